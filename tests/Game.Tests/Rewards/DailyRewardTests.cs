namespace Tovra.Game.Tests.Rewards;

public sealed class DailyRewardTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_calendar_opens_by_itself_from_the_fourth_level(int levelIndex, bool opens)
    {
        using var game = new TestGame(GameSetup.AtLevel(levelIndex).WithDailyRewardDue());

        Assert.Equal(opens, game.Sees("Daily rewards"));
    }

    [Fact]
    public void A_day_pays_once_and_the_next_waits_for_a_start_after_the_reset_hour()
    {
        var calendar = () => DailyRewardsManager.Required;
        using var game = new TestGame(GameSetup.AtLevel(3).WithDailyRewardDue());
        var first = calendar().DailyRewards[0].Quantity;

        game.Tap("Collect");
        game.TapAt(Pointer.Position);
        game.Tap("OK");
        Assert.Equal(first, DataManager.Coins);

        var untilReset = Time.Now.Date.AddDays(1).AddHours(calendar().DayResetHour) - Time.Now;
        game.Relaunch(untilReset - TimeSpan.FromMinutes(1));
        Assert.False(calendar().IsRewardAvailable);

        game.Relaunch(TimeSpan.FromDays(5));
        Assert.Equal((true, 2), (calendar().IsRewardAvailable, calendar().CurrentDayReward));
    }

    [Fact]
    public void The_last_day_opens_a_chest_with_gems_and_the_calendar_starts_over()
    {
        using var game = new TestGame(GameSetup.AtLevel(3).PastFirstChest().WithDailyRewardDue(collected: 6));

        game.Tap("Collect");
        game.CollectLoot();

        Assert.Equal((40, 1), (DataManager.Gems, DailyRewardsManager.Required.CurrentDayReward));
    }
}
