/*
 * Puts the slowdown's length and strength, each read from its curve at the given level, into the
 * cumulative modifiers, and leaves weapon damage out of both sets.
 */
using Tovra.Platform.Maths;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Boosters;

/// <summary>Hits that slow their target.</summary>
public sealed class FreezeBoosterCardSO : BoosterCardSO
{
    public Curve FreezeDurationPerLevel { get; init; } = Curve.Constant(0f);
    public Curve FreezeMovementSpeedMultiplierPerLevel { get; init; } = Curve.Constant(0f);

    public override WeaponStats GetCumulativeModifiers(int level) =>
        new(
            FreezeDuration: FreezeDurationPerLevel.Evaluate(level),
            FreezeMovementSpeedMultiplier: FreezeMovementSpeedMultiplierPerLevel.Evaluate(level)
        );

    /// <summary>
    /// Reads no curve: both factors are 1 at every level, which is neutral in a product.
    /// </summary>
    public override WeaponStats GetMultiplicativeModifiers(int level) =>
        new(FreezeDuration: 1f, FreezeMovementSpeedMultiplier: 1f);
}
