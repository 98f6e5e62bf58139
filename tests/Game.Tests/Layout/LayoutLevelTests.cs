/*
 * Checks the buying of defense levels on the layout page: what a level needs, when the badge
 * shows, and what a bought level changes in the zone, the towers and the archers. Most tests open
 * the page with a player made by Buyer, tap a button and then read the manager, the placer or the
 * scene. Area and tower levels are separate purchases that share one badge, so cases about the one
 * also have to account for the other.
 */
using System.Numerics;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Layout;
using Tovra.Game.Deck.Layout.Views;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;
using static Tovra.Game.Tests.Layout.Layouts;

namespace Tovra.Game.Tests.Layout;

public sealed class LayoutLevelTests
{
    private const string BuyArea = "Buy AREA";
    private const string BuyTower = "Buy TOWERS";

    /// <summary>
    /// The price of the first level is 1000 and it needs castle level 2. Exactly 1000 coins buy it
    /// but do not light the badge, while 2500 do. In the last case the area is at its top level and
    /// the badge is lit by the towers, so it stays on after the tap.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5000, false, false)]
    [InlineData(0, 2, 999, false, false)]
    [InlineData(0, 2, 1000, true, false)]
    [InlineData(0, 2, 2500, true, true)]
    [InlineData(4, 2, 99_000, false, false)]
    [InlineData(19, 30, 9_000_000, false, true)]
    public void A_defense_level_needs_its_castle_level_and_its_price(
        int level,
        int castle,
        int coins,
        bool sold,
        bool badge
    )
    {
        using var game = OnPage(Buyer(castle, coins).With(OrganiseDefenseManager.DefenseLevelKey, level));
        Assert.Equal(badge, Stage.Find<OrganiseDefenseMenuNotifcation>() is not null);

        game.TapAt(Stage.Find<DefenseLevelIncrementalButton>()!.Parts.Button.Rect.CanvasRect.Center);

        Assert.Equal(
            sold ? (level + 1, coins - 1000) : (level, coins),
            (Manager.CurrentDefensesLevel, DataManager.Coins)
        );
        Assert.Equal(badge && !sold, Stage.Find<OrganiseDefenseMenuNotifcation>() is not null);
    }

    /// <summary>
    /// The top levels are 19 for the area and 4 for the towers. One step below either lights the
    /// badge; in the last case the towers are done and the castle level holds back the area, so
    /// money alone is not enough.
    /// </summary>
    [Theory]
    [InlineData(19, 4, 30, false)]
    [InlineData(19, 3, 30, true)]
    [InlineData(18, 4, 30, true)]
    [InlineData(4, 4, 6, false)]
    public void A_maxed_or_blocked_level_never_lights_the_badge(int area, int towers, int castle, bool badge)
    {
        using var game = OnPage(
            Buyer(castle, coins: 9_000_000)
                .With(OrganiseDefenseManager.DefenseLevelKey, area)
                .With(OrganiseDefenseManager.TowerLevelKey, towers)
        );

        Assert.Equal(badge, Stage.Find<OrganiseDefenseMenuNotifcation>() is not null);
    }

    [Fact]
    public void A_double_tap_buys_one_level_which_deepens_the_zone()
    {
        using var game = OnPage(Buyer(castle: 30, coins: 900_000).With(OrganiseDefenseManager.DefenseLevelKey, 9));

        game.Tap(BuyArea);
        game.Tap(BuyArea);
        game.Run(1.2f);

        // One level costs 200,000 here, so a second purchase would show in the coins as well as in
        // the far edge.
        Assert.Equal((700_000, -55f), (DataManager.Coins, Placer.FarEdge));
        Assert.True(Vector2.Distance(new(2.1f, 4.5f), Placer.PlacementVisual.Size) < 0.001f);
    }

    /// <summary>
    /// Each row gives the towers' own counts in order: with two towers, 3 on the wall and 2 + 2 on
    /// the towers make seven. Without a tower the wall holds six.
    /// </summary>
    [Theory]
    [InlineData(0, 6, new int[0])]
    [InlineData(1, 4, new[] { 3 })]
    [InlineData(2, 3, new[] { 2, 2 })]
    [InlineData(4, 2, new[] { 2, 1, 1, 1 })]
    public void Seven_archers_are_shared_between_the_wall_and_the_towers(int towers, int onWall, int[] onTowers)
    {
        using var game = OnPage(
            Buyer(8, 0).With(OrganiseDefenseManager.TowerLevelKey, towers).WithCard("archers", 24, 1)
        );

        Assert.Equal(onWall, Archers.Count(archer => archer.Node.Position.Z > 0f));
        Assert.Equal(onTowers, StandingTowers().Select(ArchersOn));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_new_tower_is_manned_unless_the_player_has_left_the_page(bool leaves, int archers)
    {
        using var game = OnPage(Buyer(castle: 8, coins: 1000));

        game.Tap(BuyTower);
        // The tower does not stand at once after the purchase, which leaves time to go home before
        // it is manned.
        Assert.Empty(StandingTowers());
        if (leaves)
            game.Tap("HOME");
        game.Run(1f);

        Assert.Equal(archers, ArchersOn(Assert.Single(StandingTowers())));
    }

    /// <summary>
    /// With the layout enabled but no levels configured, all four towers stand and nothing is for
    /// sale. Without the layout there is neither a tower nor a manager.
    /// </summary>
    [Theory]
    [InlineData("""{ "OrganiseDefenseConfig": { "IsEnabled": true } }""", 4)]
    [InlineData("{}", 0)]
    public void Towers_that_cannot_be_bought_all_stand_provided_that_there_is_a_layout(string config, int towers)
    {
        using var game = new TestGame(Buyer(8, 5000).WithConfig(config));
        if (towers > 0)
            game.OpenLayout();

        Assert.Equal(towers, Stage.FindAll<MeshRenderer>().Count(model => model.Node.Name == "Tower"));
        Assert.Equal(towers > 0, OrganiseDefenseManager.Instance is not null);
        Assert.False(game.Sees("TOWERS"));
    }

    private static GameSetup Buyer(int castle, int coins) =>
        Player(castle).With(PlayerKeys.Coins, coins).WithObstacles(upgrades: 0, "bombs");

    private static IEnumerable<Node> StandingTowers() =>
        Stage.Find<ArcherTowerController>()!.AllTowers.Where(tower => tower.Active);

    /// <summary>
    /// Height is dropped from the archer's position only, so this counts on towers whose own
    /// position is at ground level.
    /// </summary>
    private static int ArchersOn(Node tower) =>
        Archers.Count(archer => Vector3.Distance(archer.Node.Position with { Y = 0f }, tower.Position) < 2f);
}
