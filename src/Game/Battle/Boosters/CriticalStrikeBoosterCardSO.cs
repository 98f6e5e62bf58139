/*
 * Reads two curves at the given level and returns both results as one set of cumulative modifiers;
 * it overrides nothing on the multiplicative side.
 */
using Tovra.Platform.Maths;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Boosters;

/// <summary>A chance of a much harder hit.</summary>
public sealed class CriticalStrikeBoosterCardSO : BoosterCardSO
{
    /// <summary>
    /// The default is flat, so level 1 and level 5 both give 0.05.
    /// </summary>
    public Curve CriticalStrikeChancePerLevel { get; init; } = Curve.Constant(0.05f);
    public Curve CriticalStrikeDamageMultiplierPerLevel { get; init; } = Curve.Constant(1f);

    public override WeaponStats GetCumulativeModifiers(int level) =>
        new(
            CriticalStrikeChance: CriticalStrikeChancePerLevel.Evaluate(level),
            CriticalStrikeDamageMultiplier: CriticalStrikeDamageMultiplierPerLevel.Evaluate(level)
        );
}
