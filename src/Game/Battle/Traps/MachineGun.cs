/*
 * Shoots at one walker at a time. A contact step offers a walker, which is taken only while
 * IsFiring is false. FireAt then turns, waits and shoots until that target dies, and clears the
 * flag so that a later contact can supply the next.
 */
using System.Numerics;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Traps;

/// <summary>A turret that fires at one enemy in its volume until that enemy is dead.</summary>
public sealed class MachineGun : Component
{
    public required float DamagePerShot { get; init; }
    public required Node GunHead { get; init; }
    public required ParticleEmitter FireAnimation { get; init; }
    public bool IsFiring { get; private set; }

    /// <summary>
    /// Disabling ends the routine before it can clear the flag itself; left set, it would turn away
    /// later targets.
    /// </summary>
    protected override void OnDisable() => IsFiring = false;

    protected override void OnContactStay(Collider other)
    {
        if (!IsFiring && other.AsWalker() is { } unit)
            Run(FireAt(unit));
    }

    private IEnumerable<Wait> FireAt(BaseUnit target)
    {
        IsFiring = true;
        var shot = DamageData.FromFlatDamage(DamagePerShot);
        while (true)
        {
            GunHead.RotateTo(Quaternion.LookAlong(target.Node.Position - GunHead.Position).EulerAngles, 0.1f);
            // Outlasts the 0.1-second turn, so the head has come round before the shot.
            yield return Wait.Seconds(0.2f);

            FireAnimation.Play();
            if (!target.IsAlive)
                break;
            target.RegisterHit(shot);
        }
        IsFiring = false;
    }
}
