/*
 * Carries a set of weapon statistics as an immutable value and combines two sets field by field.
 * Plus, Times and Bounded each return a new value, and all go through Combine with a different
 * function. Bounded is meant for the end of the sum, since rounding or capping earlier would lose
 * part of what later boosters build on.
 */
namespace Tovra.Game.Battle.Weapons;

public sealed partial class WeaponStatManager
{
    /// <summary>A weapon's statistics, or what a booster adds to them, or what it multiplies them by.</summary>
    public readonly record struct WeaponStats(
        float Damage = 0f,
        float CriticalStrikeChance = 0f,
        float CriticalStrikeDamageMultiplier = 0f,
        float AttackPerSecond = 0f,
        float ProjectileMoveSpeed = 0f,
        float ProjectileCountPerShot = 0f,
        float AoESize = 0f,
        float PierceCount = 0f,
        float StunDuration = 0f,
        float FireDuration = 0f,
        float FireDamageMultiplier = 0f,
        float FreezeDuration = 0f,
        float FreezeMovementSpeedMultiplier = 0f
    )
    {
        /// <summary>No statistic falls below its value here.</summary>
        private static readonly WeaponStats Floor = new(
            Damage: 1f,
            AttackPerSecond: 0.05f,
            ProjectileMoveSpeed: 1f,
            ProjectileCountPerShot: 1f
        );

        /// <summary>
        /// A field left at 0 adds nothing, so a booster needs to name only the statistics it
        /// changes.
        /// </summary>
        public WeaponStats Plus(WeaponStats addend) => Combine(addend, static (a, b) => a + b);

        /// <summary>Multiplies field by field. A factor of 0 means "not set" and changes nothing.</summary>
        public WeaponStats Times(WeaponStats factors) => Combine(factors, static (a, b) => b == 0f ? a : a * b);

        /// <summary>
        /// The count is rounded down before the floor applies: 2.9 becomes 2, while 0.4 becomes 0
        /// and is then raised to 1. Statistics that Floor does not name have a floor of 0, so
        /// negative totals end there.
        /// </summary>
        public WeaponStats Bounded() =>
            (
                this with
                {
                    CriticalStrikeChance = MathF.Min(CriticalStrikeChance, 1f),
                    ProjectileCountPerShot = MathF.Floor(ProjectileCountPerShot),
                }
            ).Combine(Floor, MathF.Max);

        /// <summary>
        /// Arguments go by position and must keep the order of the record's parameters. A new
        /// statistic has to be added here too; left out, it would silently take its default of 0 in
        /// each combined result.
        /// </summary>
        private WeaponStats Combine(WeaponStats other, Func<float, float, float> combine) =>
            new(
                combine(Damage, other.Damage),
                combine(CriticalStrikeChance, other.CriticalStrikeChance),
                combine(CriticalStrikeDamageMultiplier, other.CriticalStrikeDamageMultiplier),
                combine(AttackPerSecond, other.AttackPerSecond),
                combine(ProjectileMoveSpeed, other.ProjectileMoveSpeed),
                combine(ProjectileCountPerShot, other.ProjectileCountPerShot),
                combine(AoESize, other.AoESize),
                combine(PierceCount, other.PierceCount),
                combine(StunDuration, other.StunDuration),
                combine(FireDuration, other.FireDuration),
                combine(FireDamageMultiplier, other.FireDamageMultiplier),
                combine(FreezeDuration, other.FreezeDuration),
                combine(FreezeMovementSpeedMultiplier, other.FreezeMovementSpeedMultiplier)
            );
    }
}
