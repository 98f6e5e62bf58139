/*
 * Pays for a pack from the coin balance and grants it within the same call, with no answer to wait
 * for.
 */
using Tovra.Game.Core.Player;
using Tovra.Game.Store.Shop;
using Tovra.Platform.Graphics;

namespace Tovra.Game.Store.Packs;

/// <summary>A pack that is paid for with coins.</summary>
public sealed class CoinPurchaseConfig : PurchaseConfig
{
    public required int Price { get; init; }

    public override void DoPurchase(Action callback, Action? onStep)
    {
        // Takes the price without looking at the balance, so CanPurchase must be asked first, as
        // PurchaseElement.OnClick does.
        DataManager.ModifyCoins(-Price, SourceTags.IAP);
        callback();
    }

    public override bool CanPurchase() => DataManager.Coins >= Price;

    public override string GetPrice() => $"{Price}";

    public override Sprite GetPriceIcon() => TovraIAPManager.Required.CoinIcon;

    public override void BackToCorrectShop() => ShopScreen.OpenAt(ShopScreen.Category.Gold, animated: true);
}
