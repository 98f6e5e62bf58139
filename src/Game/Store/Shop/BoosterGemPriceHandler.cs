/*
 * Sells a booster for gems from its tile. The price is drawn against the balance when the tile is
 * enabled and whenever the gems change, and a tap checks the balance afresh before it pays.
 */
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Widgets;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Store.Shop;

/// <summary>The gem price on a booster's tile.</summary>
public sealed class BoosterGemPriceHandler : Component
{
    public required Card BoosterView { get; init; }
    public required Label Price { get; init; }

    public void OnClicked()
    {
        var price = TovraIAPManager.GetBoosterGemPrice();
        // At a price of 5, a player with 4 gems is shown the gem pack and pays nothing, while one
        // with exactly 5 can buy.
        if (DataManager.Gems < price)
        {
            TovraIAPManager.Required.ShowNotEnoughGems();
            return;
        }

        DataManager.ModifyGems(-price, SourceTags.Booster);
        BoosterView.ClickValidation(true);
    }

    protected override void OnCreate() => CurrencyEvents.OnGemsUpdated.Listen(this, Refresh);

    protected override void OnEnable()
    {
        // Without a shop, the tile's price turns itself off whenever it is enabled.
        if (RemoteConfigLoader.IAPShopConfig.IsEnabled)
            Refresh();
        else
            Node.Active = false;
    }

    private void Refresh() => Price.ShowPrice(TovraIAPManager.GetBoosterGemPrice(), DataManager.Gems);
}
