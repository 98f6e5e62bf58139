/*
 * Holds the buying steps that the layout page's level buttons share, while subclasses supply the
 * level, price, limits and the raise itself. A tap pays, raises the level and redraws. Coin and
 * level events redraw the button too, but only while it is shown; OnEnable catches up on what a
 * hidden one missed.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Widgets;
using Tovra.Platform.Devices;
using Tovra.Platform.UI;

namespace Tovra.Game.Deck.Layout.Views;

/// <summary>A button of the layout page that buys the next of some level with coins.</summary>
public abstract class DefenseScreenIncremental : Widget
{
    private readonly DoubleTapFilter _taps = new();

    public required IncrementalParts Parts { get; init; }

    protected static OrganiseDefenseManager Manager => OrganiseDefenseManager.Required;

    protected abstract bool BlockedByCastle { get; }
    protected abstract int CurrentLevel { get; }
    protected abstract bool IsMaxed { get; }
    protected abstract int NextUnlockLevel { get; }
    protected abstract int CurrentCost { get; }

    /// <summary>What analytics is told that the coins went to.</summary>
    protected abstract string Origin { get; }

    private bool CanAfford => DataManager.Coins >= CurrentCost;

    public void OnClick()
    {
        // The filter is asked last, so a tap that cannot buy anything does not reach it.
        if (CanAfford && !IsMaxed && _taps.Accept())
        {
            Haptics.Medium();
            // Charged before Upgrade, because CurrentCost follows the level and would afterwards
            // give the price of the next one.
            DataManager.ModifyCoins(-CurrentCost, Origin);
            Upgrade();
        }
        Refresh();
    }

    public void Refresh()
    {
        // Levels count from zero, so level 0 reads "LVL. 1".
        Parts.CurrentLevelText.Text = $"LVL. {CurrentLevel + 1}";
        Parts.CurrentPriceText.ShowPrice(CurrentCost, DataManager.Coins);
        Parts.MaxedVisuals.Active = IsMaxed;
        Parts.Button.Interactable = !IsMaxed && CanAfford;
        Parts.CastleLevelRequiredParent.Active = BlockedByCastle;
        Parts.CastleLevelRequired.Text = $"{NextUnlockLevel}";
    }

    protected abstract void Upgrade();

    protected override void OnCreate()
    {
        CurrencyEvents.OnCoinsUpdated.Listen(this, RefreshIfShown);
        OrganiseDefenseEvents.OnDefenseLevelChanged.Listen(this, RefreshIfShown);
        OrganiseDefenseEvents.OnTowersLevelChanged.Listen(this, RefreshIfShown);
    }

    protected override void OnEnable() => Refresh();

    private void RefreshIfShown()
    {
        if (IsActiveAndEnabled)
            Refresh();
    }
}
