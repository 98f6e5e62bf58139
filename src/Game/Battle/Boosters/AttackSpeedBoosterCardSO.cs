/*
 * Reads one curve for the rate of fire and one for damage at the same level, so a card can pay for
 * speed with weaker shots; a curve left unset gives 1.
 */
using Tovra.Platform.Maths;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Boosters;

/// <summary>More shots a second.</summary>
public sealed class AttackSpeedBoosterCardSO : BoosterCardSO
{
    public Curve AttackSpeedMultiplierPerLevel { get; init; } = Curve.Constant(1f);
    public Curve DamageMultiplierPerLevel { get; init; } = Curve.Constant(1f);

    public override WeaponStats GetMultiplicativeModifiers(int level) =>
        new(
            Damage: DamageMultiplierPerLevel.Evaluate(level),
            AttackPerSecond: AttackSpeedMultiplierPerLevel.Evaluate(level)
        );
}
