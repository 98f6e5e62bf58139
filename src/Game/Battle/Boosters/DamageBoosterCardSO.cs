/*
 * Turns a level into a damage factor read from one curve, and hands it over as a multiplicative
 * modifier only.
 */
using Tovra.Platform.Maths;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Boosters;

/// <summary>Harder hits.</summary>
public sealed class DamageBoosterCardSO : BoosterCardSO
{
    public Curve DamageMultiplierPerLevel { get; init; } = Curve.Constant(1f);

    public override WeaponStats GetMultiplicativeModifiers(int level) =>
        new(Damage: DamageMultiplierPerLevel.Evaluate(level));
}
