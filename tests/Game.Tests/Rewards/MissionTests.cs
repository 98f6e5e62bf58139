/*
 * Plays scripted games to check missions: their targets and rewards, the counting of progress,
 * claims, swaps, and the renewal and repair of the daily and weekly groups. A test builds a game
 * from a GameSetup, often plants a known mission in a group's saved list, acts through taps or
 * MissionManager, and reads the saved data back. The game's state is reached through static
 * members such as MissionManager.Required, so a game has to be running before the helper
 * properties are read, and each test disposes of its game before the next one starts.
 */
namespace Tovra.Game.Tests.Rewards;

public sealed class MissionTests
{
    private const string Slayer = """{"MissionType":"DefeatEnemies","ID":"slayer"}""";

    private static GameSetup Ready => GameSetup.AtLevel(3).WithMissions();

    private static MissionManager Missions => MissionManager.Required;

    /// <summary>
    /// Looked up again at each use, so it gives the entry now in slot 0 even after a swap, an
    /// assignment or a relaunch has replaced the object.
    /// </summary>
    private static MissionSaveData FirstDaily => Missions.DailyMissionGroup.Save.Data[0];

    /// <summary>
    /// In the first two rows target and reward are both 48 times their input: 1.5 × 48 = 72, 10 ×
    /// 48 = 480, and 0.05 × 48 = 2.4 is cut to 2. The reward does not depend on the requirement.
    /// </summary>
    [Theory]
    [InlineData(0, MissionType.DefeatEnemies, 1.5f, 24, 72, 480)]
    [InlineData(0, MissionType.UpgradeCard, 0.05f, 24, 2, 480)]
    [InlineData(4, MissionType.UpgradeCard, 1f, 168, 11, 672)]
    public void Targets_and_rewards_follow_the_duration_and_the_castle_level(
        int castle,
        MissionType type,
        float requirement,
        int hours,
        int target,
        int reward
    )
    {
        using var game = new TestGame(GameSetup.AtLevel(3).With(XPSave.LEVEL_SAVE, castle));
        var mission = new MissionSO("", "", "", type, requirement, MissionRewardType.Coins, Value: 10f);

        Assert.Equal((target, reward), (mission.GetTarget(hours), mission.GetReward(hours)));
    }

    /// <summary>
    /// Days left are rounded up and never shown below one: 7 - 2.5 = 4.5 reads as 5, 0.5 as 1, and
    /// the 0 left at exactly seven days still as 1.
    /// </summary>
    [Theory]
    [InlineData(2.5, "5 Days To Complete")]
    [InlineData(6.5, "1 Day To Complete")]
    [InlineData(7.0, "1 Day To Complete")]
    public void The_weekly_group_counts_its_days_down_to_the_last_one(double daysSinceRenewal, string subtitle)
    {
        using var game = new TestGame(Ready);
        Missions.WeeklyMissionGroup.LastRefresh = Time.UtcNow - TimeSpan.FromDays(daysSinceRenewal);

        game.Tap("Missions button");
        game.ScrollTo("Weekly Missions");

        Assert.Contains(game.Texts, shown => shown == subtitle);
    }

    [Fact]
    public void The_missions_cover_every_type()
    {
        using var game = new TestGame(Ready);

        Assert.Equal(
            Enum.GetValues<MissionType>(),
            Missions.CommonMissions.Select(mission => mission.Type).Distinct().Order()
        );
    }

    /// <summary>
    /// The two rows sit on either side of the activation level, castle level 4.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 7)]
    public void Progress_counts_from_the_activation_level_even_in_the_first_frame_and_is_written_at_quit(
        int castle,
        int counted
    )
    {
        using var game = new GameDriver(Ready.With(XPSave.LEVEL_SAVE, castle));
        // Stops at the first moment the manager exists, so progress is added before the game has
        // had time to settle.
        game.WaitUntil(() => MissionManager.Instance is not null);

        // The type of the first daily mission depends on the draw, so each type gets the 7 and the
        // assertion holds for whichever was drawn.
        foreach (var type in Enum.GetValues<MissionType>())
            Missions.AddProgress(type, 7);
        game.Relaunch();

        Assert.Equal(counted, FirstDaily.Progress);
    }

    [Fact]
    public void A_battle_counts_its_enemies_waves_and_bosses()
    {
        string[] ids = ["slayer", "wave-breaker", "giant-killer", "plunderer", "armourer"];
        using var game = new TestGame(Ready);
        Missions.DailyMissionGroup.Save.Data.Clear();
        // The order of the ids fixes the indexes used below: 0 counts enemies, 1 waves and 2
        // bosses.
        Missions.DailyMissionGroup.Save.Data.AddRange(
            ids.Select(id => MissionSaveData.For(Missions.GetMission(id)!, 24))
        );

        game.StartLevel();
        game.WinLevel();

        int[] progress = [.. Missions.DailyMissionGroup.Save.Data.Select(saved => saved.Progress)];
        Assert.Equal([EnemyController.Required.DeathCount, LevelPatternGenerator.Required.TotalWaves], progress[..2]);
        Assert.InRange(progress[2], 1, 2);
        Assert.Equal(1, ExperienceRewardManager.Required.CurrentLevel);
    }

    [Fact]
    public void Counting_a_death_allocates_nothing()
    {
        using var game = new TestGame(Ready);
        // One call before the measurement takes the one-time allocations, such as those of first
        // use, out of the count.
        Missions.AddProgress(MissionType.DefeatEnemies, 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var death = 0; death < 300; death++)
            Missions.AddProgress(MissionType.DefeatEnemies, 1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_weekly_chest_is_one_kind_better_and_stays_claimed_after_a_crash()
    {
        using var game = new TestGame(Ready);
        var weekly = Missions.WeeklyMissionGroup.Save.Data;
        // Reuses the slot of giant-killer if the draw holds it, so that the group does not get the
        // mission twice; FindIndex gives -1 otherwise, which Max turns into slot 0.
        var index = Math.Max(0, weekly.FindIndex(saved => saved.ID == "giant-killer"));
        weekly[index] = MissionSaveData.For(Missions.GetMission("giant-killer")!, 168);
        weekly[index].Progress = 999;
        List<string> opened = [];
        UIEvents.OnClosedChestOpening.Add(opened.Add);
        var gems = DataManager.Gems;

        game.Tap("Missions button");
        game.Run(1f);
        game.ScrollTo("CLAIM");
        game.Tap("CLAIM");
        game.CollectLoot();
        // A crash skips the writing done at quit, so the gems and the claimed mark must already be
        // in the save by now.
        game.Crash();
        game.Launch();

        Assert.Equal([ChestIDs.Silver], opened);
        Assert.Equal((gems + 30, true), (DataManager.Gems, Missions.WeeklyMissionGroup.Save.Data[index].Claimed));
    }

    [Fact]
    public void A_finished_mission_pays_once()
    {
        using var game = new TestGame(Ready);
        var mission = Missions.GetMission("slayer")!;
        Missions.DailyMissionGroup.Save.Data[0] = MissionSaveData.For(mission, 24);
        FirstDaily.Progress = mission.GetTarget(24);

        game.Tap("Missions button");
        game.Tap("CLAIM");
        // The reward is asked for three times: by the button, by a second tap on the same spot,
        // and by a direct call that goes past the screen.
        game.TapAt(Pointer.Position);
        Missions.ClaimReward(FirstDaily);

        Assert.Equal((true, mission.GetReward(24)), (FirstDaily.Claimed, DataManager.Coins));
    }

    [Fact]
    public void A_watched_video_swaps_a_mission_for_one_that_the_group_lacks()
    {
        using var game = new TestGame(Ready);
        // ConvertAll makes a list of its own, which a change to the group in place cannot reach.
        var before = Missions.DailyMissionGroup.Save.Data.ConvertAll(saved => saved.ID);

        game.Tap("Missions button");
        game.Run(1f);
        game.Tap("Swap button");
        // This second tap must not queue another video: a single WatchVideo has to leave none on
        // the screen.
        game.TapAt(Pointer.Position);
        game.WatchVideo();
        game.Run(1f);

        var after = Missions.DailyMissionGroup.Save.Data.ConvertAll(saved => saved.ID);
        Assert.Equal([FirstDaily.ID], after.Except(before));
        Assert.False(game.Sees("Stand-in video"));
    }

    /// <summary>
    /// 23 and 25 lie an hour either side of a day, and 169 is an hour past the 168 of a week. At
    /// -200 the clock has been turned back, which must not move a start forward.
    /// </summary>
    [Theory]
    [InlineData(-200, false, false)]
    [InlineData(23, false, false)]
    [InlineData(25, true, false)]
    [InlineData(169, true, true)]
    public void A_group_is_renewed_when_its_hours_are_up_whether_or_not_the_game_runs(
        int hours,
        bool daily,
        bool weekly
    )
    {
        foreach (var relaunch in (bool[])[true, false])
        {
            using var game = new TestGame(Ready);
            game.Run(0.2f);
            var (dayStart, weekStart) = (
                Missions.DailyMissionGroup.LastRefresh,
                Missions.WeeklyMissionGroup.LastRefresh
            );

            game.ShiftCalendar(TimeSpan.FromHours(hours));
            if (relaunch)
                game.Relaunch();
            // Gives a game that was not relaunched time to notice by itself that the hours are up.
            game.Run(11f);

            Assert.Equal(
                (daily, weekly),
                (Missions.DailyMissionGroup.LastRefresh > dayStart, Missions.WeeklyMissionGroup.LastRefresh > weekStart)
            );
        }
    }

    /// <summary>
    /// The rows are a missing list, empty entries, an unknown id, one valid mission five times
    /// over, and JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("""{"Data":null}""")]
    [InlineData("""{"Data":[null,null,null,null,null]}""")]
    [InlineData("""{"Data":[{"ID":"x"},{"ID":"x"},{"ID":"x"},{"ID":"x"},{"ID":"x"}]}""")]
    [InlineData($$"""{"Data":[{{Slayer}},{{Slayer}},{{Slayer}},{{Slayer}},{{Slayer}}]}""")]
    [InlineData("[1,")]
    public void A_damaged_group_is_drawn_afresh(string stored)
    {
        using var game = new TestGame(
            Ready
                .With("Daily Missions_data_save", stored)
                .With("Daily Missions_refresh_save", $"{GameSetup.StartDate.ToFileTimeUtc()}")
        );

        Assert.Equal(
            5,
            Missions
                .DailyMissionGroup.Save.Data.Select(saved => Missions.GetMission(saved.ID))
                .OfType<MissionSO>()
                .Distinct()
                .Count()
        );
    }
}
