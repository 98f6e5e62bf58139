using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Battle.Weapons;

/// <summary>The mark under which shots land. It settles in when the weapon appears and jumps with each shot.</summary>
public sealed class Crosshair : Component
{
    private const float IntroTime = 0.5f;
    private const float ChargeMarkScale = 0.2214938f;

    private Tween? _uiScaleTween;

    public required Image ShootIcon { get; init; }
    public float UICrossMarkScale { get; init; } = 0.22f;
    public float UICrossMarkAnimationScale { get; init; } = 0.35f;
    public float UICrossMarkScaleAnimationDuration { get; init; } = 0.05f;

    /// <summary>Brings in the mark of a weapon that charges its shots.</summary>
    public static void IntroduceChargeMark(Image mark) => Introduce(mark, 1f, ChargeMarkScale);

    public void Introduce() => Introduce(ShootIcon, 3f * UICrossMarkAnimationScale, UICrossMarkScale);

    public void SetShown(bool shown) => ShootIcon.Node.Active = shown;

    public void Pulse()
    {
        ShootIcon.Node.SetScale(UICrossMarkAnimationScale);
        _uiScaleTween ??= ShootIcon.Node.ScaleTo(UICrossMarkScale, UICrossMarkScaleAnimationDuration);
        _uiScaleTween.Restart();
    }

    private static void Introduce(Image mark, float fromScale, float toScale)
    {
        mark.Node.Active = true;
        mark.Alpha = 0.1f;
        mark.FadeTo(1f, IntroTime);
        mark.Node.SetScale(fromScale);
        mark.Node.ScaleTo(toScale, IntroTime);
    }
}
