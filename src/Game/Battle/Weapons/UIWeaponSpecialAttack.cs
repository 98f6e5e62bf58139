/*
 * Polls the weapon's charge each frame and, when it has changed, tweens the gauge towards it and
 * shows the ready marks only at full charge.
 */
using Tovra.Game.Core.Configuration;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Battle.Weapons;

/// <summary>The gauge that shows how near the special attack is.</summary>
public sealed class UIWeaponSpecialAttack : Component
{
    private WeaponBase? _weapon;
    /// <summary>
    /// The charge last aimed for, not the fill on screen, so one change starts one tween.
    /// </summary>
    private float _fillRate;
    private Tween? _fillTween;

    public required Image GaugeImage { get; init; }
    public required Node ReadyParticles { get; init; }
    public required Node ReadyToRelease { get; init; }
    public required Node ReadyToReleaseText { get; init; }
    public float FillDuration { get; init; } = 0.3f;
    public Ease FillEase { get; init; } = Ease.InOutBack;

    public void Init(WeaponBase weapon)
    {
        _weapon = weapon;
        GaugeImage.FillAmount = _fillRate = weapon.GetSpecialAttackCharge();
        ShowReady(false);
    }

    protected override void OnUpdate()
    {
        // Before Init there is no weapon, so the charge is null and nothing moves.
        if (_weapon?.GetSpecialAttackCharge() is not { } charge || charge == _fillRate)
            return;

        _fillRate = charge;
        ShowReady(charge >= 1f);
        // Two live tweens would both drive the same fill.
        _fillTween?.Kill();
        _fillTween = GaugeImage.FillTo(charge, FillDuration).Eased(FillEase);
    }

    private void ShowReady(bool ready)
    {
        ReadyParticles.Active = ReadyToRelease.Active = ready;
        // Without ReleaseToShoot a full charge fires while the trigger is held, so there is no
        // release to prompt.
        ReadyToReleaseText.Active = ready && RemoteConfigLoader.SpecialAttackConfig.ReleaseToShoot;
    }
}
