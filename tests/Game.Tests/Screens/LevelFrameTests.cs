/*
 * Checks what surrounds a battle: pause, restart, booster choice, progress bar, castle health and
 * the hit flash. Started gives a running level, and the tests then tap buttons or call the
 * managers and raise game events directly, so that a state such as wave 3 need not be played for.
 * Find picks the component under test from the tree of UICreator. Several tests also check the
 * static flags Time.Scale and GameManager.IsBoosterSelection, which would hold up the following
 * level if they were left set.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Display;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Screens;
using Tovra.Game.Core.StartUp;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;
using BoosterUpgradeState = Tovra.Game.Battle.Boosters.BoosterManager.BoosterUpgradeState;

namespace Tovra.Game.Tests.Screens;

public sealed class LevelFrameTests
{
    private const int TenWaveLevel = 25;

    [Fact]
    public void The_pause_stops_time_and_lists_the_boosters_until_the_player_resumes()
    {
        using var game = Started(1);
        var booster = Assert.Single(BoosterManager.Required.GetAllActiveCards()).BoosterCard;

        // The second round shows that the list is rebuilt and not added to: the booster's name
        // must again appear exactly once.
        for (var pauses = 0; pauses < 2; pauses++)
        {
            game.Tap("Pause button");
            Assert.Equal(0f, Time.Scale);
            Assert.Single(game.Texts, booster.CardName);

            game.Tap("Resume");
            Assert.Equal((1f, false), (Time.Scale, game.Sees("Paused")));
        }
    }

    [Fact]
    public void A_restart_from_the_pause_leads_to_a_fresh_attempt_at_the_same_level()
    {
        using var game = Started(3);
        game.Tap("Pause button");
        game.Tap("Restart");
        game.WaitUntil(() => game.CanTap("PLAY"));

        game.StartLevel();
        // A time scale still at 0 from the pause would leave the new attempt frozen.
        Assert.Equal((3, 1f, false), (DataManager.CurrentLevel, Time.Scale, game.Sees("Paused")));
    }

    [Fact]
    public void A_won_level_cannot_be_paused_and_so_thrown_away()
    {
        using var game = Started(1);
        EnemyController.Required.GameWon();
        game.Tap("Pause button");
        Assert.False(game.Sees("Paused"));
    }

    [Fact]
    public void A_booster_choice_ends_a_pause_and_does_not_outlive_its_level()
    {
        using var game = Started(1);
        game.Tap("Pause button");
        // The callback fails the test if it is called, so neither opening the choice nor the
        // restart below may report a pick.
        DefenceManager.ShowCardSelection(isInitialScreen: false, _ => Assert.Fail("Nothing was chosen."));
        Assert.Equal((1f, false), (Time.Scale, game.Sees("Paused")));

        GameManager.Required.OnRestart();
        game.WaitUntil(() => game.CanTap("PLAY"));
        Assert.Equal((false, false), (game.Sees("Choose a booster"), GameManager.IsBoosterSelection));
    }

    [Fact]
    public void A_short_offer_shows_only_its_tiles_and_a_level_only_on_a_booster_already_taken()
    {
        using var game = Started(1);
        var boosters = BoosterManager.Required.SourceBoosterData;
        // The first booster goes from level 0 to 1 and is new, so it carries no level text. The
        // second goes from 2 to 3 and shows "Level 3".
        BoosterUpgradeState[] offer = [new(boosters[0], 0, 1), new(boosters[1], 2, 3)];
        List<BoosterUpgradeState?> picks = [];

        ChooseBoosterScreen.Required.OpenAndChooseCard(showEquipementArea: false, offer, picks.Add);
        game.Run(1f);
        Assert.Equal(["Level 3"], game.Texts.Where(text => text.StartsWith("Level")));
        // With an offer of two the third tile must not be left open to a tap.
        Assert.False(game.CanTap("Booster 3"));

        game.Tap("Booster 2");
        // The repeated tap must not add a second entry to picks.
        game.TapAt(Pointer.Position);
        Assert.Equal([offer[1]], picks);
    }

    [Fact]
    public void A_tap_that_comes_as_the_choice_opens_picks_nothing()
    {
        using var game = Started(1);
        DefenceManager.ShowCardSelection(isInitialScreen: false, _ => Assert.Fail("A booster was picked unseen."));
        // A quarter of a second in, the cards are already laid out but must not yet react, so a
        // tap meant for the battle chooses nothing.
        game.Run(0.25f);
        game.TapAt(ChooseBoosterScreen.Required.BoosterCards[1].Rect.CanvasRect.Center);
        Assert.True(GameManager.IsBoosterSelection);
    }

    [Fact]
    public void Only_the_pause_button_keeps_a_press_from_the_joystick()
    {
        using var game = Started(TenWaveLevel);
        var frame = Find<GamePlayScreen>();

        // A graphic that is a raycast target takes the press for itself, and the joystick below
        // would not get it.
        var blockers = frame.Node.GetInChildren<Graphic>().Where(graphic => graphic.RaycastTarget);
        Assert.All(blockers, graphic => Assert.True(graphic.Node.IsWithin(frame.PauseButton), $"{graphic.Node}"));
    }

    [Fact]
    public void The_progress_bar_counts_waves_and_marks_the_mystery_wave_of_a_long_level()
    {
        using var game = Started(TenWaveLevel);
        var bar = Find<LevelProgressBar>();
        // Level indexes count from 0 and the labels from 1, so index 25 reads as 26, with 27 next.
        Assert.Equal(("26", "27"), (bar.CurrentLevel.Text, bar.NextLevel.Text));
        Assert.Equal((true, 0f), (bar.MiddleIndicator.Active, bar.MiddleIndicator.AnchoredPosition.X));

        LevelPatternGenerator.Required.CurrentWave = 3;
        GameEvents.EnemyDefeated(4, 8);
        // Two waves are done and 4 of 8 enemies of the third are down: 2.5 of ten waves is 0.25.
        Assert.Equal(0.25f, bar.Slider.Value, tolerance: 1e-5f);
    }

    [Fact]
    public void Hits_on_the_castle_flash_once_and_its_counter_stops_at_zero()
    {
        using var game = Started(3);
        var (castle, counter) = (CastleContoller.Required, Find<CastleHealthBar>().Counter);
        var flash = Find<AttackHighlightHandler>().HighlightImage;

        // First an ordinary hit: the counter has finished counting down 100 and the flash is near
        // its peak after a quarter of a second.
        castle.DedcutHealth(100f);
        game.Run(0.25f);
        Assert.Equal($"{XPManager.Required.GetCastleHealth() - 100}", counter.Text);
        Assert.True(flash.Alpha > 0.8f);

        // This hit takes 50 more than is left. The counter must stop at 0 instead of going to -50,
        // and the flash must stay dark.
        castle.DedcutHealth(castle.CastleHealth + 50);
        game.Run(0.3f);
        Assert.Equal(("0", 0f), (counter.Text, flash.Alpha));

        game.Tap("Revive");
        game.Run(0.2f);
        // The revive raises the health to full again, and a rise must not set off the flash.
        Assert.Equal(($"{XPManager.Required.GetCastleHealth()}", 0f), (counter.Text, flash.Alpha));
    }

    private static TestGame Started(int levelIndex)
    {
        var game = TestGame.AtLevel(levelIndex);
        game.StartLevel();
        return game;
    }

    /// <summary>
    /// Single makes a missing or a doubled component fail here, not in a later assertion.
    /// </summary>
    private static T Find<T>()
        where T : Component => UICreator.Required.Node.GetInChildren<T>().Single();
}
