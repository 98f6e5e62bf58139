/*
 * Feeds the missions to the counter drop-down, which MissionsChanged refills and resets.
 */
using Tovra.Game.DevTools.Hubs;

namespace Tovra.Game.DevTools.Rows;

public sealed class CustomMissionsCheatArea : CounterArea<CustomMissionCheatData>
{
    public override CounterList<CustomMissionCheatData> Counters => MissionCheatEvents.Missions;

    public void MissionsChanged() => ListCounters();
}
