namespace Tovra.Game.Core.Events;

/// <summary>Messages about chests and their screens.</summary>
public static class ChestEvents
{
    public static Signal<int> OnChestTimerStart => field ??= new();
    public static Signal OnChestOpened => field ??= new();
    public static Signal<int> OnChestLoot => field ??= new();
    public static Signal OnChestToOpenClosed => field ??= new();

    public static void ChestTimerStart(int timer) => OnChestTimerStart.Raise(timer);

    public static void ShowOnChestOpened() => OnChestOpened.Raise();

    public static void ShowOnChestLoot(int index) => OnChestLoot.Raise(index);

    public static void ShowOnChestToOpenClosed() => OnChestToOpenClosed.Raise();
}
