/*
 * Fires normal volleys from one barrel after another and switches to lobbed fire bombs for the
 * special attack. Both attacks run the base volley, which reads SpawnPoint, ProjectilePool and
 * CurvedProjectiles as it spawns. The overrides here therefore steer it by setting
 * _spawnPointIndex, IsSpecialAttack and CurvedProjectiles beforehand.
 */
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Weapons;

/// <summary>A hail of bullets from barrel after barrel; its special attack lobs fire bombs that burn a wide patch.</summary>
public sealed class WeaponGattling : WeaponBaseDirectProjectile
{
    private const float BaseAreaSize = 2f;
    private const float SpecialDamage = 10f;
    private const float SpecialRadius = 6f;
    private const float SpecialBurnTicks = 60f;

    /// <summary>
    /// Stays within SpawnPoints, which must hold at least one point. Only normal attacks move it; a
    /// special attack uses the barrel of the last one.
    /// </summary>
    private int _spawnPointIndex;

    public int NumberProjectilesSpecialAttack { get; init; } = 7;
    public float ShotSpreadAngleDegreeHorizontalSpecialAttack { get; init; } = 15f;
    public float ShotSpreadAngleDegreeVerticalSpecialAttack { get; init; } = 7f;

    public required Pool<SimpleArrow> SpecialProjectilePool { get; init; }

    public bool IsSpecialAttack { get; private set; }

    public override Node SpawnPoint => SpawnPoints[_spawnPointIndex];

    public override Pool<SimpleArrow> ProjectilePool => IsSpecialAttack ? SpecialProjectilePool : Projectiles;

    public override WeaponStats GetWeaponStats() => CommonStats(ProjectileSpeed) with { AoESize = BaseAreaSize };

    protected override IEnumerable<Wait> ShootNormalAttack(Action onReadyToReload)
    {
        // A special attack leaves this true, so it is reset here before the volley reads it.
        CurvedProjectiles = false;
        // Moves on before firing: with three barrels the shots come from 1, 2, 0, then 1 again.
        _spawnPointIndex = (_spawnPointIndex + 1) % SpawnPoints.Count;
        return base.ShootNormalAttack(onReadyToReload);
    }

    protected override IEnumerable<Wait> ShootSpecialAttack(Action onReadyToReload)
    {
        CurvedProjectiles = IsSpecialAttack = true;
        // Damage and area are then overwritten with fixed values, so boosts to those two
        // statistics do not change the bombs.
        var packet = DamageData.Generate().WithFire(SpecialBurnTicks, damagePerTick: 1f);
        (packet.Damage, packet.AreaOfEffectSize) = (SpecialDamage, SpecialRadius);
        yield return Wait.For(
            ShootNormalAttack(
                packet,
                NumberProjectilesSpecialAttack + Stats.ProjectileCountPerShot,
                ShotSpreadAngleDegreeHorizontalSpecialAttack,
                ShotSpreadAngleDegreeVerticalSpecialAttack,
                onReadyToReload
            )
        );
        // Cleared only after the volley has ended, since ProjectilePool must yield the special
        // pool for as long as bombs are being taken.
        IsSpecialAttack = false;
    }
}
