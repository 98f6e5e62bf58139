/*
 * Reads a curve at the booster's level to get the factor for blast size; without a curve of its
 * own the factor is 1.
 */
using Tovra.Platform.Maths;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Boosters;

/// <summary>Wider blasts.</summary>
public sealed class AoEBoosterCardSO : BoosterCardSO
{
    public Curve AoEMultiplierPerLevel { get; init; } = Curve.Constant(1f);

    public override WeaponStats GetMultiplicativeModifiers(int level) =>
        new(AoESize: AoEMultiplierPerLevel.Evaluate(level));
}
