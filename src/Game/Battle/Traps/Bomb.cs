/*
 * Runs a single fuse from an enemy's contact to either an explosion or a reset. The area is
 * searched when the fuse ends, so those hurt are the enemies near at that moment, whether or not
 * they touched the bomb.
 */
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Common;
using Tovra.Platform.Devices;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Traps;

/// <summary>A bomb whose fuse a passing enemy lights. When nobody is left to hurt, it waits for the next.</summary>
public sealed class Bomb : Component
{
    private const float FuseSeconds = 2f;
    private const float EffectLifetime = 3f;

    public required float Damage { get; set; }
    public required float Radius { get; init; }
    public required ParticleEmitter BombEffect { get; init; }

    /// <summary>Enemies set it off.</summary>
    public bool EnemiesTrigger { get; init; } = true;

    public bool IsBombFired { get; private set; }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && EnemiesTrigger && !IsBombFired)
            Run(BurnFuse());
    }

    private IEnumerable<Wait> BurnFuse()
    {
        // Set before the wait, so that further contacts during the two seconds cannot start a
        // second fuse.
        IsBombFired = true;
        yield return Wait.Seconds(FuseSeconds);

        List<BaseUnit> caught = [];
        caught.FillFromSphere(Node.Position, Radius, LayerMask.All);
        // The search covers all layers and returns any living unit, so those not tagged as enemies
        // are removed here.
        caught.RemoveAll(static unit => unit.Node.Tag != Tags.Enemy);
        if (caught.Count > 0)
            Explode(caught);
        else
            IsBombFired = false;
    }

    private void Explode(List<BaseUnit> caught)
    {
        caught.HitAll(DamageData.FromFlatDamage(Damage));
        AudioManager.Instance?.Play(SoundNames.BombExplosion);
        Haptics.Medium();

        // The effect is detached before the bomb's node is destroyed, so it can play out its own
        // lifetime.
        BombEffect.PlayDetached(EffectLifetime);
        Node.Destroy();
    }
}
