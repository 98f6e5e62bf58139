/*
 * Walks a new player through the guided first chest, from the first victory to a chosen swordsmen
 * card. Steps holds the route as one action for each entry; one test takes it whole, while another
 * breaks off after a given number and then restarts or jumps to another level. The same highlight
 * marks a different control at each stage, so the order of the steps decides what a tap hits.
 */
namespace Tovra.Game.Tests.Chests;

public sealed class ChestGuideTests
{
    private const string Highlight = "Highlight";

    /// <summary>
    /// The restart test counts these entries, so adding or removing one shifts the point at which
    /// its cases break off.
    /// </summary>
    private static readonly Action<TestGame>[] Steps =
    [
        game => game.Tap(Highlight), // The slot.
        game => game.Tap(Highlight), // Unlock.
        game => game.WaitFor("OPEN"),
        game => game.Tap(Highlight), // The slot again.
        game => game.CollectLoot(),
        game => game.Tap(Highlight), // The deck tab.
        game => game.Run(0.5f), // The highlight moves on once the tiles have sprung up.
        game => game.Tap(Highlight), // The melee card.
    ];

    private static DeckCardInstance? Swordsmen => DeckManager.Required.GetCardInstance("swordsmen");

    [Fact]
    public void The_first_chest_leads_to_choosing_the_first_melee_card()
    {
        using var game = WithFirstChestWon();

        foreach (var step in Steps)
            step(game);

        Assert.Equal((1, true), (Swordsmen?.Save.Amount, Swordsmen?.IsSelected()));
        Assert.False(DataManager.ShouldTriggerChestTutorial);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(7, true)]
    public void A_restart_or_level_jump_at_any_step_neither_traps_the_player_nor_loses_the_card(
        int stepsDone,
        bool jump = false
    )
    {
        using var game = WithFirstChestWon();
        // With stepsDone at 4 the slot has been tapped for the second time, but the loot is not
        // yet collected.
        foreach (var step in Steps[..stepsDone])
            step(game);

        if (jump)
            LevelsEvents.SetValue(3);
        else
            game.Relaunch();
        string[] ways = [Highlight, "Tap to open", "Collect", "OPEN", "Close button"];
        game.WaitUntil(
            () =>
            {
                // The condition drives the game itself: each round taps the first way forward it
                // finds, the highlight before the rest. It ends only when none is left, the guide
                // is over and the home button can be reached.
                game.Run(0.6f);
                if (ways.FirstOrDefault(game.CanTap) is { } way)
                    game.Tap(way);
                else
                    return !DataManager.ShouldTriggerChestTutorial && game.CanTap("HOME");
                return false;
            },
            seconds: 1f
        );

        Assert.True(Swordsmen?.IsUnlocked());
    }

    [Fact]
    public void A_clock_set_back_does_not_hold_the_player_to_the_chest()
    {
        using var game = WithFirstChestWon();
        game.Tap(Highlight);
        game.Tap(Highlight);

        // The unlock is already running, so its end now lies a day further off by the calendar,
        // yet the chest must open within seconds.
        game.ShiftCalendar(TimeSpan.FromDays(-1));
        game.WaitFor("OPEN", seconds: 10f);
        game.Tap(Highlight);
        game.WaitFor("Tap to open");
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame WithFirstChestWon()
    {
        var game = TestGame.AtLevel(0);
        game.StartLevel();
        game.WinLevel();
        game.Tap("Continue");
        game.WaitUntil(() => game.CanTap(Highlight));
        return game;
    }
}
