using Tovra.Game.Core.Events;
using Tovra.Platform.Publisher;

namespace Tovra.Game.Store.Packs;

/// <summary>A pack that the store sells. Its grant comes from the store's answer, through a <see cref="PurchaseElement"/>.</summary>
public sealed class IAPPurchaseConfig : PurchaseConfig
{
    public string ProductID => TovraIAPManager.GameID + ID;

    public override void DoPurchase(Action callback, Action? onStep)
    {
        CurrencyEvents.IAPStart();
        Pellix.Purchase(ProductID);
    }

    public override string GetPrice() => Pellix.GetProduct(ProductID)?.PriceText ?? "";

    /// <summary>The price before the discount, or nothing when it cannot be told.</summary>
    public string GetOldPrice() =>
        PercentOff < 100 && Pellix.GetProduct(ProductID) is { } product
            ? product.FormatPrice(product.Price / (1m - PercentOff / 100m))
            : "";
}
