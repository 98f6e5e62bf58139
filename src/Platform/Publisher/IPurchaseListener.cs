namespace Tovra.Platform.Publisher;

/// <summary>Why the store did not deliver.</summary>
public enum PurchaseFailure
{
    Cancelled,
    ProductUnavailable,
    StoreUnavailable,
}

/// <summary>Hears of everything that the store does, whichever product it concerns.</summary>
public interface IPurchaseListener
{
    void OnPurchaseComplete(string productId);

    void OnPurchaseFailure(PurchaseFailure reason, string productId);

    /// <summary>The store knows its prices. A listener that registers later hears this too.</summary>
    void OnInitializeSuccess();

    void OnInitializeFailure(PurchaseFailure reason);
}
