/*
 * Plugs the tower level into the buying steps of the base class, and shows the button only if the
 * remote configuration lets towers be upgraded.
 */
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Player;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Deck.Layout.Views;

/// <summary>Buys one more archer tower.</summary>
public sealed class TowerLevelIncrementalButton : DefenseScreenIncremental
{
    protected override bool BlockedByCastle => Manager.IsTowerUpgradeBlocked;
    protected override int CurrentLevel => Manager.CurrentTowerLevel;
    protected override bool IsMaxed => Manager.IsTowerLevelMaxed;
    protected override int NextUnlockLevel => Manager.NextTowerUnlockLevel;
    protected override int CurrentCost => Manager.NextTowerLevelPrice;
    protected override string Origin => SourceTags.TowerUpgrade;

    protected override void Upgrade() => Manager.UpgradeTowersLevel();

    protected override void OnCreate()
    {
        // Keeps the base's event subscriptions; without them the price and level would go stale
        // while the button is on show.
        base.OnCreate();
        Node.Active = RemoteConfigLoader.OrganiseDefenseConfig.UpgradeableTowers;
    }
}
