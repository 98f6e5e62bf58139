using System.Numerics;
using Tovra.Platform.Physics;

namespace Tovra.Game.Battle.Weapons;

/// <summary>A projectile that hits everything within its packet's radius of the impact.</summary>
public sealed class ExplosiveArrow : SimpleArrow
{
    protected override ReadOnlySpan<Collider> GetHitTargets(Collider? initialImpactTarget, Vector3 initialImpactPoint)
    {
        var buffer = WeaponBase.CollidersBuffer;
        return buffer.AsSpan(
            0,
            Probe.Sphere(initialImpactPoint, DamageData.AreaOfEffectSize, WeaponBase.EnemyLayer, buffer)
        );
    }
}
