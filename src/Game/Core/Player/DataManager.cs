using Tovra.Game.Core.Events;
using Tovra.Game.Rewards.Missions;
using Tovra.Platform.Storage;

namespace Tovra.Game.Core.Player;

/// <summary>The player's level, balances, settings and tutorial flags, read from and written to the store.</summary>
public static class DataManager
{
    /// <summary>The level index of the tutorial.</summary>
    public const int TutorialLevel = -1;

    private const int StartingGems = 10;

    /// <summary>The index of the level to play: the tutorial, then 0 and up.</summary>
    public static int CurrentLevel
    {
        get => Prefs.GetInt(PlayerKeys.Level, TutorialLevel, TutorialLevel, StoredCount.Most);
        set => SaveInt(PlayerKeys.Level, value);
    }

    /// <summary>How often the castle has fallen.</summary>
    public static int LevelAttempts
    {
        get => StoredCount.Read(PlayerKeys.LevelAttempts);
        set => SaveInt(PlayerKeys.LevelAttempts, value);
    }

    public static int Coins
    {
        get => StoredCount.Read(PlayerKeys.Coins);
        private set
        {
            Prefs.SetInt(PlayerKeys.Coins, value);
            CurrencyEvents.CoinsUpdated();
        }
    }

    public static int Gems
    {
        get => StoredCount.Read(PlayerKeys.Gems, StartingGems);
        private set
        {
            Prefs.SetInt(PlayerKeys.Gems, value);
            CurrencyEvents.GemsUpdated();
        }
    }

    /// <summary>The coins earned in the running level.</summary>
    public static int CurrentLevelCoins { get; private set; }

    public static bool Sounds
    {
        get => Prefs.GetInvertedBool(PlayerKeys.Sounds, true);
        set => SaveFlag(PlayerKeys.Sounds, value);
    }

    public static bool Music
    {
        get => Prefs.GetInvertedBool(PlayerKeys.Music, true);
        set => SaveFlag(PlayerKeys.Music, value);
    }

    public static bool Haptics
    {
        get => Prefs.GetInvertedBool(PlayerKeys.Haptics, true);
        set => SaveFlag(PlayerKeys.Haptics, value);
    }

    public static bool ShouldShowWeaponTutorial
    {
        get => Prefs.GetInvertedBool(PlayerKeys.WeaponTutorial, false);
        set => SaveFlag(PlayerKeys.WeaponTutorial, value);
    }

    public static bool FirstTimeReceivingChest
    {
        get => Prefs.GetInvertedBool(PlayerKeys.FirstTimeReceivingChest, true);
        set => SaveFlag(PlayerKeys.FirstTimeReceivingChest, value);
    }

    public static bool ShouldTriggerChestTutorial
    {
        get => Prefs.GetInvertedBool(PlayerKeys.ChestTutorial, false);
        set => SaveFlag(PlayerKeys.ChestTutorial, value);
    }

    /// <summary>True until the player has closed the first mystery loot.</summary>
    public static bool ShouldReceiveFreeMystery
    {
        get => Prefs.GetInvertedBool(PlayerKeys.FreeMystery, true);
        set => SaveFlag(PlayerKeys.FreeMystery, value);
    }

    /// <summary>Reads true once the tutorial level is behind the player, whatever was written.</summary>
    public static bool OnboardingShown
    {
        get => CurrentLevel != TutorialLevel;
        set => SaveFlag(PlayerKeys.OnBoardingStarted, value);
    }

    public static bool CanOfferRVUpgrade
    {
        get => Prefs.GetInvertedBool(PlayerKeys.CanOfferRVUpgrade, true);
        set => SaveFlag(PlayerKeys.CanOfferRVUpgrade, value);
    }

    /// <summary>The ID of the one-time pack bought last; empty when there is none.</summary>
    public static string LastSpecialOfferBought
    {
        get => Prefs.GetString(PlayerKeys.LastSpecialOfferBought, "");
        set
        {
            Prefs.SetString(PlayerKeys.LastSpecialOfferBought, value);
            Prefs.Save();
        }
    }

    public static bool FirstOfferShown
    {
        get => Prefs.GetInt(PlayerKeys.FirstOfferShown, 0) == 1;
        set => SaveInt(PlayerKeys.FirstOfferShown, value ? 1 : 0);
    }

    /// <summary>The revive and the reward multiplier are offered from the third level on.</summary>
    public static bool CanDisplayRV => CurrentLevel > 1;

    /// <summary>Interstitials are allowed from the third level on.</summary>
    public static bool CanDisplayFS => CurrentLevel > 1;

    /// <summary>Sets the balance without analytics or mission progress.</summary>
    public static void SetCoins(int val) => Coins = Math.Max(0, val);

    /// <inheritdoc cref="SetCoins"/>
    public static void SetGems(int val) => Gems = Math.Max(0, val);

    /// <summary>Earns or spends coins outside a level. The caller checks that the player can pay.</summary>
    /// <param name="eventType">One of the <see cref="SourceTags"/>.</param>
    public static void ModifyCoins(int modAmount, string eventType)
    {
        var balance = Add(Coins, modAmount);
        TrackChange("Coin_Event", "coins", balance, modAmount, eventType);
        Coins = balance;
        CountForMissions(modAmount, MissionType.CollectGold, MissionType.SpendCoins);
    }

    /// <summary>Earns or spends gems. The caller checks that the player can pay.</summary>
    /// <param name="eventType">One of the <see cref="SourceTags"/>.</param>
    public static void ModifyGems(int modAmount, string eventType)
    {
        var balance = Add(Gems, modAmount);
        TrackChange("Gem_Event", "gems", balance, modAmount, eventType);
        Gems = balance;
        CountForMissions(modAmount, MissionType.CollectGems, MissionType.SpendGems);
    }

    /// <summary>Credits coins earned in battle, without analytics or mission progress.</summary>
    public static void AddCoinsDuringLevel(int value)
    {
        CurrentLevelCoins += value;
        Coins = Add(Coins, value);
    }

    public static void ClearCurrentLevelCoins() => CurrentLevelCoins = 0;

    private static int Add(int balance, int amount) => int.CreateSaturating((long)balance + amount);

    private static void CountForMissions(int change, MissionType earned, MissionType spent) =>
        MissionManager.Instance?.AddProgress(change > 0 ? earned : spent, Math.Abs(change));

    private static void TrackChange(string eventName, string currency, int balance, int change, string origin) =>
        AnalyticsHelper.TrackCustomEventWithExtra(
            eventName,
            new()
            {
                ["origin"] = origin,
                [currency] = balance,
                ["use_amount"] = change,
                ["sink_event"] = change < 0,
            }
        );

    private static void SaveFlag(string key, bool value)
    {
        Prefs.SetInvertedBool(key, value);
        Prefs.Save();
    }

    private static void SaveInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
