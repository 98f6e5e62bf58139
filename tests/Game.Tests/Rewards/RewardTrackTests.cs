namespace Tovra.Game.Tests.Rewards;

public sealed class RewardTrackTests
{
    private static ExperienceRewardManager Track => ExperienceRewardManager.Required;

    [Theory]
    [InlineData(ExperienceRewardType.Coins, 2, 0, 1000)]
    [InlineData(ExperienceRewardType.Coins, 2, 3, 500)]
    [InlineData(ExperienceRewardType.Gems, 1, 1, 750)]
    [InlineData(ExperienceRewardType.Cards, 2, 9, 8)]
    public void Amounts_come_in_units_and_without_the_shop_gems_are_paid_as_coins(
        ExperienceRewardType type,
        int amount,
        int castle,
        int paid
    )
    {
        using var game = new TestGame(GameSetup.AtLevel(3).With(XPSave.LEVEL_SAVE, castle));

        Assert.Equal(paid, new ExperienceReward(type, amount).GetAmount());
    }

    [Theory]
    [InlineData(-400, 5)]
    [InlineData(0.5, 5)]
    [InlineData(1.5, 10)]
    [InlineData(6.5, 35)]
    [InlineData(7.5, 0)]
    public void Wins_climb_only_as_far_as_the_season_has_opened(double days, int highest)
    {
        using var game = OnTrack();

        game.Relaunch(TimeSpan.FromDays(days));
        Track.CurrentLevel = 99;

        Assert.Equal(highest, Track.CurrentLevel);
    }

    [Fact]
    public void A_reached_step_pays_each_reward_once_and_a_renewed_season_starts_empty()
    {
        using var game = OnTrack();
        Track.CurrentLevel = 1;

        game.Tap("Track reward");
        game.TapAt(Pointer.Position);
        Track.Collect(isSpecial: false, 1);

        Assert.Equal(Track.GetRewardPair(1).DefaultReward.GetAmount(), DataManager.Coins);
        Assert.Equal(
            """{"_collectedNormalLevels":[1],"_collectedSpecialLevels":[]}""",
            Prefs.GetString("Collected_Rewards_FirstEvent1")
        );

        game.Relaunch(TimeSpan.FromDays(400));
        Open(game);
        Assert.Equal((2, 0, false), (Track.CurrentSeasonIndex, Track.CurrentLevel, Track.IsNormalCollected(1)));
    }

    private static TestGame OnTrack()
    {
        var game = new TestGame(GameSetup.AtLevel(3).WithMissions());
        Open(game);
        return game;
    }

    private static void Open(TestGame game)
    {
        game.Tap("Missions button");
        game.Tap("Reward track tab");
    }
}
