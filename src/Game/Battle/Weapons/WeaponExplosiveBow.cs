/*
 * Fires bursting arrows while a ground ring and a charge animation follow the weapon's state each
 * frame. A normal attack restarts the animation and hands over to the base volley. The special
 * attack sends one arrow with a scaled packet through the same volley code, and holds a flag
 * meanwhile so that the ring keeps its special size and colour.
 */
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using WeaponStats = Tovra.Game.Battle.Weapons.WeaponStatManager.WeaponStats;

namespace Tovra.Game.Battle.Weapons;

/// <summary>Arrows that burst, with a ring on the ground that shows how far; its special attack is one far greater blast.</summary>
public sealed class WeaponExplosiveBow : WeaponBaseDirectProjectile
{
    /// <summary>
    /// The Time.Elapsed of the last shot, normal or special; it drives only the animation, not when
    /// the weapon may fire.
    /// </summary>
    private double _timeLastShot;
    private bool _isShootingSpecialAttack;

    public float RadiusMultiplierSpecialAttack { get; init; } = 2f;
    public float DamageMultiplierSpecialAttack { get; init; } = 2f;

    /// <summary>The ring on the ground, 1 across at scale 1.</summary>
    public required Node ShootAreaAoEVisual { get; init; }

    public required WorldSprite ShootAreaAoESprite { get; init; }
    public required Color NormalAreaColor { get; init; }
    public required Color SpecialAttackAreaColor { get; init; }
    public ParticleEmitter? ShotFX { get; init; }
    public required WeaponChargedAnimation WeaponAnimation { get; init; }
    public float VisualChargeAnimationDuration { get; init; } = 1f;

    public override WeaponStats GetWeaponStats() => CommonStats(ProjectileSpeed) with { AoESize = CardRange };

    public override void PlayShootFeedback()
    {
        base.PlayShootFeedback();
        ShotFX?.Play();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // Ready or under way both count, so the ring does not shrink while the special arrow is
        // being shot.
        var special = _isShootingSpecialAttack || IsSpecialAttackReady();
        // The same factor scales the special packet's area: a size of 3 is marked as 6 with the
        // default multiplier of 2.
        MarkGround(ShootAreaAoEVisual, Stats.AoESize * (special ? RadiusMultiplierSpecialAttack : 1f));
        ShootAreaAoESprite.Color = special ? SpecialAttackAreaColor : NormalAreaColor;
        // With a duration of 1, a quarter second after a shot gives 0.25. Past the duration the
        // value exceeds 1, which SetValue clamps.
        WeaponAnimation.SetValue((float)(Time.Elapsed - _timeLastShot) / VisualChargeAnimationDuration);
    }

    protected override IEnumerable<Wait> ShootNormalAttack(Action onReadyToReload)
    {
        _timeLastShot = Time.Elapsed;
        return base.ShootNormalAttack(onReadyToReload);
    }

    protected override IEnumerable<Wait> ShootSpecialAttack(Action onReadyToReload)
    {
        _isShootingSpecialAttack = true;
        var packet = DamageData.Generate();
        packet.AreaOfEffectSize *= RadiusMultiplierSpecialAttack;
        packet.Damage *= DamageMultiplierSpecialAttack;
        // One arrow without spread, whatever the projectile count. The callback is withheld here
        // so that reloading starts only after the flag and time below are set; this overload does
        // not set _timeLastShot itself.
        yield return Wait.For(ShootNormalAttack(packet, projectileCount: 1, 0f, 0f, onReadyToReload: null));

        (_isShootingSpecialAttack, _timeLastShot) = (false, Time.Elapsed);
        onReadyToReload();
    }
}
