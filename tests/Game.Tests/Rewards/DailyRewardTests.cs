/*
 * Tests the calendar of daily rewards: when it opens, what it promises, what it pays, and how it
 * shares the screen with guided steps. Tests begin from a save with a reward due, where collected
 * sets how many days were already taken. Relaunch with a time span stands for the player coming
 * back later, or with an earlier clock. Level indexes count from zero, while the raids named on
 * screen count from one.
 */
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Daily;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Rewards;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Index 3 is the fourth level, so 2 is the last one at which the calendar stays shut.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_calendar_opens_by_itself_from_the_fourth_level(int levelIndex, bool opens)
    {
        using var game = new TestGame(GameSetup.AtLevel(levelIndex).WithDailyRewardDue());

        Assert.Equal(opens, game.Sees("Daily rewards"));
    }

    [Theory]
    [InlineData(1, "From Raid 4 on, come back every day for more!")]
    [InlineData(7, "Come back every day for more!")]
    public void The_calendar_names_the_raid_that_its_rewards_begin_with_only_before_it(int levelIndex, string note)
    {
        using var game = TestGame.AtLevel(levelIndex);

        game.Tap("Daily");

        // Single also fails if both notes appear at once. The case is ignored because the phrase
        // begins one note and stands inside the other.
        Assert.Equal(note, game.Texts.Single(text => text.Contains("come back", StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void The_last_days_chest_lists_only_what_it_is_sure_to_hold()
    {
        using var game = TestGame.AtLevel(1);

        game.Tap("Daily");

        Assert.Contains(game.Texts, text => text.StartsWith('+'));
        Assert.DoesNotContain("+0", game.Texts);
    }

    [Fact]
    public void A_day_pays_once_and_the_next_waits_for_a_start_after_the_reset_hour()
    {
        // A function rather than a value, so that each call after a relaunch finds the current
        // manager.
        var calendar = () => DailyRewardsManager.Required;
        using var game = new TestGame(GameSetup.AtLevel(3).WithDailyRewardDue());
        var first = calendar().DailyRewards[0].Quantity;

        game.Tap("Collect");
        // A second tap on the same spot must not pay again: the coins below equal one day's
        // reward.
        game.TapAt(Pointer.Position);
        game.Tap("OK");
        Assert.Equal(first, DataManager.Coins);

        // The time until the reset hour of the next day: at 22:00 with a reset hour of 4 it would
        // be six hours. A start one minute short of it must offer nothing.
        var untilReset = Time.Now.Date.AddDays(1).AddHours(calendar().DayResetHour) - Time.Now;
        game.Relaunch(untilReset - TimeSpan.FromMinutes(1));
        Assert.False(calendar().IsRewardAvailable);

        // Five days away still lead to day 2: missed days are neither skipped nor send the
        // calendar back to the start.
        game.Relaunch(TimeSpan.FromDays(5));
        Assert.Equal((true, 2), (calendar().IsRewardAvailable, calendar().CurrentDayReward));
    }

    /// <summary>
    /// The saves hold a day count out of range, with a date that is no date or the largest 64-bit
    /// number. Collect must still be there to tap.
    /// </summary>
    [Theory]
    [InlineData(-7, "tomorrow")]
    [InlineData(int.MaxValue, "9223372036854775807")]
    public void A_damaged_calendar_offers_a_reward_and_setting_the_clock_back_offers_no_second(int days, string date)
    {
        using var game = new TestGame(
            GameSetup.AtLevel(3).WithDailyRewardDue(days).With(DailyRewardsManager.DAILY_REWARD_LAST_REWARD_DATE, date)
        );

        game.Tap("Collect");
        game.Run(1.5f);
        game.Relaunch(TimeSpan.FromDays(-3));

        Assert.False(DailyRewardsManager.Required.IsRewardAvailable);
    }

    [Fact]
    public void A_waiting_reward_keeps_out_of_the_way_of_the_first_chests_guided_step()
    {
        using var game = new TestGame(GameSetup.AtLevel(3).WithDailyRewardDue());
        ChestsManager.Required.CollectNewChest();

        game.Relaunch();
        game.WaitUntil(() => game.CanTap("Highlight"));

        // The calendar stays closed but its reward is kept, not lost.
        Assert.Equal((false, true), (game.Sees("Daily rewards"), DailyRewardsManager.Required.IsRewardAvailable));
    }

    [Fact]
    public void The_calendar_closes_when_its_chest_starts_a_guided_step_to_the_deck()
    {
        using var game = new TestGame(GameSetup.AtLevel(3).WithDailyRewardDue(collected: 2));
        DataManager.ShouldTriggerChestTutorial = true;

        game.Tap("Collect");
        game.CollectLoot();
        game.Tap("Highlight");

        // Passes when the screen is gone as well as when it is there but closed.
        Assert.False(Stage.Find<DailyRewardsCanvasScreen>() is { IsOpen: true });
    }

    [Fact]
    public void The_last_day_opens_a_chest_with_gems_and_the_calendar_starts_over()
    {
        // Six days are collected, so this is the seventh and last; afterwards the current day is 1
        // again.
        using var game = new TestGame(GameSetup.AtLevel(3).PastFirstChest().WithDailyRewardDue(collected: 6));

        game.Tap("Collect");
        game.CollectLoot();

        Assert.Equal((40, 1), (DataManager.Gems, DailyRewardsManager.Required.CurrentDayReward));
    }
}
