using Tovra.Game.Battle.Cameras;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Storage;

namespace Tovra.Game.Deck.Layout;

// The defense level, which deepens the zone, and the tower level, which is the number of archer towers.
public sealed partial class OrganiseDefenseManager
{
    public const string DefenseLevelKey = "CurrentDefenseLevel";
    public const string TowerLevelKey = "CurrentTowerLevel";

    /// <summary>The field of view to which the camera opens to show a new tower.</summary>
    private const float NewTowerView = 100f;

    public int CurrentDefensesLevel
    {
        get => Math.Min(StoredCount.Read(DefenseLevelKey), Config.DefenseMaxLevel);
        set => Prefs.SetInt(DefenseLevelKey, value);
    }

    public int CurrentTowerLevel
    {
        get =>
            Config.UpgradeableTowers
                ? Math.Min(StoredCount.Read(TowerLevelKey), Config.TowersMaxLevel)
                : Config.TowersMaxLevel - 1;
        set => Prefs.SetInt(TowerLevelKey, value);
    }

    /// <summary>The castle level, counted from 1, that the next defense level needs.</summary>
    public int NextDefenseUnlockLevel =>
        UnlockLevelAfter(CurrentDefensesLevel, Config.DefenseUnlockStart, Config.DefenseUnlockRate);

    /// <summary>The castle level, counted from 1, that the next tower needs.</summary>
    public int NextTowerUnlockLevel =>
        UnlockLevelAfter(CurrentTowerLevel, Config.TowerUnlockStart, Config.TowerUnlockRate);

    public bool IsDefenseUpgradeBlocked => ShownCastleLevel < NextDefenseUnlockLevel;
    public bool IsTowerUpgradeBlocked => ShownCastleLevel < NextTowerUnlockLevel;
    public bool IsDefenseLevelMaxed => CurrentDefensesLevel >= Config.DefenseMaxLevel - 1;
    public bool IsTowerLevelMaxed => CurrentTowerLevel >= Config.TowersMaxLevel - 1;
    public int NextDefenseLevelPrice => PriceAfter(CurrentDefensesLevel, Config.DefenseUpgradePrices);
    public int NextTowerLevelPrice => PriceAfter(CurrentTowerLevel, Config.TowerDefensePrices);

    /// <summary>How many archers the wall and the towers are meant to hold.</summary>
    public int RangedLimit => Config.UpgradeableTowers ? CurrentTowerLevel * 2 + 4 : int.MaxValue;

    private static int ShownCastleLevel => XPManager.Required.CurrentLevel() + 1;

    public void UpgradeDefenseLevel()
    {
        CurrentDefensesLevel++;
        OrganiseDefenseEvents.DefenseLevelChanged();
    }

    public void UpgradeTowersLevel()
    {
        CurrentTowerLevel++;
        CardCameraController.Instance?.ZoomOutTopDownCamera(NewTowerView);
        OrganiseDefenseEvents.TowersLevelChanged();
    }

    /// <summary>Takes both levels back to 0.</summary>
    public void ResetIncremnetals() => (CurrentTowerLevel, CurrentDefensesLevel) = (0, 0);

    /// <summary>Whether the player could buy one of the two levels and still have coins; a maxed level is not for sale.</summary>
    public bool CanAffordNextUpgrade() =>
        HasObstacleCard
        && (
            (!IsDefenseLevelMaxed && DataManager.Coins > NextDefenseLevelPrice && !IsDefenseUpgradeBlocked)
            || (!IsTowerLevelMaxed && DataManager.Coins > NextTowerLevelPrice && !IsTowerUpgradeBlocked)
        );

    private static int UnlockLevelAfter(int level, int start, int rate) =>
        rate == 0 ? start : start + rate * ((level + 1) / rate);

    private static int PriceAfter(int level, IReadOnlyList<int> prices) =>
        prices[Math.Clamp(level, 0, prices.Count - 1)];
}
