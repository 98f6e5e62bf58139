/*
 * Uses the base volley for both attacks, with the special one differing only in its packet, count
 * and spread. It hands the reload callback to the volley, which invokes it once all the balls have
 * been spawned.
 */
using Tovra.Platform.Timing;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Weapons;

/// <summary>Slow, heavy balls that burst; its special attack is a spray of lighter ones.</summary>
public sealed class WeaponHandCannon : WeaponBaseDirectProjectile
{
    private const float BaseAreaSize = 2f;
    private const float SpecialDamageFactor = 0.5f;

    public int NumberProjectilesSpecialAttack { get; init; } = 7;
    public float ShotSpreadAngleDegreeHorizontalSpecialAttack { get; init; } = 15f;
    public float ShotSpreadAngleDegreeVerticalSpecialAttack { get; init; } = 7f;

    public override WeaponStats GetWeaponStats() => CommonStats(ProjectileSpeed) with { AoESize = BaseAreaSize };

    protected override IEnumerable<Wait> ShootSpecialAttack(Action onReadyToReload)
    {
        var packet = DamageData.Generate();
        // Each ball does half damage, but there are more of them: with 1 projectile per shot, 7 +
        // 1 = 8 balls add up to 4 times a normal shot if all hit.
        packet.Damage *= SpecialDamageFactor;
        return ShootNormalAttack(
            packet,
            NumberProjectilesSpecialAttack + Stats.ProjectileCountPerShot,
            ShotSpreadAngleDegreeHorizontalSpecialAttack,
            ShotSpreadAngleDegreeVerticalSpecialAttack,
            onReadyToReload
        );
    }
}
