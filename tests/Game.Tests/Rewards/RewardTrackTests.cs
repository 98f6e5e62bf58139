/*
 * Checks the reward track: the size of its rewards, how far wins may climb on a given day,
 * collecting, the page's view, and recovery from damaged saves. OnTrack starts a game and opens
 * the page through Open, while tests that need a special save build their own game first. The
 * calendar is moved either by a relaunch or under the running game, and Track and Row then read
 * the live manager and the rows on the stage.
 */
namespace Tovra.Game.Tests.Rewards;

public sealed class RewardTrackTests
{
    /// <summary>Units of its own, so that a rebalance of the shipped ones leaves the test alone.</summary>
    private const string Units = """
        { "ExperienceTreeConfig": { "BaseCoinValue": 100, "BaseGemValue": 5, "BaseCardValue": 7 } }
        """;

    private const int StepsADay = ExperienceRewardManager.StepsADay;

    private static ExperienceRewardManager Track => ExperienceRewardManager.Required;

    /// <remarks>Coins are raised by a share that falls as the castle grows, and paid in whole units.</remarks>
    [Theory]
    [InlineData(ExperienceRewardType.Coins, 2, 0, 400)]
    [InlineData(ExperienceRewardType.Coins, 2, 3, 200)]
    [InlineData(ExperienceRewardType.Gems, 1, 1, 300)]
    [InlineData(ExperienceRewardType.Cards, 2, 9, 14)]
    public void Amounts_come_in_units_and_without_the_shop_gems_are_paid_as_coins(
        ExperienceRewardType type,
        int amount,
        int castle,
        int paid
    )
    {
        using var game = new TestGame(GameSetup.AtLevel(3).With(XPSave.LEVEL_SAVE, castle).WithConfig(Units));

        Assert.Equal(paid, new ExperienceReward(type, amount).GetAmount());
    }

    /// <summary>
    /// A started day counts as open, so 1.5 days open two. A clock turned back still leaves the
    /// first day open, and once the season is over nothing is.
    /// </summary>
    [Theory]
    [InlineData(-400, 1)]
    [InlineData(0.5, 1)]
    [InlineData(1.5, 2)]
    [InlineData(6.5, ExperienceRewardManager.SeasonDays)]
    [InlineData(7.5, 0)]
    public void Wins_climb_only_as_far_as_the_season_has_opened(double days, int openDays)
    {
        using var game = OnTrack();

        game.Relaunch(TimeSpan.FromDays(days));
        // The setter itself cuts the 99 down to the last open step.
        Track.CurrentLevel = 99;

        Assert.Equal(openDays * StepsADay, Track.CurrentLevel);
    }

    [Fact]
    public void A_reached_step_pays_each_reward_once_and_a_renewed_season_starts_empty()
    {
        using var game = OnTrack();
        Track.CurrentLevel = 1;

        game.Tap("Track reward");
        game.TapAt(Pointer.Position);
        // Asks for the same reward a third time, past the screen, after the button and the
        // repeated tap.
        Track.Collect(isSpecial: false, 1);

        Assert.Equal(Track.GetRewardPair(1).DefaultReward.GetAmount(), DataManager.Coins);
        Assert.Equal(
            """{"_collectedNormalLevels":[1],"_collectedSpecialLevels":[]}""",
            Prefs.GetString("Collected_Rewards_FirstEvent1")
        );

        game.Relaunch(TimeSpan.FromDays(400));
        game.TakeTheDaysReward();
        Open(game);
        // The season index goes from 1 to 2 although 400 days span many seasons: it counts
        // renewals, not elapsed time.
        Assert.Equal((2, 0, false), (Track.CurrentSeasonIndex, Track.CurrentLevel, Track.IsNormalCollected(1)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 20)]
    [InlineData(5, 13)]
    [InlineData(6, 20)]
    [InlineData(6, 35)]
    public void The_page_opens_on_the_step_reached(int day, int step)
    {
        using var game = OnTrack();
        game.Relaunch(TimeSpan.FromDays(day));
        game.TakeTheDaysReward();
        Track.CurrentLevel = step;

        game.Tap("Missions button");
        game.Run(1f);

        // A reward can be tapped only where it is in view, so this shows that the page has
        // scrolled to the row.
        Assert.True(game.CanTap(Row(step).DefaultReward));
    }

    [Fact]
    public void An_open_page_follows_the_days_to_the_end_of_the_season()
    {
        using var game = OnTrack();
        // StepsADay + 1 is the first step of the second day, and 2 * StepsADay + 1 that of the
        // third.
        Assert.True(Row(StepsADay + 1).Blocker.Active);

        game.ShiftCalendar(TimeSpan.FromDays(1));
        game.Step();
        Assert.Equal((false, true), (Row(StepsADay + 1).Blocker.Active, Row(2 * StepsADay + 1).Blocker.Active));

        game.ShiftCalendar(TimeSpan.FromDays(6));
        game.WaitFor("The season is over");
    }

    /// <summary>
    /// Start time and collected steps are damaged together: a negative number or the largest long,
    /// a null list, steps outside the track, and JSON that breaks off. The level is set to
    /// int.MaxValue besides.
    /// </summary>
    [Theory]
    [InlineData("-5", "[]")]
    [InlineData("9223372036854775807", """{"_collectedNormalLevels":null}""")]
    [InlineData("2000000000000000000", """{"_collectedSpecialLevels":[-1,99]}""")]
    [InlineData("1", "{")]
    public void A_damaged_season_still_shows_a_track(string start, string collected)
    {
        using var game = new TestGame(
            GameSetup
                .AtLevel(3)
                .WithMissions()
                .With(ExperienceRewardManager.LevelKey, int.MaxValue)
                .With("Experience_Event_FirstEvent0", start)
                .With("Collected_Rewards_FirstEvent0", collected)
        );

        Open(game);

        game.WaitFor("The day ends in");
    }

    /// <summary>
    /// Single throws unless exactly one row has the step, so the page must be open first.
    /// </summary>
    private static ExperiencePairView Row(int step) =>
        Stage.FindAll<ExperiencePairView>().Single(row => row.Level == step);

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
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
