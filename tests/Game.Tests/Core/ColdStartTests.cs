/*
 * Guards the static state that one process carries from one run of the game to the next. The first
 * test dirties some of it and relaunches. The second reads the assemblies by reflection for static
 * fields that a relaunch could not restore by zeroing.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Tovra.Content;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform;

namespace Tovra.Game.Tests.Core;

public sealed class ColdStartTests
{
    [Fact]
    public void A_relaunch_forgets_listeners_and_flags()
    {
        using var game = TestGame.AtLevel(0);
        // Counted before the test adds its own listener, since the start may have added some
        // already.
        var listeners = GameEvents.OnGameWin.ListenerCount;
        GameEvents.OnGameWin.Add(() => { });
        GameManager.IsBoosterSelection = true;

        game.Relaunch();

        Assert.Equal((listeners, false), (GameEvents.OnGameWin.ListenerCount, GameManager.IsBoosterSelection));
    }

    // A cold start zeroes such a field, so the second run of a process would lack what the first one had.
    [Fact]
    public void No_writable_static_has_an_initial_value()
    {
        // A separate load context has its own copy of the statics, so the values read are those of
        // the initialisers and not what other tests have written.
        var untouched = new AssemblyLoadContext("untouched", isCollectible: true);
        var assemblies = new[] { typeof(Engine), typeof(DataManager), typeof(TovraGame) }
            .Select(type => untouched.LoadFromAssemblyPath(type.Assembly.Location))
            .ToList();

        // Fields of open generic types cannot be read, so those types are skipped. A writable int
        // that starts at 0 passes, while one at 3 or a list created in place is reported.
        var initialised = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Where(field =>
                field.GetValue(null) is { } value
                && !(field.FieldType.IsValueType && value.Equals(Activator.CreateInstance(field.FieldType)))
            );

        Assert.Empty(initialised.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }
}
