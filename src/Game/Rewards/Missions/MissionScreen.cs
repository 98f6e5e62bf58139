/*
 * Fills the two group views from MissionManager when the tab is enabled and again on each missions
 * update while it stays enabled. Disabling removes the listener that enabling added, so the two
 * must stay paired.
 */
using Tovra.Game.Core.Events;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Rewards.Missions;

/// <summary>The meta screen's tab with both groups of missions.</summary>
public sealed class MissionScreen : Component
{
    public required MissionGroupView DailyMissions { get; init; }
    public required MissionGroupView WeeklyMissions { get; init; }

    protected override void OnEnable()
    {
        MetaEvents.OnMissionsUpdated.Add(Refresh);
        Refresh();
    }

    protected override void OnDisable() => MetaEvents.OnMissionsUpdated.Remove(Refresh);

    private void Refresh()
    {
        var missions = MissionManager.Required;
        DailyMissions.Fill(missions.DailyMissionGroup, "Today's Missions", Time.Now.ToLongDateString());
        WeeklyMissions.Fill(
            missions.WeeklyMissionGroup,
            "Weekly Missions",
            DaysToComplete(missions.WeeklyMissionGroup)
        );
        // Comes after both fills, because filling a card clears its mission's HasShownAnim flag
        // and the save should follow that change.
        missions.SaveMissions();
    }

    /// <summary>The days left, the current one included: never fewer than one while the group runs.</summary>
    private static string DaysToComplete(MissionGroup group)
    {
        var days = Math.Max(1, group.Duration / 24);
        // A weekly group has 168 / 24 = 7 days. After two and a half days the cast drops the half,
        // so 7 - 2 = 5 are shown.
        var left = Math.Clamp(days - (int)(Time.UtcNow - group.LastRefresh).TotalDays, 1, days);
        return left == 1 ? "1 Day To Complete" : $"{left} Days To Complete";
    }
}
