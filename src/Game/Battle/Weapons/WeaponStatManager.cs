/*
 * Turns the equipped weapon's base statistics and the current boosters into the final values that
 * the properties expose. EquipWeapon and AskForUpdate only raise a flag; the next OnUpdate does
 * the work, so several requests in one frame cost one rebuild. Until then the properties still
 * give the previous result.
 */
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Core.Common;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Weapons;

/// <summary>The weapon's final statistics: its base, plus what the boosters add, times what they multiply.</summary>
public sealed partial class WeaponStatManager : SingletonMB<WeaponStatManager>
{
    private bool _needStatsRecalculation;
    /// <summary>
    /// A copy taken when the weapon is equipped; later changes to the weapon's own figures need
    /// another EquipWeapon.
    /// </summary>
    private WeaponStats _baseStats;
    /// <summary>
    /// All zeros until the first rebuild, during which time ReloadTime falls back to 1 second and
    /// the projectile count is 0.
    /// </summary>
    private WeaponStats _finalStats;

    public WeaponBase? EquippedWeapon { get; private set; }

    public float DebugProjectileMoveSpeedMultiplier { get; set; } = 1f;

    public float Damage => _finalStats.Damage;
    public float CriticalStrikeChance => _finalStats.CriticalStrikeChance;
    public float CriticalStrikeDamageMultiplier => _finalStats.CriticalStrikeDamageMultiplier;
    public float AoESize => _finalStats.AoESize;
    public float StunDuration => _finalStats.StunDuration;
    public float FireDuration => _finalStats.FireDuration;
    public float FireDamageMultiplier => _finalStats.FireDamageMultiplier;
    public float FreezeDuration => _finalStats.FreezeDuration;
    public float FreezeMovementSpeedMultiplier => _finalStats.FreezeMovementSpeedMultiplier;
    /// <summary>
    /// The cast loses nothing, as Bounded has already rounded the count down.
    /// </summary>
    public int ProjectileCountPerShot => (int)_finalStats.ProjectileCountPerShot;
    public float PierceCount => _finalStats.PierceCount;

    /// <summary>Seconds between shots.</summary>
    public float ReloadTime => _finalStats.AttackPerSecond > 0f ? 1f / _finalStats.AttackPerSecond : 1f;

    /// <summary>
    /// The debug factor applies after bounding, so it can take the speed below the usual minimum of
    /// 1.
    /// </summary>
    public float ProjectileMoveSpeed => _finalStats.ProjectileMoveSpeed * DebugProjectileMoveSpeedMultiplier;

    public void EquipWeapon(WeaponBase weapon)
    {
        EquippedWeapon = weapon;
        _baseStats = weapon.GetWeaponStats();
        AskForUpdate();
    }

    /// <summary>Has the statistics rebuilt in the next update; never more than once a frame.</summary>
    public void AskForUpdate() => _needStatsRecalculation = true;

    protected override void OnUpdate()
    {
        // The flag stays set while there is no weapon, so the request is kept until one exists.
        if (!_needStatsRecalculation || !EquippedWeapon.Exists())
            return;

        _needStatsRecalculation = false;

        var boosters = BoosterManager.Required;
        // The auras change only in a rebuild, so a booster that brings an element needs
        // AskForUpdate as well.
        EquippedWeapon.IsThunderAuraActive = boosters.HasThunderEffect;
        EquippedWeapon.IsFireAuraActive = boosters.HasFireEffect;
        EquippedWeapon.IsFreezeAuraActive = boosters.HasFreezeEffect;

        // Sums come first, so factors also scale what boosters add: base 10, plus 5, times 2 gives
        // 30, not 25. Several factors compound, and bounds apply once, at the end.
        var added = boosters.CumulativeEffect.Aggregate(_baseStats, static (total, next) => total.Plus(next));
        _finalStats = boosters
            .MultiplicativeEffect.Aggregate(added, static (total, next) => total.Times(next))
            .Bounded();
    }
}
