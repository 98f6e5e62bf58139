/*
 * Builds the two upgrade cards from one layout. Area and Towers differ in title, picture and the
 * component they create; Build makes the panel, collects the widgets that component must update
 * into IncrementalParts, and passes them to the given factory. The click is wired last, since it
 * needs the finished component.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Deck.Layout.Views;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Layout;

/// <summary>The layout page's two cards that each buy a level.</summary>
internal static class LayoutUpgrades
{
    private const float Height = 338f;
    private const float FootHeight = 84f;

    public static DefenseLevelIncrementalButton Area(float width) =>
        Build("AREA", Icons.Area, width, parts => new DefenseLevelIncrementalButton { Parts = parts });

    public static TowerLevelIncrementalButton Towers(float width) =>
        Build("TOWERS", Icons.Tower, width, parts => new TowerLevelIncrementalButton { Parts = parts });

    /// <summary>
    /// The factory is called only when the parts exist, and T keeps the concrete type, so callers
    /// get their own button class without a cast.
    /// </summary>
    private static T Build<T>(string title, Sprite picture, float width, Func<IncrementalParts, T> upgrade)
        where T : DefenseScreenIncremental
    {
        var panel = Kit.Panel(width, Height);
        panel.Add(Kit.Label(title).Dock(Align.Top, 52f, inset: 14f, margin: 16f));
        panel.Add(Kit.Icon(picture, 120f).At(Align.Top, y: -64f));
        var level = panel.Add(Kit.Label("", TextSize.Small).Dock(Align.Top, 42f, inset: 182f, margin: 16f));

        // Holds three widgets of equal size in one place: the price button, the castle level
        // notice and the MAX tile. At a width of 240 each is 212 by 84. None is hidden here, so
        // choosing which one shows is up to the component, which receives their nodes.
        var foot = panel.Add(Kit.Box(width - 28f, FootHeight, "Foot").At(Align.Bottom, y: 28f));
        var buy = foot.Add(Kit.PriceButton(Icons.Coin, width: width - 28f, height: FootHeight));
        buy.Node.Name = $"Buy {title}";

        var notice = foot.Add(Kit.Tile(Tone.Dark, width - 28f, FootHeight));
        notice.Add(Kit.Label("Castle", TextSize.Small).Sized(116f, 60f).At(Align.Left, 14f, 6f));
        var star = notice.Add(Kit.Icon(Icons.ExperienceStar, 84f).At(Align.Right, 0f, 8f));
        var needed = star.Add(Kit.Label("", TextSize.Small).Stretch(16f).Offset(0f, -4f));

        var maxed = foot.Add(Kit.Tile(Tone.Main, width - 28f, FootHeight));
        maxed.Add(Kit.Label("MAX").Stretch(new Insets(8f, 4f, 8f, Art.Lip)));

        var card = panel.Node.Attach(
            upgrade(
                new()
                {
                    CurrentLevelText = level,
                    CurrentPriceText = buy.Text,
                    Button = buy,
                    CastleLevelRequiredParent = notice.Node,
                    CastleLevelRequired = needed,
                    MaxedVisuals = maxed.Node,
                }
            )
        );
        buy.OnClick(card.OnClick);
        return card;
    }
}
