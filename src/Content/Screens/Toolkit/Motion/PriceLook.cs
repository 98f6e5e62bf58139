using Tovra.Game.Core.Widgets;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit.Motion;

/// <summary>
/// Shows a price white while the player can pay it and red otherwise, and pales the button's face under a red price,
/// which could be read neither on green nor in a dark outline.
/// </summary>
internal sealed class PriceLook : Component
{
    public required Label Price { get; init; }
    public required PriceTag Tag { get; init; }

    /// <summary>Lies over the button's own face, where the button pales.</summary>
    public Node? PaleFace { get; init; }

    public required TextStyle UsualStyle { get; init; }
    public required TextStyle RedStyle { get; init; }

    protected override void OnCreate()
    {
        Tag.CanPayChanged.Listen(this, Show);
        Show(Tag.CanPay);
    }

    private void Show(bool canPay)
    {
        Price.Color = canPay ? Color.White : Color.Red;
        PaleFace?.Active = !canPay;
        Price.Style = canPay ? UsualStyle : RedStyle;
    }
}
