using Tovra.Platform.Graphics;
using Tovra.Platform.UI;

namespace Tovra.Game.Deck.Views;

/// <summary>A statistic of the upgrade popup: its value before the upgrade, and its gain.</summary>
public sealed class ExtendedStatsUpgradeItem : Widget
{
    public required Label Title { get; init; }
    public required Label Before { get; init; }
    public required Label After { get; init; }
    public required Image Icon { get; init; }

    public void Setup(string title, string before, string after, Sprite? icon)
    {
        Title.Text = title;
        Before.Text = before;
        After.Text = after;
        Icon.Sprite = icon;
        Icon.Node.Active = icon is not null;
    }
}
