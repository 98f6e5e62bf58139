using Tovra.Game.Core.Configuration;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Widgets;

/// <summary>One statistic of a popup: its value, its next value, and a tooltip that a press on the row opens.</summary>
public sealed class ExtendedStatItemHandler : Component, IPressHandler
{
    private const float TooltipSeconds = 5f;
    private const float NarrowNextWidth = 50f;

    private static ExtendedStatItemHandler? _currentTooltip;
    private static Tween? _currentTween;

    public required Image Icon { get; init; }

    public required Label Current { get; init; }

    public required Label Next { get; init; }

    public required Node Arrow { get; init; }

    public required Node ToolTip { get; init; }

    public required Label ToolTipText { get; init; }

    /// <summary>The look of the value that is not stressed.</summary>
    public required TextStyle DefaultMaterial { get; init; }

    /// <summary>The look of the value that is stressed.</summary>
    public required TextStyle UpgradeMaterial { get; init; }

    public bool EnableTooltip { get; private set; }

    /// <summary>Fills the row; <paramref name="materialOnUpgrade"/> stresses the next value in place of the current one.</summary>
    public void Setup(
        Sprite? icon,
        string current,
        string next,
        bool showArrow,
        string toolTipText,
        bool materialOnUpgrade
    )
    {
        EnableTooltip = toolTipText.Length > 0;
        ToolTipText.Text = toolTipText;
        Icon.Sprite = icon;
        Icon.Node.Active = icon is not null;
        Current.Text = current;
        Next.Text = next;
        Next.Node.Active = next.Length > 0;
        Arrow.Active = showArrow;
        Current.Style = materialOnUpgrade ? DefaultMaterial : UpgradeMaterial;
        Next.Style = materialOnUpgrade ? UpgradeMaterial : DefaultMaterial;

        if (RemoteConfigLoader.UpgradebaleCards.EnablePopupImprovements)
            Next.Rect.Size = Next.Rect.Size with { X = NarrowNextWidth };
    }

    /// <summary>Closes any other row's tooltip, and opens this row's for a while if it has one.</summary>
    public void OnFingerDown()
    {
        _currentTween?.Kill();
        _currentTween = null;
        if (_currentTooltip != this)
            _currentTooltip?.HideTooltip();
        _currentTooltip = this;

        if (!EnableTooltip)
            return;
        ToolTip.Active = true;
        _currentTween = Tween.After(TooltipSeconds, HideTooltip);
    }

    void IPressHandler.OnPress() => OnFingerDown();

    protected override void OnEnable() => HideTooltip();

    private void HideTooltip() => ToolTip.Active = false;
}
