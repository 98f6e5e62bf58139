using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Deck.Layout.Views;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Layout;

/// <summary>The layout page's two cards that each buy a level.</summary>
internal static class LayoutUpgrades
{
    private const float Height = 338f;
    private const float FootHeight = 84f;

    public static DefenseLevelIncrementalButton Area(float width)
    {
        var parts = Build("AREA", Icons.Area, width);
        var upgrade = parts.Root.Attach(
            new DefenseLevelIncrementalButton
            {
                CurrentLevelText = parts.Level,
                CurrentPriceText = parts.Buy.Text,
                Button = parts.Buy,
                CastleLevelRequiredParent = parts.Notice,
                CastleLevelRequired = parts.NeededLevel,
                MaxedVisuals = parts.Maxed,
            }
        );
        parts.Buy.OnClick(upgrade.OnClick);
        return upgrade;
    }

    public static TowerLevelIncrementalButton Towers(float width)
    {
        var parts = Build("TOWERS", Icons.Tower, width);
        var upgrade = parts.Root.Attach(
            new TowerLevelIncrementalButton
            {
                CurrentLevelText = parts.Level,
                CurrentPriceText = parts.Buy.Text,
                Button = parts.Buy,
                CastleLevelRequiredParent = parts.Notice,
                CastleLevelRequired = parts.NeededLevel,
                MaxedVisuals = parts.Maxed,
            }
        );
        parts.Buy.OnClick(upgrade.OnClick);
        return upgrade;
    }

    private static Parts Build(string title, Sprite picture, float width)
    {
        var panel = Kit.Panel(width, Height);
        panel.Add(Kit.Label(title).Dock(Align.Top, 52f, inset: 14f, margin: 16f));
        panel.Add(Kit.Icon(picture, 120f).At(Align.Top, y: -64f));
        var level = panel.Add(Kit.Label("", TextSize.Small).Dock(Align.Top, 42f, inset: 182f, margin: 16f));

        var foot = panel.Add(Kit.Box(width - 28f, FootHeight, "Foot").At(Align.Bottom, y: 28f));
        var buy = foot.Add(Kit.PriceButton(Icons.Coin, width: width - 28f, height: FootHeight));
        buy.Node.Name = $"Buy {title}";

        var notice = foot.Add(Kit.Tile(Tone.Dark, width - 28f, FootHeight));
        notice.Add(Kit.Label("Castle", TextSize.Small).Sized(116f, 60f).At(Align.Left, 14f, 6f));
        var star = notice.Add(Kit.Icon(Icons.ExperienceStar, 84f).At(Align.Right, 0f, 8f));
        var needed = star.Add(Kit.Label("", TextSize.Small).Stretch(16f).Offset(0f, -4f));

        var maxed = foot.Add(Kit.Tile(Tone.Main, width - 28f, FootHeight));
        maxed.Add(Kit.Label("MAX").Stretch(new Insets(8f, 4f, 8f, Art.Lip)));
        return new Parts(panel.Node, level, buy, notice.Node, needed, maxed.Node);
    }

    private sealed record Parts(Node Root, Label Level, KitButton Buy, Node Notice, Label NeededLevel, Node Maxed);
}
