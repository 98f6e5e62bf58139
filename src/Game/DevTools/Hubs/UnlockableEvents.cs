/*
 * Passes unlockable items through a queue that holds them until a menu subscribes, and relays
 * reset and unlock requests as signals without changing an item itself.
 */
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Hubs;

/// <summary>The way into the overlay's unlockables menu.</summary>
public static class UnlockableEvents
{
    public static CustomEvents<CustomUnlockableData> Events => field ??= new();

    public static Signal OnResetAll => field ??= new();

    public static Signal OnUnlockAll => field ??= new();

    public static void ResetAll() => OnResetAll.Raise();

    public static void UnlockAll() => OnUnlockAll.Raise();
}
