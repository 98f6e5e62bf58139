/*
 * Plays the home page as a player would: starting a raid, closing popups, and leaving the page
 * alone until it speaks up. Tests tap controls by their label or name and wait in game time, with
 * short limits where the moment of appearing matters. The idle test depends on its count of
 * launches and on a timer of five seconds that it sets through the config. WithChest supplies the
 * save for the tests that need a chest waiting to be unlocked.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Popups;
using Tovra.Game.Rewards.Chests;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Menus;

public sealed class HomePageTests
{
    private const string IdleTitle = "Still there?";

    [Fact]
    public void Play_takes_the_menus_away_and_they_return_for_the_next_raid()
    {
        using var game = TestGame.AtLevel(0);
        game.WaitFor("Raid 1", 1f);
        game.Tap("PLAY");
        Assert.DoesNotContain(["PLAY", "HOME", "Gear button"], game.CanTap);

        game.StartLevel();
        game.WinLevel();
        game.Tap("Continue");

        game.WaitFor("Raid 2");
    }

    [Fact]
    public void A_double_tap_that_closes_a_popup_over_the_play_button_starts_no_level()
    {
        using var game = TestGame.AtLevel(3);
        game.Tap("Castle level");
        game.Tap("OK");
        // The pointer still rests where OK was, so this second tap lands on the same spot. The
        // assertion below proves that PLAY lies under it; otherwise the test would show nothing.
        game.TapAt(Pointer.Position);

        Assert.Equal("PLAY button", UIInput.PressTargetAt(Pointer.Position)?.Name);
        game.Tap("PLAY");
    }

    [Fact]
    public void Play_first_reminds_of_a_chest_that_could_be_unlocking()
    {
        using var game = new TestGame(WithChest);
        game.Tap("PLAY");
        game.WaitFor("chest to unlock!", 1f);
        Assert.False(game.Sees("PLAY"));

        game.Tap("Close button");
        game.WaitUntil(() => game.CanTap("PLAY"), 1f);
    }

    [Fact]
    public void From_the_fourth_launch_a_home_page_left_alone_tells_how_the_chests_are()
    {
        using var game = new TestGame(
            WithChest.WithConfig("""{ "AFKPopUpConfig": { "IsEnabled": true, "Timer": 5 } }""")
        );
        game.Relaunch();
        game.Relaunch();
        // This is the third launch, and six seconds outlast the timer of five, so only the launch
        // count can hold the popup back.
        Assert.False(game.TryWaitUntil(() => game.Sees(IdleTitle), 6f));

        game.Relaunch();
        game.Run(4f);
        // A tap after four seconds starts the count again: the title stays away for 4.5 seconds
        // more, though 8.5 have passed since launch, and then comes within one.
        game.TapAt(Canvas.Area.Center);
        Assert.False(game.TryWaitUntil(() => game.Sees(IdleTitle), 4.5f));
        game.WaitFor("Chests Ready To Unlock", 1f);

        game.Tap("Continue");
        ChestsManager.Required.StartChestTimer(0);
        Assert.False(game.TryWaitUntil(() => game.Sees(IdleTitle), 4.5f));
        game.WaitFor(IdleTitle, 1f);
        var popup = Assert.Single(Stage.FindAll<AFKAdPopUp>());
        Assert.Equal(ChestsManager.Required.TimeBeforeUnlockIsReady().ToTimerString(), popup.ChestTimer.Text);
        Assert.False(game.Sees("Chests Ready To Unlock"));
    }

    [Fact]
    public void A_question_shows_what_it_is_given_and_its_answer_may_ask_another()
    {
        using var game = TestGame.AtLevel(3);
        var declined = 0;
        var second = new PopUpConfig
        {
            ShowAffirmation = false,
            Affirmation = "Surely",
            Decline = "Never",
            DeclineAction = () => declined++,
        };
        // The second question is raised from inside the first one's answer, so closing the first
        // must not take the second with it.
        UIEvents.ShowPopUp(new PopUpConfig { Affirmation = "Yes", AffirmAction = () => UIEvents.ShowPopUp(second) });

        game.Tap("Yes");
        Assert.False(game.Sees("Surely"));
        game.Tap("Never");

        Assert.Equal(1, declined);
        Assert.Null(Stage.Find<GenericPopUp>());
    }

    private static GameSetup WithChest => GameSetup.AtLevel(3).PastFirstChest().WithChests("wood");
}
