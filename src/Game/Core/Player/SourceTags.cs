/*
 * Holds the origins that callers hand to DataManager.ModifyCoins and ModifyGems, which send them
 * on as the "origin" of the coin or gem event. The strings themselves reach analytics, so changing
 * one splits its source into two in the reports, while renaming a constant changes nothing there.
 */
namespace Tovra.Game.Core.Player;

/// <summary>Where coins and gems came from or went to, as analytics receives it.</summary>
public static class SourceTags
{
    public const string Booster = "Booster";
    public const string Chest = "Chest";
    public const string ChestUnlock = "Chest_Unlock";
    /// <summary>
    /// Coins and gems from the daily reward differ by one final "s": "Daily_Rewards" here,
    /// "Daily_Reward" below.
    /// </summary>
    public const string DailyRewardCoins = "Daily_Rewards";
    public const string DailyRewardGems = "Daily_Reward";
    public const string DefenseUpgrade = "Defense_Upgrade";
    public const string ExperienceLevelCollected = "Experience_Level_Collected";
    public const string FortuneWheel = "WOF";
    public const string GameWin = "Game_Win";
    public const string GemsRVCard = "GemsRVCard";
    public const string IAP = "IAP";
    public const string IAPDaily = "IAP_Daily";
    public const string IAPPurchase = "IAP_Purchase";
    public const string IAPRVCoins = "IAPRVCoins";
    public const string MissionChest = "Mission_Chest";
    public const string MissionCompleted = "Mission_Completed";
    public const string MysteryPrize = "Mystery_Prize";
    public const string TowerUpgrade = "Tower_Upgrade";
    public const string Tutorial = "Tutorial";
    public const string UpgradeCard = "Upgrade_Card";
}
