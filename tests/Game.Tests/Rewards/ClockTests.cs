/*
 * Tests the waiting times of chests, spins, gems, deals, missions and the calendar when the device
 * clock jumps. Relaunch moves the clock by the span it is given, negative spans included, and
 * starts the game again on the same save. Waits then gathers what is left of each wait beside its
 * longest allowed length, so one assertion can cover them together. Managers and cards are looked
 * up at each use, because a relaunch comes between the uses.
 */
namespace Tovra.Game.Tests.Rewards;

/// <summary>A clock that is set back, or that ran ahead and is put right, holds no reward back for longer than its own wait.</summary>
public sealed class ClockTests
{
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    private static GameSetup Player =>
        GameSetup.AtLevel(6).WithMissions().WithChests("wood", "magic").WithDailyRewardDue();

    private static ChestsManager Chests => ChestsManager.Required;

    private static TovraIAPManager Store => TovraIAPManager.Required;

    private static IAPDailyCard FreeDeal =>
        Stage.FindAll<IAPDailyCard>(includeInactive: true).Single(card => card.IsFreeCard);

    private static IAPDailyCategory Deals => Stage.FindAll<IAPDailyCategory>(includeInactive: true).Single();

    private static MissionGroup Daily => MissionManager.Required.DailyMissionGroup;

    /// <summary>What is left of each wait, and the longest that it may be.</summary>
    private static (string Wait, TimeSpan Left, TimeSpan Period)[] Waits(GameDriver game)
    {
        // Opening the shop and stepping one frame lets its cards catch up with the clock before
        // they are read. Some callers use Waits for this effect alone and ignore the result.
        UIEvents.SwitchScrollMenu(ScrollMenus.Shop);
        game.Step();
        // Most rows subtract now from a stored date. The missions store their last refresh
        // instead, so a refresh stamped in the future would leave more than the whole duration.
        return
        [
            ("the free chests", Chests.Save.FreeChestDate - Time.Now, TimeSpan.FromDays(1)),
            (
                "the calendar",
                Prefs.GetDate(DailyRewardsManager.DAILY_REWARD_LAST_REWARD_DATE, default) - Time.Now,
                TimeSpan.FromDays(1)
            ),
            ("the free spin", Store.TimeBeforeNextFreeWheel(), TimeSpan.FromDays(1)),
            ("the video spin", Store.TimeBeforeNextRVWheel(), FortuneWheelScreen.PauseBetweenSpins),
            ("the free gems", Store.NextFreeGemsDay.TimeLeft, TimeSpan.FromDays(GemsRVCard.DaysBetweenFreeGems)),
            ("the video gems", Store.NextFreeGemsRV.TimeLeft, TimeSpan.FromDays(GemsRVCard.DaysBetweenVideos)),
            (
                "the deals",
                Prefs.GetDate(IAPDailyCategory.DAILY_DEAL_TIME_ID, default) - Time.Now,
                TimeSpan.FromHours(Deals.HoursResetDelay)
            ),
            ("the free card", FreeDeal.NextDailyDealDay.TimeLeft, TimeSpan.FromDays(1)),
            (
                "the missions",
                TimeSpan.FromHours(Daily.Duration) - (Time.UtcNow - Daily.LastRefresh),
                TimeSpan.FromHours(Daily.Duration)
            ),
        ];
    }

    [Fact]
    public void An_unlock_under_a_clock_set_back_a_year_has_no_more_than_its_duration_left()
    {
        using var game = new TestGame(Player);
        var magic = Chests.Config.Configs["magic"];
        // Index 1 is the second chest of the save, the magic one.
        Chests.StartChestTimer(1);

        game.Relaunch(after: -Year);
        var left = Chests.TimeBeforeUnlockIsReady();

        // Nearly the whole duration must be left, in minutes, and not a year more. The unlock
        // price follows from it: one for each six minutes begun, so 60 minutes cost 10 and 61 cost
        // 11.
        Assert.InRange(left.TotalMinutes, magic.GetDuration() - 1f, magic.GetDuration());
        Assert.Equal((int)MathF.Ceiling(magic.GetDuration() / 6f), TovraIAPManager.GetChestUnlockCost(magic, 1));
        game.Relaunch(after: left);
        Assert.True(Chests.IsReady(1));
    }

    [Fact]
    public void After_a_clock_that_ran_a_year_ahead_is_put_right_each_reward_comes_after_its_own_wait()
    {
        using var game = new TestGame(Player);
        game.Relaunch(after: Year);
        // From here on each reward is used up while the clock is a year ahead, which leaves dates
        // in the save that lie far in the future once the clock is put right.
        DailyRewardsManager.Required.CollectReward();
        Chests.Save.FreeChestCount = 0;
        Store.NextFortuneWheelDay.SetAtMidnight(daysAhead: 1);
        Store.NextFortuneWheelRv.SetAfter(FortuneWheelScreen.PauseBetweenSpins);
        Store.NextFreeGemsDay.SetAtMidnight(GemsRVCard.DaysBetweenFreeGems);
        Store.NextFreeGemsRV.SetAtMidnight(GemsRVCard.DaysBetweenVideos);
        Waits(game);
        FreeDeal.NextDailyDealDay.SetAtMidnight(daysAhead: 1);

        game.Relaunch(after: -Year);

        Assert.All(Waits(game), wait => Assert.True(wait.Left <= wait.Period, $"{wait.Wait} wait {wait.Left}"));
        // Shortening the wait must not hand out the collected reward a second time.
        Assert.False(DailyRewardsManager.Required.IsRewardAvailable);

        // One minute more than the days between free gems, enough for the daily waits to run out
        // as well.
        game.Relaunch(after: TimeSpan.FromDays(GemsRVCard.DaysBetweenFreeGems) + TimeSpan.FromMinutes(1));
        Waits(game);
        Assert.Equal(
            (true, 3, true, true, true),
            (
                DailyRewardsManager.Required.IsRewardAvailable,
                Chests.Save.FreeChestCount,
                Store.NextFortuneWheelDay.HasCome,
                Store.NextFreeGemsDay.HasCome,
                FreeDeal.IsFree()
            )
        );
        // The missions were refreshed by this launch, and the deals have already set their next
        // reset.
        Assert.InRange(Time.UtcNow - Daily.LastRefresh, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.True(Prefs.GetDate(IAPDailyCategory.DAILY_DEAL_TIME_ID, default) > Time.Now);
    }
}
