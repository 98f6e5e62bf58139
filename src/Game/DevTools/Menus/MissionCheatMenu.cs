/*
 * Applies the counter menu to missions, with the hubs of MissionCheatEvents, and adds a cheat that
 * shortens the mission timers.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Game.DevTools.Rows;
using Tovra.Game.Rewards.Missions;

namespace Tovra.Game.DevTools.Menus;

public sealed class MissionCheatMenu : CounterMenu<CustomMissionCheatData>
{
    public required CustomMissionsCheatArea CustomMissionsArea { get; init; }

    protected override CounterArea<CustomMissionCheatData> Area => CustomMissionsArea;
    protected override CustomEvents<CustomButtonData> NewButtons => MissionCheatEvents.EventsButton;
    protected override CustomEvents<CustomMissionCheatData> NewCounters => MissionCheatEvents.EventsMissions;

    /// <summary>
    /// The current mission only decides whether the reset runs: without one the counters keep their
    /// values, with one the base class sets the whole list to 0.
    /// </summary>
    public override void ResetAll()
    {
        if (MissionCheatEvents.CurrentMission is not null)
            base.ResetAll();
    }

    public void MissionTimerCheat() => MissionManager.Instance?.ReduceTimers();

    protected override void OnListChanged() => CustomMissionsArea.MissionsChanged();
}
