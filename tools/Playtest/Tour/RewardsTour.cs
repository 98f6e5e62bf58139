/*
 * Covers the daily reward calendar, the missions and the reward track, including the moments when
 * time runs out. The calendar stops differ mainly in how many rewards the save says were
 * collected. Later scripts write progress and levels straight into the managers and move the
 * clock, then tap a tab or raise an event so that the page catches up before the picture.
 */
namespace Tovra.Playtest.Tour;

internal sealed class RewardsTour : ITourTopic
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame(
                "rewards-daily",
                GameSetup.AtLevel(5).PastFirstChest().WithDailyRewardDue(collected: 3),
                Calendar
            ),
            Stop.InGame("rewards-daily-locked", GameSetup.AtLevel(1).PastFirstChest(), LockedCalendar),
            Stop.InGame(
                "rewards-daily-last",
                GameSetup.AtLevel(5).WithMissions().WithDailyRewardDue(collected: 6),
                LastDay
            ),
            Stop.InGame(
                "rewards-map",
                GameSetup.AtLevel(5).WithMissions().WithConfig(GameSetup.LevelMap),
                LastDayOfSeason
            ),
            Stop.InGame("rewards-meta", GameSetup.AtLevel(5).WithMissions(), MissionsAndTrack),
        ];

    private static void Calendar(GameDriver game, Photographer photo)
    {
        game.Run(1f);
        photo.Shot("ready");
        game.Tap("Collect");
        game.Run(0.8f);
        photo.Shot("collecting");
        game.Run(3f);
        photo.Shot("collected");
    }

    private static void LockedCalendar(GameDriver game, Photographer photo)
    {
        game.Run(1f);
        photo.Shot("home");
        game.Tap("Daily button");
        game.Run(1f);
        photo.Shot("calendar");
    }

    private static void LastDay(GameDriver game, Photographer photo)
    {
        game.Run(1f);
        photo.Shot("ready");
    }

    private static void LastDayOfSeason(GameDriver game, Photographer photo)
    {
        // The challenge must start before the relaunch, which sets the clock 6.5 days on and so
        // into its last day. The day's reward is taken next, to clear the way to the missions
        // button.
        ExperienceRewardManager.Required.StartChallenge();
        game.Relaunch(TimeSpan.FromDays(6.5));
        game.Run(1f);
        game.TakeTheDaysReward();
        ExperienceRewardManager.Required.CurrentLevel = 32;
        game.Tap("Missions button");
        game.Run(1f);
        photo.Shot("last-day");
    }

    private static void MissionsAndTrack(GameDriver game, Photographer photo)
    {
        // Needs at least three daily missions. The first two get very high progress and the third
        // only 2, and the second is also marked as claimed, so the list shows different states.
        var missions = MissionManager.Required.DailyMissionGroup.Save.Data;
        (missions[0].Progress, missions[1].Progress, missions[2].Progress, missions[1].Claimed) = (
            99999,
            99999,
            2,
            true
        );
        game.Tap("HOME");
        game.Run(1f);
        photo.Shot("home");

        game.Tap("Missions button");
        game.Run(0.6f);
        photo.Shot("missions");

        // Moving 23.6 hours on leaves little of the day, which is what the almost-over picture is
        // for.
        game.ShiftCalendar(TimeSpan.FromHours(23.6));
        game.ScrollTo("Weekly Missions");
        photo.Shot("weekly");
        game.ScrollTo("Today's Missions");
        photo.Shot("almost-over");

        game.Tap("Reward track tab");
        var track = ExperienceRewardManager.Required;
        track.CurrentLevel = 3;
        track.Collect(isSpecial: false, 1);
        // The level and the collected reward were changed behind the open page, so the tab is
        // tapped again to show them.
        game.Tap("Reward track tab");
        game.Run(2.5f);
        photo.Shot("track");

        track.CurrentLevel = 5;
        game.Tap("Reward track tab");
        game.Run(1.5f);
        photo.Shot("track-tomorrow");

        game.ShiftCalendar(TimeSpan.FromDays(8));
        // The update is raised by hand after the jump of eight days, so the page learns that the
        // season has ended.
        MetaEvents.ExperienceTreeUpdate();
        game.Run(0.2f);
        photo.Shot("season-over");
    }
}
