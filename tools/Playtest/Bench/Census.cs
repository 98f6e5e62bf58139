using System.Reflection;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Bench;

/// <summary>How much the running game holds on to.</summary>
/// <param name="Objects">The nodes and components of the world, active or not.</param>
/// <param name="Listeners">The handlers of the event hubs.</param>
public readonly record struct Census(int Objects, int Listeners, long HeapKB)
{
    /// <summary>Long enough for the waiting wave to be built.</summary>
    private const float SettlingSeconds = 25f;

    /// <summary>Counts on the home page of the first level, since a later one has a larger wave waiting.</summary>
    public static Census Take(GameDriver game)
    {
        var level = DataManager.CurrentLevel;
        JumpTo(game, levelIndex: 0);
        var census = Count();
        JumpTo(game, level);
        return census;
    }

    private static void JumpTo(GameDriver game, int levelIndex)
    {
        game.WaitUntilLoaded();
        GameManager.Required.LevelChanged(levelIndex + 1);
        game.Run(SettlingSeconds);
    }

    private static Census Count() =>
        new(
            CountNodes() + Stage.FindAll<Component>(includeInactive: true).Count,
            HubSignals().Sum(signal => (int)((dynamic)signal).ListenerCount),
            GC.GetTotalMemory(forceFullCollection: true) >> 10
        );

    private static int CountNodes()
    {
        var nodes = 0;
        foreach (var root in Stage.Roots)
            nodes += root.Tree(includeInactive: true).Count();
        return nodes;
    }

    private static IEnumerable<object> HubSignals() =>
        typeof(GameEvents)
            .Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(GameEvents).Namespace)
            .SelectMany(hub => hub.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType.Name.StartsWith(nameof(Signal)))
            .Select(property => property.GetValue(null))
            .OfType<object>();
}
