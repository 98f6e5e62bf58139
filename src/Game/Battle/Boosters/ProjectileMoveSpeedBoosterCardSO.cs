/*
 * Reads one curve at the given level and returns it as a factor on projectile speed; the default
 * of 1 changes nothing.
 */
using Tovra.Platform.Maths;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Boosters;

/// <summary>Faster projectiles.</summary>
public sealed class ProjectileMoveSpeedBoosterCardSO : BoosterCardSO
{
    public Curve ProjectileMoveSpeedMultiplierPerLevel { get; init; } = Curve.Constant(1f);

    public override WeaponStats GetMultiplicativeModifiers(int level) =>
        new(ProjectileMoveSpeed: ProjectileMoveSpeedMultiplierPerLevel.Evaluate(level));
}
