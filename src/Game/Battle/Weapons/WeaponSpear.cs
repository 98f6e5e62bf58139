/*
 * Throws piercing spears through the base volley, and for the special attack follows one such
 * volley with a rain from above. The rain runs as its own routine, started from the volley's
 * reload callback, so the weapon can reload while spears are still falling.
 */
using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Timing;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Weapons;

/// <summary>Spears that run through three enemies; its special attack makes them rain wherever the player aims.</summary>
public sealed class WeaponSpear : WeaponBaseDirectProjectile
{
    private const float BasePierceCount = 2f;
    private const float RainDamageFactor = 0.5f;
    private const float RainHeight = 20f;

    public int NumberProjectilesSpecialAttack { get; init; } = 25;

    /// <summary>The side of the square on which the rain falls.</summary>
    public float SpreadRadiusSpecialAttack { get; init; } = 4f;

    public override WeaponStats GetWeaponStats() => CommonStats(ProjectileSpeed) with { PierceCount = BasePierceCount };

    protected override IEnumerable<Wait> ShootSpecialAttack(Action onReadyToReload) =>
        ShootNormalAttack(() =>
        {
            // Started before reloading is reported, and not waited for.
            Run(Rain());
            onReadyToReload();
        });

    private IEnumerable<Wait> Rain()
    {
        // The setting is a full side, so the default of 4 gives offsets from -2 to 2 on X and Z.
        var reach = SpreadRadiusSpecialAttack / 2f;
        var packet = DamageData.Generate();
        packet.Damage *= RainDamageFactor;

        for (var n = 0; n < NumberProjectilesSpecialAttack; n++)
        {
            // At the defaults, 25 waits spread the rain over about 1.25 to 2.5 seconds.
            yield return Wait.Seconds(Rng.Rules.Range(0.05f, 0.1f));
            // Aimed afresh for each spear, so the rain follows the player's aim. A miss still uses
            // up one of the spears.
            if (!AimAt(EnemyAndTerrainLayer, out var hit))
                continue;

            var above = new Vector3(Rng.Rules.Range(-reach, reach), RainHeight, Rng.Rules.Range(-reach, reach));
            SpawnStraightProjectile(hit.Point + above, -Vector3.Up, packet);
        }
    }
}
