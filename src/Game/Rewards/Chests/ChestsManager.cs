using System.Diagnostics.CodeAnalysis;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Missions;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Timing;

namespace Tovra.Game.Rewards.Chests;

/// <summary>The row of chest slots: chests are won into it, unlocked one at a time, and opened.</summary>
public sealed class ChestsManager : SingletonMB<ChestsManager>
{
    public static readonly TimeSpan TimeSavedByVideo = TimeSpan.FromMinutes(60);

    /// <summary>The coin balance. A change counts as coming from a chest.</summary>
    public static int Money
    {
        get => DataManager.Coins;
        set => DataManager.ModifyCoins(value - DataManager.Coins, SourceTags.Chest);
    }

    public required ChestsGlobalConfig Config { get; init; }

    public ChestsSave Save { get; private set; } = new();

    private IEnumerable<int> Slots => Enumerable.Range(0, Config.MaxChests);

    private bool IsUnlocking => Save.CurrentUnlock != ChestsSave.NoSlot;

    public static void AddMoney(int amount) => Money = (int)Math.Clamp((long)Money + amount, 0, int.MaxValue);

    public IReadOnlyList<string> GetChestCycle() =>
        Save.IsInTutorial ? Config.ChestTutorialCycle : Config.ChestCycleIDs;

    public ChestConfig? GetConfigFromID(string id) => Config.Configs.GetValueOrDefault(id.ToLowerInvariant());

    /// <summary>The kind that the player will win next.</summary>
    public ChestConfig GetNextChestConfig() => Config.Configs[GetChestCycle()[Save.CurrentCycleIdx]];

    /// <summary>The kind in a slot, or null.</summary>
    public ChestConfig? GetCollectedChest(int index) => Config.Configs.GetValueOrDefault(Save.GetChestID(index) ?? "");

    public int GetCollectedChestsCount() => Slots.Count(slot => GetCollectedChest(slot) is not null);

    public int GetCurrentUnlockChestIndex() => Save.CurrentUnlock;

    public bool IsReady(int index) => Save.IsChestReady(index);

    /// <summary>Puts the next chest of the cycle into the first empty slot; false when all are full.</summary>
    public bool CollectNewChest()
    {
        if (DataManager.FirstTimeReceivingChest)
        {
            DataManager.FirstTimeReceivingChest = false;
            DataManager.ShouldTriggerChestTutorial = true;
        }

        MissionManager.Instance?.AddProgress(MissionType.CollectChests, 1);
        var slot = Slots.FirstOrDefault(slot => GetCollectedChest(slot) is null, ChestsSave.NoSlot);
        if (slot == ChestsSave.NoSlot)
            return false;

        Save.SetChestID(slot, GetNextChestConfig().ID);
        AdvanceCycle();
        ChestEvents.ShowOnChestLoot(slot);
        return true;
    }

    public void StartChestTimer(int index)
    {
        if (IsUnlocking)
        {
            Log.Warning("another chest is unlocking");
        }
        else if (GetCollectedChest(index) is null)
        {
            Log.Warning("trying to unlock wrong index");
        }
        else
        {
            Save.CurrentUnlock = index;
            Save.UnlockStartDate = Time.Now;
            ChestEvents.ChestTimerStart(index);
        }
    }

    /// <summary>Takes an hour off the running unlock.</summary>
    public void OnRVTimerTaken() => Save.UnlockStartDate -= TimeSavedByVideo;

    /// <summary>What is left of the running unlock: zero when none runs, negative once it is overdue.</summary>
    public TimeSpan TimeBeforeUnlockIsReady() =>
        GetCollectedChest(Save.CurrentUnlock) is { } chest
            ? TimeSpan.FromSeconds((int)(chest.GetDuration() * 60f)) - (Time.Now - Save.UnlockStartDate)
            : TimeSpan.Zero;

    /// <summary>Marks the unlocking chest ready when its time is up.</summary>
    public void CheckUnlock()
    {
        if (IsUnlocking && TimeBeforeUnlockIsReady() <= TimeSpan.Zero)
            Save.SetChestUnlocked(Save.CurrentUnlock, true);
    }

    /// <summary>The first locked chest, when the player could start unlocking it now.</summary>
    public bool TryToGetChestToOpen([NotNullWhen(true)] out ChestConfig? config, out int index)
    {
        index = Slots.FirstOrDefault(
            slot => !IsUnlocking && GetCollectedChest(slot) is not null && !IsReady(slot),
            ChestsSave.NoSlot
        );
        config = GetCollectedChest(index);
        return config is not null;
    }

    /// <summary>Empties a ready slot and opens its chest; null when there is nothing to open.</summary>
    public ChestLoot? OpenChestIndex(int index, int playerLevel)
    {
        if (!IsReady(index))
        {
            Log.Warning("trying to open not ready chest");
            return null;
        }

        if (GetCollectedChest(index) is not { } chest)
        {
            Log.Warning("Getting a wrong chestID for opening");
            return null;
        }

        MissionManager.Instance?.AddProgress(MissionType.OpenChests, 1);
        Save.SetChestUnlocked(index, false);
        Save.SetChestID(index, "");
        return OpenChest(chest, playerLevel);
    }

    /// <summary>Rolls a chest's loot and gives it to the player. Every chest of the game is opened here.</summary>
    public ChestLoot OpenChest(ChestConfig config, int playerLevel)
    {
        var loot = GenerateChest(config, playerLevel);
        foreach (var line in loot.Loots)
            line.Config.Collect(line.Amount);
        ChestEvents.ShowOnChestOpened();
        return loot;
    }

    public ChestLoot GenerateChest(ChestConfig config, int level) => new LootRoll(config, Config, level).Roll();

    public void AddFreeChestAvailable()
    {
        if (Save.FreeChestCount < Config.MaxFreeChests)
            Save.FreeChestCount++;
    }

    protected override void OnCreate()
    {
        if (!SurviveAsOnlyInstance())
            return;

        Config.Load();
        Save = ChestsSave.Load(Config);
        UIEvents.OnMysteryLoot.Listen(this, _ => AddFreeChestAvailable());
    }

    protected override void OnUpdate() => CheckUnlock();

    private void AdvanceCycle()
    {
        Save.CurrentCycleIdx = (Save.CurrentCycleIdx + 1) % GetChestCycle().Count;
        if (Save.CurrentCycleIdx == 0 && Save.IsInTutorial)
            Save.IsInTutorial = false;
    }
}
