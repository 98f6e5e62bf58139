/*
 * Checks the tab bar at the bottom of the menu: which tabs the configuration gives, where the
 * cursor travels and when the shop opens. Config writes the two switches as JSON for the game's
 * setup. The tests then tap tabs or raise menu switches through UIEvents, and read the cursor's
 * position and the bar's state from the stage.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Menu;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Tests.Menus;

public sealed class BottomBarTests
{
    /// <summary>
    /// NaN when there is no cursor, so a position check fails instead of throwing.
    /// </summary>
    private static float CursorX => Stage.Find<BottomBarCursor>()?.Node.Position.X ?? float.NaN;

    private static BottomBarScreen Bar => Assert.Single(Stage.FindAll<BottomBarScreen>());

    [Theory]
    [InlineData(false, false, "COMING SOON,HOME,DECK")]
    [InlineData(false, true, "TACTICS,HOME,DECK")]
    [InlineData(true, false, "SHOP,HOME,DECK")]
    [InlineData(true, true, "SHOP,TACTICS,HOME,DECK,COMING SOON")]
    public void The_switches_decide_the_tabs_and_a_new_player_can_open_only_two(bool shop, bool layout, string names)
    {
        using var game = TestGame.AtLevel(3, Config(shop, layout));
        var tabs = Stage.FindAll<NavigationButton>().OrderBy(tab => tab.Node.Position.X).ToList();
        // Tabs are sorted from left to right, and the name is the last label placed directly under
        // the tab, which passes over labels nested deeper.
        Assert.Equal(names, string.Join(',', tabs.Select(tab => tab.Node.GetInChildren<Label>().Last(IsName).Text)));

        List<ScrollMenus> opened = [];
        UIEvents.OnScrollMenuSwitch.Add(opened.Add);
        tabs.ForEach(game.Tap);
        game.Run(0.4f);

        // Every tab is tapped, but only two may raise a switch. Deck comes after Home in each row,
        // so the cursor must end there.
        Assert.Equal([ScrollMenus.Home, ScrollMenus.Deck], opened);
        Assert.Equal(Bar.DeckButton.Node.Position.X, CursorX, tolerance: 0.5f);
        Assert.False(game.CanTap("PLAY"));

        static bool IsName(Label label) => label.Node.Parent?.Get<NavigationButton>() is not null;
    }

    [Fact]
    public void The_cursor_turns_back_from_where_it_is_and_leaves_when_no_page_shows()
    {
        using var game = TestGame.AtLevel(3);
        game.Tap("DECK");
        // Stops the cursor on its way to the deck, so that it has to turn round in mid-travel.
        game.Run(0.1f);
        var turningPoint = CursorX;

        UIEvents.SwitchScrollMenu(ScrollMenus.Home);
        game.Step(2);
        // Still right of the centre but no further than the turning point: it has neither jumped
        // home nor first run on to the deck.
        Assert.InRange(CursorX, Canvas.Width / 2f + 1f, turningPoint);
        game.Run(0.4f);
        Assert.Equal(Canvas.Width / 2f, CursorX, tolerance: 0.5f);

        UIEvents.SwitchScrollMenu(ScrollMenus.None);
        Assert.Null(Stage.Find<BottomBarCursor>());
    }

    /// <summary>
    /// Levels count from zero, so the third is 2. Rising from 1 to 2 opens the shop with a sparkle;
    /// from 0 it stays closed, and from 2 it was open already and must not sparkle again.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    public void The_shop_tab_opens_with_a_sparkle_at_the_third_castle_level(int from, bool sparkles, bool isOpen)
    {
        using var game = new TestGame(
            GameSetup.AtLevel(3).With(XPSave.LEVEL_SAVE, from).WithConfig(Config(shop: true, layout: false))
        );
        // Adds exactly the missing experience, so the castle rises by one level.
        XPManager.Required.AddXP(XPManager.Required.XPMissingForNextLevel());
        game.Tap("OK");
        game.Step(2);

        Assert.Equal(sparkles, Bar.UnlockFX.IsPlaying);
        Assert.Equal(isOpen, !Bar.ShopcomingSoonFeedback.Node.Active);
    }

    /// <summary>
    /// Doubled braces insert values and single ones belong to the JSON. The booleans are spelled
    /// out because C# would write them as "True" and "False", which JSON does not accept.
    /// </summary>
    private static string Config(bool shop, bool layout) =>
        $$"""
            {
              "IAPShopConfig": { "IsEnabled": {{(shop ? "true" : "false")}} },
              "OrganiseDefenseConfig": { "IsEnabled": {{(layout ? "true" : "false")}} }
            }
            """;
}
