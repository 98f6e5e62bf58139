/*
 * Reads and sets a mission's progress live through CounterData's delegates.
 */
namespace Tovra.Game.DevTools.Hubs;

public sealed class CustomMissionCheatData(string name, Func<int> getProgress, Action<int> setProgress, int order = 0)
    : CounterData(name, getProgress, setProgress, order);
