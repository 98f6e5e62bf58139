using Tovra.Platform.Graphics;

namespace Tovra.Game.Store.Packs;

/// <summary>What the player gets from a pack. The subclass says how it is paid for.</summary>
public abstract class PurchaseConfig
{
    public required string ID { get; init; }
    public string Text { get; set; } = "";

    /// <summary>Empty when the pack holds no chest.</summary>
    public string ChestID { get; set; } = "";

    public int CoinsCount { get; set; }
    public int GemsCount { get; set; }

    /// <summary>The picture of a pack that holds no chest.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>Buying it is remembered as the last special offer bought.</summary>
    public bool OnlyOnce { get; set; }

    public int PercentOff { get; set; }

    /// <param name="callback">Grants the pack.</param>
    /// <param name="onStep">Follows a part payment, which does not complete the pack yet.</param>
    public abstract void DoPurchase(Action callback, Action? onStep);

    public virtual bool CanPurchase() => true;

    public abstract string GetPrice();

    public virtual Sprite? GetPriceIcon() => null;

    /// <summary>Takes the player to where the pack's currency is sold.</summary>
    public virtual void BackToCorrectShop() { }
}
