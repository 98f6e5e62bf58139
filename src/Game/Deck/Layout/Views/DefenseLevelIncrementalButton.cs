/*
 * Plugs the defense level into the buying steps of the base class, which reads the level, price
 * and limits here on each redraw or tap and calls Upgrade once the coins are taken.
 */
using Tovra.Game.Core.Player;

namespace Tovra.Game.Deck.Layout.Views;

/// <summary>Buys a deeper zone.</summary>
public sealed class DefenseLevelIncrementalButton : DefenseScreenIncremental
{
    protected override bool BlockedByCastle => Manager.IsDefenseUpgradeBlocked;
    protected override int CurrentLevel => Manager.CurrentDefensesLevel;
    protected override bool IsMaxed => Manager.IsDefenseLevelMaxed;
    protected override int NextUnlockLevel => Manager.NextDefenseUnlockLevel;
    protected override int CurrentCost => Manager.NextDefenseLevelPrice;
    protected override string Origin => SourceTags.DefenseUpgrade;

    protected override void Upgrade() => Manager.UpgradeDefenseLevel();
}
