/*
 * Relays chest messages through static signals shared by the whole process. Each is made on first
 * read and then kept, so senders and listeners meet on one instance in whichever order they
 * arrive. The methods only forward their arguments and store nothing.
 */
using Tovra.Game.Rewards.Chests;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Events;

/// <summary>Messages about chests and their screens.</summary>
public static class ChestEvents
{
    public static Signal<int> OnChestTimerStart => field ??= new();
    public static Signal OnChestOpened => field ??= new();
    public static Signal<int> OnChestLoot => field ??= new();
    /// <summary>
    /// The second value may be null, so a listener must check it before use.
    /// </summary>
    public static Signal<ChestLoot, ChestConfig?> OnChestOpening => field ??= new();
    public static Signal<ChestConfig, int> OnChestPopup => field ??= new();
    /// <summary>
    /// Takes the same types as the popup signal above, so the compiler won't catch a listener
    /// attached to the wrong one.
    /// </summary>
    public static Signal<ChestConfig, int> OnHasChestToOpen => field ??= new();
    public static Signal OnChestToOpenClosed => field ??= new();
    public static Signal<ChestLoot> OnCardOpening => field ??= new();

    public static void ChestTimerStart(int timer) => OnChestTimerStart.Raise(timer);

    public static void ShowOnChestOpened() => OnChestOpened.Raise();

    public static void ShowOnChestLoot(int index) => OnChestLoot.Raise(index);

    public static void ShowOnChestOpening(ChestLoot look, ChestConfig? defaultChest) =>
        OnChestOpening.Raise(look, defaultChest);

    public static void ShowOnChestPopup(ChestConfig config, int index) => OnChestPopup.Raise(config, index);

    public static void ShowOnHasChestToOpen(ChestConfig config, int index) => OnHasChestToOpen.Raise(config, index);

    public static void ShowOnChestToOpenClosed() => OnChestToOpenClosed.Raise();

    public static void ShowCardOpening(ChestLoot loot) => OnCardOpening.Raise(loot);
}
