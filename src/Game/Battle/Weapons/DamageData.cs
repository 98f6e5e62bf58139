using Tovra.Platform.Maths;

namespace Tovra.Game.Battle.Weapons;

/// <summary>One hit. A volley or a blast shares one packet, so its critical roll is made once.</summary>
public sealed class DamageData
{
    /// <summary>Seconds between two ticks of a burn.</summary>
    public const float FIRE_TICK_TIME = 0.25f;

    /// <summary>The damage, after the critical factor.</summary>
    public float Damage { get; set; }

    public bool CriticalStrike { get; set; }
    public float AreaOfEffectSize { get; set; }
    public bool StunEffect { get; private set; }
    public float StunDuration { get; private set; }
    public bool FireEffect { get; private set; }
    public float FireNumberTick { get; private set; }
    public float FireDamagePerTick { get; private set; }
    public bool FreezeEffect { get; private set; }
    public float FreezeDuration { get; private set; }
    public float FreezeSpeedMultiplier { get; private set; }

    /// <summary>A packet that only hurts.</summary>
    public static DamageData FromFlatDamage(float damage) => new() { Damage = damage };

    /// <summary>The reach of a blast from a weapon's area statistic, which counts in whole units.</summary>
    public static float BlastRadius(float aoeSize) => MathF.Truncate(aoeSize);

    /// <summary>A packet from the weapon's final statistics.</summary>
    public static DamageData Generate()
    {
        var stats = WeaponStatManager.Required;
        var critical = stats.CriticalStrikeChance > 0f && Rng.Rules.Value() <= stats.CriticalStrikeChance;
        var packet = new DamageData
        {
            Damage = stats.Damage * (critical ? stats.CriticalStrikeDamageMultiplier : 1f),
            CriticalStrike = critical,
            AreaOfEffectSize = BlastRadius(stats.AoESize),
        };

        if (stats is { FireDuration: > 0f, FireDamageMultiplier: > 0f })
        {
            var ticks = MathF.Ceiling(stats.FireDuration / FIRE_TICK_TIME);
            packet.WithFire(ticks, packet.Damage * stats.FireDamageMultiplier / ticks);
        }

        return packet
            .WithStun(stats.StunDuration)
            .WithFreeze(stats.FreezeDuration, stats.FreezeMovementSpeedMultiplier);
    }

    /// <summary>Makes the hit stun, when the duration is above 0.</summary>
    public DamageData WithStun(float duration)
    {
        if (duration > 0f)
            (StunEffect, StunDuration) = (true, duration);
        return this;
    }

    /// <summary>Makes the hit set its target burning.</summary>
    public DamageData WithFire(float ticks, float damagePerTick)
    {
        (FireEffect, FireNumberTick, FireDamagePerTick) = (true, ticks, damagePerTick);
        return this;
    }

    /// <summary>Makes the hit slow its target, when it lasts at all and changes the speed.</summary>
    public DamageData WithFreeze(float duration, float speedMultiplier)
    {
        if (duration > 0f && speedMultiplier != 1f)
            (FreezeEffect, FreezeDuration, FreezeSpeedMultiplier) = (true, duration, speedMultiplier);
        return this;
    }
}
