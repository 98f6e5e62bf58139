/*
 * Splits the card's effect over two sets of stats: burn duration and burn damage go into the
 * cumulative one, the factor on the hit's own damage into the multiplicative one.
 */
using Tovra.Platform.Maths;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Boosters;

/// <summary>Hits that set their target burning.</summary>
public sealed class FireBoosterCardSO : BoosterCardSO
{
    public Curve DamageMultiplierPerLevel { get; init; } = Curve.Constant(1f);
    public Curve FireDurationPerLevel { get; init; } = Curve.Constant(0f);
    public Curve FireDamageMultiplierPerLevel { get; init; } = Curve.Constant(0f);

    public override WeaponStats GetCumulativeModifiers(int level) =>
        new(
            FireDuration: FireDurationPerLevel.Evaluate(level),
            FireDamageMultiplier: FireDamageMultiplierPerLevel.Evaluate(level)
        );

    /// <summary>
    /// The fire stats are passed as 1, the neutral factor, so this set does not scale them.
    /// </summary>
    public override WeaponStats GetMultiplicativeModifiers(int level) =>
        new(Damage: DamageMultiplierPerLevel.Evaluate(level), FireDuration: 1f, FireDamageMultiplier: 1f);
}
