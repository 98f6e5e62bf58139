/*
 * Plays the guided steps around the first upgrade and the first squad as a player would, by
 * tapping whatever the game points at. Follow does the tapping: it looks for the first label of
 * Leads that can be tapped, taps it and waits, until none is left or its taps run out. Several
 * tests stop part of the way, relaunch from the saved state and follow again, to show that
 * quitting at any of these points does not trap the player. Others raise the melee step directly
 * or tap one exact spot.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Views;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Deck;

public sealed class DeckGuidanceTests
{
    /// <summary>
    /// Bounds both Follow and the search for the quitting point, so guidance that never ends fails
    /// a test instead of hanging it.
    /// </summary>
    private const int MostTaps = 20;

    /// <summary>How a guided step that is due stands in the store.</summary>
    private const int Due = 0;

    /// <summary>
    /// The order is a priority: when several labels can be tapped at once, the earliest one wins.
    /// </summary>
    private static readonly string[] Leads =
    [
        "Highlight",
        "Card upgrade",
        "Collect",
        "Tap to open",
        "Skip",
        "EQUIP",
        "Close button",
    ];

    [Theory]
    [InlineData(null, 0)]
    [InlineData(null, 1)]
    [InlineData(null, 2)]
    [InlineData(GameSetup.AllFeatures, 0)]
    [InlineData(GameSetup.AllFeatures, 2)]
    [InlineData(GameSetup.AllFeatures, 3)]
    public void The_weapon_step_pays_for_one_upgrade_and_leads_home_wherever_it_was_quit(string? config, int tapsBefore)
    {
        using var game = new TestGame(GameSetup.AtLevel(0).With(PlayerKeys.WeaponTutorial, Due).WithConfig(config));
        // With zero taps the game only runs for a while, which covers quitting before the first
        // tap.
        Follow(game, tapsBefore);
        game.Relaunch();
        Follow(game);

        // Level 1 with no coins left shows that the step paid for one upgrade exactly, and not
        // again after the relaunch.
        Assert.Equal((1, 0), (DeckManager.Required.GetSave("crossbow")?.Level, DataManager.Coins));
        Assert.False(DataManager.ShouldShowWeaponTutorial);
        Assert.True(game.CanTap("PLAY"));
    }

    [Fact]
    public void A_new_player_is_led_from_the_tutorial_to_a_better_weapon_and_a_first_squad()
    {
        using var game = TestGame.Fresh();
        // Guidance follows each of the first two wins, so both rounds need Follow before the next
        // level can start.
        for (var level = 0; level < 2; level++)
        {
            game.StartLevel();
            game.WinLevel();
            game.Tap("Continue");
            game.WaitUntilLoaded();
            Follow(game);
        }

        Assert.Equal(1, DeckManager.Required.GetSave("crossbow")?.Level);
        Assert.Equal("swordsmen", SelectedMelee?.ID);
        Assert.False(DataManager.ShouldTriggerChestTutorial);
        // Leaving the deck and coming back must show the weapons row again, which the melee step
        // hides.
        game.Tap("HOME");
        game.Tap("DECK");
        game.ScrollTo("WEAPONS");
        game.WaitFor("WEAPONS");
    }

    [Theory]
    [InlineData(null)]
    [InlineData(GameSetup.AllFeatures)]
    public void The_first_chests_steps_leave_the_player_free_to_play_wherever_they_were_quit(string? config)
    {
        // Each round starts afresh and quits one tap later than the last, until the squad was
        // chosen before quitting. This tries every quitting point without fixing their number.
        for (var (tapsBefore, chosen) = (0, false); !chosen; tapsBefore++)
        {
            Assert.InRange(tapsBefore, 0, MostTaps);
            using var game = new TestGame(WithFirstChest.WithConfig(config));
            Follow(game, tapsBefore);
            // Read before the relaunch, since following the steps afterwards could choose the
            // squad too and end the search early.
            chosen = SelectedMelee is not null;

            game.Relaunch();
            Follow(game);
            game.Tap("HOME");
            game.Run(1f);
            Assert.True(game.CanTap("PLAY"), $"Quit after {tapsBefore} taps. {Sight.Describe()}");
        }
    }

    [Fact]
    public void The_melee_step_neither_traps_nor_equips_a_player_who_has_not_found_the_card()
    {
        using var game = TestGame.AtLevel(1);
        game.Run(1f);
        // Flag and event are set by hand, because this player owns no melee card and would not get
        // here by play.
        DataManager.ShouldTriggerChestTutorial = true;
        UIEvents.ShowGoToDeckTutorial();
        Follow(game);

        Assert.Null(SelectedMelee);
        Assert.True(game.Sees("WEAPONS") && game.CanTap("HOME"));
    }

    [Fact]
    public void The_melee_step_equips_its_card_and_then_gives_the_whole_deck_back()
    {
        using var game = new TestGame(GameSetup.AtLevel(1).WithCard("swordsmen", upgrades: 0, copies: 1));
        game.Run(1f);
        DataManager.ShouldTriggerChestTutorial = true;
        game.Tap("DECK");
        game.Run(1.2f);
        var deck = Stage.Find<DeckGlobalView>() ?? throw new InvalidOperationException("The deck is not open.");
        // Taken while only the melee row is shown, to compare with its place once the other rows
        // are back.
        var place = deck.MeleeTypeView.Rect.CanvasRect;
        game.Tap("Highlight");

        game.WaitFor("EQUIPPED");
        Assert.False(game.CanTap("EQUIP"));
        game.Tap("Close button");
        game.Run(0.5f);

        // The rows come back above the melee row, which stays where the player saw it.
        Assert.True(deck.WeaponTypeView.Node.Active);
        Assert.Equal(place, deck.MeleeTypeView.Rect.CanvasRect);
        game.ScrollTo("WEAPONS");
    }

    [Fact]
    public void The_weapon_step_takes_a_tap_anywhere_on_the_card_it_points_at()
    {
        using var game = new TestGame(GameSetup.AtLevel(0).With(PlayerKeys.WeaponTutorial, Due));
        game.Tap("Highlight");
        game.Run(1.2f);

        var crossbow = Stage.FindAll<CardUpgradeVisual>().Find(tile => tile.Card?.Config.ID == "crossbow");
        // Taps the middle of the card's icon, not its upgrade button, since the whole card should
        // accept the tap.
        game.TapAt(crossbow?.CardView.AvailableIcon.Rect.CanvasRect.Center ?? throw new InvalidOperationException());
        game.Run(0.5f);
        Assert.Equal(1, DeckManager.Required.GetSave("crossbow")?.Level);
    }

    private static GameSetup WithFirstChest =>
        GameSetup.AtLevel(1).PastFirstChest().WithChests("recruit").With(PlayerKeys.ChestTutorial, Due);

    /// <summary>
    /// Null as long as no melee card is selected, which the tests use as the sign that the step is
    /// not done.
    /// </summary>
    private static DeckCardGenericConfig? SelectedMelee =>
        DeckManager.Required.GetSelectedCardOfType(typeof(DeckCardMeleeConfig));

    /// <summary>Taps what the player is led to, until nothing leads them or the taps are used up.</summary>
    private static void Follow(TestGame game, int taps = MostTaps)
    {
        // The first wait lets a step appear before the search. The tap count is tested before the
        // search, so zero taps touch nothing.
        for (game.Run(2.5f); taps > 0 && Array.Find(Leads, game.CanTap) is { } target; taps--)
        {
            game.Tap(target);
            game.Run(2.5f);
        }
    }
}
