/*
 * Builds the deck page, a scrolling list of titled card rows, and the badge for its tab. Build
 * adds the three weapon rows and the two obstacle pieces from top to bottom, then gives them to a
 * DeckGlobalView on the screen. The rows start without cards: each CardTypeView receives an empty
 * grid and the tile template to fill it with.
 */
using Tovra.Content.Screens.Layout;
using Tovra.Content.Screens.Menu;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Game.Core.Effects;
using Tovra.Game.Deck.Views;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Deck;

/// <summary>The deck page of the main menu.</summary>
internal static class DeckPage
{
    public static DeckGlobalView Build()
    {
        var screen = Kit.Screen("Deck page");
        var list = MenuFrame.ScrollingPage(screen);
        var weapons = list.Add(Row("Weapons"));
        var melee = list.Add(Row("Melee"));
        var ranged = list.Add(Row("Ranged"));
        var obstacles = list.Add(ObstacleRow.Build());
        // Added beside the real obstacle row with neither hidden here. The view holds both, so it
        // can choose between them.
        var noObstacles = list.Add(ObstacleRow.ComingSoon());
        // Has to stay last, since it is the space that lets the final row scroll clear of the
        // raised tab.
        list.Add(MenuFrame.RoomForRaisedTab());

        return screen.Attach(
            new DeckGlobalView
            {
                WeaponTypeView = weapons,
                MeleeTypeView = melee,
                RangeTypeView = ranged,
                ObstacleTypeView = obstacles,
                ObstaclesComingSoon = noObstacles,
                Scroll = list.View,
            }
        );
    }

    /// <summary>The badge for the deck's tab.</summary>
    public static DeckMenuNotif UpgradeBadge()
    {
        var badge = Kit.Badge();
        badge.Attach(new EntryScaleOutback());
        return badge.Attach(new DeckMenuNotif());
    }

    /// <summary>The titled ground of a row.</summary>
    public static KitSection Section(string name)
    {
        var section = Kit.Section(name);
        section.Node.Name = $"{name} row";
        section.Attach(new FadeIn { Delay = 0f, Duration = 0.2f });
        return section;
    }

    /// <summary>
    /// Three columns with the cell height taken from DeckTile, so a change to the tile's height
    /// carries over to the grid.
    /// </summary>
    public static RectNode TileGrid() => Kit.Grid(3, Kit.CardWidth, DeckTile.Height, gap: 32f);

    private static CardTypeView Row(string name)
    {
        var section = Section(name);
        // The grid is added to the section while the initializer is evaluated, so it is in place
        // before the view is attached. The rows all share one DeckTile.Template.
        return section.Attach(
            new CardTypeView
            {
                Title = section.Title,
                UnlockedCount = section.Note,
                LayoutParent = section.Add(TileGrid()),
                CardPrefab = DeckTile.Template,
            }
        );
    }
}
