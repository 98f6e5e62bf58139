/*
 * Joins the game's missions to a menu: the list signals, the selection and the methods forward to
 * one shared CounterList. The two CustomEvents queues are separate from it, so a record given to
 * EventsMissions reaches the list only through AddMission.
 */
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Hubs;

/// <summary>The way into the overlay's missions menu.</summary>
public static class MissionCheatEvents
{
    public static CounterList<CustomMissionCheatData> Missions => field ??= new();

    /// <summary>Takes buttons, each with a mission's name as its category.</summary>
    public static CustomEvents<CustomButtonData> EventsButton => field ??= new();

    public static CustomEvents<CustomMissionCheatData> EventsMissions => field ??= new();

    /// <summary>
    /// Null until a mission is selected, and again after a name that no mission has.
    /// </summary>
    public static CustomMissionCheatData? CurrentMission => Missions.Current;

    public static Signal OnChangeMissionsList => Missions.OnChangeList;

    public static Signal OnChangeCurrentMission => Missions.OnChangeCurrent;

    public static void AddMission(CustomMissionCheatData record) => Missions.Add(record);

    public static void RemoveMission(CustomMissionCheatData record) => Missions.Remove(record);

    public static void SetCurrentMission(string name) => Missions.SetCurrent(name);
}
