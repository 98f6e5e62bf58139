/*
 * Holds a weapon's optional pools and emitters and turns the flags of a hit or shot into the
 * matching effects. Hits take a node from a pool and place it in the world, while shots restart
 * emitters that stay with the weapon. PrepareShotFX belongs before the first shot, since it
 * activates the emitter nodes and leaves them silent until ShowShotFX plays them.
 */
using System.Numerics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Weapons;

/// <summary>A weapon's effects: at a hit, at the muzzle, and the auras of its elements. Any of them may be missing.</summary>
public sealed class WeaponEffects
{
    public Pool<Node>? HitFXPool { get; init; }
    public Pool<Node>? ThunderHitFXPool { get; init; }
    public Pool<Node>? FireHitFXPool { get; init; }
    public Pool<Node>? FreezeHitFXPool { get; init; }

    public ParticleEmitter? ThunderAuraFX { get; init; }
    public ParticleEmitter? FireAuraFX { get; init; }
    public ParticleEmitter? FreezeAuraFX { get; init; }

    public ParticleEmitter? ThunderShotFX { get; init; }
    public ParticleEmitter? FireShotFX { get; init; }
    public ParticleEmitter? FreezeShotFX { get; init; }

    /// <summary>Shows each element of the packet at a hit point, or the plain effect when it has none.</summary>
    public void CreateHitFX(Vector3 position, DamageData damageData)
    {
        // The checks are independent, so a critical hit with fire shows two effects at the same
        // point.
        if (damageData.CriticalStrike)
            Show(ThunderHitFXPool, position);
        if (damageData.FireEffect)
            Show(FireHitFXPool, position);
        if (damageData.FreezeEffect)
            Show(FreezeHitFXPool, position);
        if (damageData is { CriticalStrike: false, FireEffect: false, FreezeEffect: false })
            Show(HitFXPool, position);
    }

    public void ShowShotFX(bool isThunder, bool isFire, bool isFreeze)
    {
        if (isThunder)
            Restart(ThunderShotFX);
        if (isFire)
            Restart(FireShotFX);
        if (isFreeze)
            Restart(FreezeShotFX);
    }

    internal void PrepareShotFX()
    {
        foreach (var effect in (ReadOnlySpan<ParticleEmitter?>)[ThunderShotFX, FireShotFX, FreezeShotFX])
        {
            // The node is activated but the emitter stopped, so a later Play needs no further
            // setup.
            effect?.Node.Active = true;
            effect?.Stop();
        }
    }

    private static void Restart(ParticleEmitter? effect)
    {
        // Stopping first makes a shot begin its effect again even if the last one is still
        // playing.
        effect?.Stop();
        effect?.Play();
    }

    private static void Show(Pool<Node>? pool, Vector3 position)
    {
        // Without a pool, or when the pool yields nothing, the hit simply goes without this
        // effect.
        if (pool?.Take() is not { } effect)
            return;

        // Detached before it is placed, so the position is a world position and the effect does
        // not move with a former parent. Activation comes last, so it never appears at its old
        // place.
        effect.SetParent(null, keepWorldPose: false);
        effect.Position = position;
        effect.Active = true;
    }
}
