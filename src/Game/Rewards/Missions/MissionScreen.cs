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
        var daysLeft = 7 - (int)(Time.UtcNow - missions.WeeklyMissionGroup.LastRefresh).TotalDays;

        DailyMissions.Fill(missions.DailyMissionGroup, "Today's Missions", Time.Now.ToLongDateString());
        WeeklyMissions.Fill(missions.WeeklyMissionGroup, "Weekly Missions", $"{daysLeft} Days To Complete");
        missions.SaveMissions();
    }
}
