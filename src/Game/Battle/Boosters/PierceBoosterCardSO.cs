/*
 * Adds pierces through the cumulative modifiers and adjusts damage through the multiplicative
 * ones, so a curve below 1 can make piercing cost some damage.
 */
using Tovra.Platform.Maths;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Boosters;

/// <summary>Projectiles that pass through their first targets.</summary>
public sealed class PierceBoosterCardSO : BoosterCardSO
{
    /// <summary>
    /// The curve's value is passed on without rounding here.
    /// </summary>
    public Curve PierceCountPerLevel { get; init; } = Curve.Constant(0f);
    public Curve DamageMultiplierPerLevel { get; init; } = Curve.Constant(1f);

    public override WeaponStats GetCumulativeModifiers(int level) =>
        new(PierceCount: PierceCountPerLevel.Evaluate(level));

    public override WeaponStats GetMultiplicativeModifiers(int level) =>
        new(Damage: DamageMultiplierPerLevel.Evaluate(level));
}
