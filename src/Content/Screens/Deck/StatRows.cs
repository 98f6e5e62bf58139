/*
 * Builds the two-column grid and the stat rows of a popup, each row with room for a current and a
 * next value. Row lays out the parts first, then hands them to one attached handler and returns
 * that handler instead of the node. The stat icon, both values and the tooltip text start empty
 * and are reached through the handler.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Widgets;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Deck;

/// <summary>The statistics of the card, chest and castle popups.</summary>
public static class StatRows
{
    public const float Width = 410f;
    public const float Height = 120f;

    /// <summary>Holds rows two abreast, across a popup.</summary>
    public static RectNode Grid() => Kit.Grid(2, Width, Height, gap: 20f);

    /// <summary>An icon, a value and its next value, with a tooltip that a press opens.</summary>
    public static ExtendedStatItemHandler Row(float width = Width)
    {
        var row = Kit.Well(width, Height);
        row.RaycastTarget = true;
        var icon = row.Add(Kit.Icon(null, 92f).At(Align.Left, 12f));

        // The 180 is the width the two values cannot use: 110 before them, 40 for the arrow, two
        // gaps of 4, and 22 left at the right. At the default 410 each value gets 115 and the
        // content ends at 388.
        var valueWidth = (width - 180f) / 2f;
        var values = row.Add(Kit.Row(gap: 4f).At(Align.Left, 110f));
        var current = values.Add(Kit.Label().Sized(valueWidth, 60f));
        var arrow = values.Add(Kit.Icon(Icons.Arrow, 40f));
        var next = values.Add(Kit.Label().Aligned(Align.Left).Sized(valueWidth, 60f));
        if (RemoteConfigLoader.UpgradebaleCards.EnablePopupImprovements)
            next.Overhang = valueWidth;

        var tooltip = row.Add(Kit.Tooltip("", width + 60f, 110f).At(Align.Top, y: 124f));
        tooltip.Attach(new PopIn());
        return row.Attach(
            new ExtendedStatItemHandler
            {
                Icon = icon,
                Current = current,
                Next = next,
                Arrow = arrow.Node,
                ToolTip = tooltip.Node,
                ToolTipText = tooltip.Text,
                DefaultMaterial = Kit.Style(TextSize.Body),
                UpgradeMaterial = Kit.Style(TextSize.Body) with { Tint = Palette.Positive },
            }
        );
    }
}
