using Tovra.Game.Core.Common;
using Tovra.Game.Core.Player;
using Tovra.Platform.Storage;
using Tovra.Platform.Timing;

namespace Tovra.Game.Rewards.Chests;

/// <summary>The chest slots, the unlock clock and the free chests. Each change is written to the store.</summary>
public sealed class ChestsSave
{
    public const string UNLOCK_IDX_SAVE = "MK_ChestSave_Unlock_Index";
    public const string DATE_SAVE = "MK_ChestSave_Date";
    public const string FREE_CHEST_SAVE = "MK_FreeChest_Date";
    public const string FREE_CHEST_COUNT_SAVE = "MK_FreeChest_Count";
    public const string CYCLE_INDEX_SAVE = "MK_ChestSave_Cycle_Index";
    public const string TUTORIAL_SAVE = "MK_ChestSave_Amount";
    public const string CHESTS_ID_SAVE = "MK_ChestSave_Chest_ID_";
    public const string CHESTS_UNLOCKED_SAVE = "MK_ChestSave_Chest_Unlocked_";

    /// <summary>The slot index that stands for no slot.</summary>
    public const int NoSlot = -1;

    private const int FreeChestsADay = 3;

    private readonly List<string> _chestIDs = [];
    private readonly List<bool> _chestUnlocks = [];
    private int _currentUnlock = NoSlot;
    private readonly StoredDate _unlockStartDate = new(DATE_SAVE, TimeSpan.Zero, () => Time.Now);
    private readonly StoredDate _freeChestDate = new(FREE_CHEST_SAVE, TimeSpan.FromDays(1), () => DateTime.MinValue);
    private int _freeChestCount;
    private int _currentCycleIdx;
    private bool _isInTutorial;

    /// <summary>The slot whose chest is unlocking.</summary>
    public int CurrentUnlock
    {
        get => _currentUnlock;
        set => Prefs.SetInt(UNLOCK_IDX_SAVE, _currentUnlock = value);
    }

    /// <summary>When the running unlock began; never later than now, so that no more than its duration is left.</summary>
    public DateTime UnlockStartDate
    {
        get => _unlockStartDate.Value;
        set => _unlockStartDate.Value = value;
    }

    /// <summary>The free chests are refilled at the first start on or after this date.</summary>
    public DateTime FreeChestDate
    {
        get => _freeChestDate.Value;
        set => _freeChestDate.Value = value;
    }

    public int FreeChestCount
    {
        get => _freeChestCount;
        set => Prefs.SetInt(FREE_CHEST_COUNT_SAVE, _freeChestCount = value);
    }

    /// <summary>The place of the next chest in the cycle in use.</summary>
    public int CurrentCycleIdx
    {
        get => _currentCycleIdx;
        set => Prefs.SetInt(CYCLE_INDEX_SAVE, _currentCycleIdx = value);
    }

    /// <summary>The tutorial cycle is in use.</summary>
    public bool IsInTutorial
    {
        get => _isInTutorial;
        set => Prefs.SetInt(TUTORIAL_SAVE, (_isInTutorial = value) ? 1 : 0);
    }

    public static ChestsSave Load(ChestsGlobalConfig config)
    {
        var save = new ChestsSave();
        save.LoadCycle(config);
        save.LoadSlots(config);
        save.LoadFreeChests(config);
        return save;
    }

    /// <summary>The kind in a slot: empty text for an empty slot, null for one that does not exist.</summary>
    public string? GetChestID(int index) => IsSlot(index) ? _chestIDs[index] : null;

    public bool IsChestReady(int index) => IsSlot(index) && _chestUnlocks[index];

    public void SetChestID(int index, string value)
    {
        if (IsSlot(index))
            Prefs.SetString(CHESTS_ID_SAVE + index, _chestIDs[index] = value);
    }

    public void SetChestUnlocked(int index, bool value)
    {
        if (!IsSlot(index))
            return;

        Prefs.SetInt(CHESTS_UNLOCKED_SAVE + index, (_chestUnlocks[index] = value) ? 1 : 0);
        if (index == CurrentUnlock)
            CurrentUnlock = NoSlot;
    }

    private bool IsSlot(int index) => index >= 0 && index < _chestIDs.Count;

    private void LoadCycle(ChestsGlobalConfig config)
    {
        _isInTutorial = Prefs.GetInt(TUTORIAL_SAVE, 1) == 1;
        var cycle = _isInTutorial ? config.ChestTutorialCycle : config.ChestCycleIDs;
        var index = Prefs.GetInt(CYCLE_INDEX_SAVE);
        _currentCycleIdx = index >= 0 && index < cycle.Count ? index : 0;
    }

    private void LoadSlots(ChestsGlobalConfig config)
    {
        for (var slot = 0; slot < config.MaxChests; slot++)
        {
            var id = Prefs.GetString(CHESTS_ID_SAVE + slot);
            var holdsChest = config.Configs.ContainsKey(id);
            _chestIDs.Add(holdsChest ? id : "");
            _chestUnlocks.Add(holdsChest && Prefs.GetInt(CHESTS_UNLOCKED_SAVE + slot) == 1);
        }

        var unlocking = Prefs.GetInt(UNLOCK_IDX_SAVE, NoSlot);
        _currentUnlock = string.IsNullOrEmpty(GetChestID(unlocking)) ? NoSlot : unlocking;
    }

    private void LoadFreeChests(ChestsGlobalConfig config)
    {
        _freeChestCount = Math.Min(StoredCount.Read(FREE_CHEST_COUNT_SAVE, FreeChestsADay), config.MaxFreeChests);
        if (FreeChestDate > Time.Now)
            return;

        FreeChestCount = FreeChestsADay;
        FreeChestDate = Time.Now.Date.AddDays(1);
    }
}
