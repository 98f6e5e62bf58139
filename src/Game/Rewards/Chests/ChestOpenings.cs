using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Experience;

namespace Tovra.Game.Rewards.Chests;

/// <summary>Opens chests at the player's castle level and shows what came out.</summary>
public static class ChestOpenings
{
    /// <summary>The gems that come with a chest given as a reward.</summary>
    public const int RewardGems = 30;

    private static ChestsManager Chests => ChestsManager.Required;

    private static int CastleLevel => XPManager.Required.CurrentLevel();

    /// <summary>Opens a chest that needs no slot.</summary>
    /// <param name="upgradedFrom">The lesser chest that the player is shown first.</param>
    public static void Open(ChestConfig kind, ChestConfig? upgradedFrom = null) =>
        ChestEvents.ShowOnChestOpening(Chests.OpenChest(kind, CastleLevel), upgradedFrom);

    /// <summary>Opens the chest in a slot, if it is ready.</summary>
    public static void OpenSlot(int index)
    {
        if (Chests.OpenChestIndex(index, CastleLevel) is { } loot)
            ChestEvents.ShowOnChestOpening(loot, null);
    }

    /// <summary>Opens a chest given as a reward, with its gems as the first line. An unknown ID gives nothing.</summary>
    /// <param name="gemSource">One of the <see cref="SourceTags"/>.</param>
    public static void OpenReward(string chestID, string gemSource)
    {
        if (Chests.GetConfigFromID(chestID) is not { } kind)
            return;

        var loot = Chests.OpenChest(kind, CastleLevel);
        DataManager.ModifyGems(RewardGems, gemSource);
        loot.Loots.Insert(0, new ChestLoot.Loot(Chests.Config.GemConfig, RewardGems));
        ChestEvents.ShowOnChestOpening(loot, null);
    }
}
