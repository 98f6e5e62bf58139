/*
 * Raises the number of projectiles through the cumulative modifiers and scales damage through the
 * multiplicative ones, both read at the same level.
 */
using Tovra.Platform.Maths;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Boosters;

/// <summary>More projectiles a volley.</summary>
public sealed class ProjectileCountBoosterCardSO : BoosterCardSO
{
    /// <summary>
    /// A factor rather than an amount: 0.8 means four fifths of the damage.
    /// </summary>
    public Curve DamagePerLevel { get; init; } = Curve.Constant(1f);
    public Curve ProjectileCountPerLevel { get; init; } = Curve.Constant(0f);

    public override WeaponStats GetCumulativeModifiers(int level) =>
        new(ProjectileCountPerShot: ProjectileCountPerLevel.Evaluate(level));

    public override WeaponStats GetMultiplicativeModifiers(int level) => new(Damage: DamagePerLevel.Evaluate(level));
}
