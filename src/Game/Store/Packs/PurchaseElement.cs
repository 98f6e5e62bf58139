/*
 * Draws one pack and carries its purchase from the tap to the grant. OnClick sets the manager's
 * IsBuying, which all tiles share, and hands the payment to the pack. Coin, gem and video packs
 * come back through the callback, while store packs come back through OnPurchaseComplete or
 * OnPurchaseFailure. Both ways of success end in OnPurchaseDone, which pays out and announces the
 * deal. Each path that ends a payment must clear IsBuying, or no tile can sell again.
 */
using System.Globalization;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.FlyIns;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Widgets;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Devices;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Store.Packs;

/// <summary>Shows a pack, takes the payment and grants what it holds.</summary>
public sealed class PurchaseElement : Widget, IPurchaseListener
{
    /// <summary>The reveal of a chest waits this long for the pack's coins and gems to land.</summary>
    private const float FlyInSeconds = 1.5f;

    /// <summary>
    /// Groups thousands with a space, so 12500 coins read "+12 500".
    /// </summary>
    private static readonly NumberFormatInfo SpacedThousands = new() { NumberGroupSeparator = " " };

    private readonly SecondTicker _ticker = new();

    public PurchaseConfig? Config { get; set; }
    public Label? Price { get; init; }
    public Label? Title { get; init; }
    public Label? RVTitle { get; init; }
    public Label? GemsCount { get; init; }
    public Label? CoinsCount { get; init; }
    public Label? ChestName { get; init; }
    public Label? PercentOff { get; init; }
    public Label? OldPrice { get; init; }
    public Image? Icon { get; init; }

    /// <summary>The icon of the price, whatever the currency.</summary>
    public Image? CoinIcon { get; init; }

    public Button? PurchaseButton { get; init; }
    public ParticleEmitter? FX { get; init; }

    /// <summary>Whether it listens to the store, which it then does even while hidden.</summary>
    public bool RegisterToPX { get; init; } = true;

    /// <summary>A tap that cannot pay leads to where the currency is sold.</summary>
    public bool BackToShopWhenNotEnough { get; init; }

    private static TovraIAPManager Store => TovraIAPManager.Required;

    public void SetConfig(PurchaseConfig config)
    {
        Config = config;
        Refresh();
    }

    public void Refresh()
    {
        // The element can be enabled before SetConfig has given it a pack.
        if (Config is not { } pack)
            return;

        Title?.Text = pack.Text;
        RVTitle?.Text = pack.Text;
        GemsCount?.Text = pack.GemsCount > 0 ? $"+{pack.GemsCount}" : "";
        CoinsCount?.Text = pack.CoinsCount > 0 ? "+" + pack.CoinsCount.ToString("#,0", SpacedThousands) : "";
        PercentOff?.Text = $"{pack.PercentOff}%";

        var chest = ChestOf(pack);
        ChestName?.Text = chest is null ? "" : $"{chest.Name} Chest";
        // A chest's own picture wins over the pack's icon.
        Icon?.Sprite = chest?.IconClosed ?? pack.Icon;
        RefreshPrice(pack);
    }

    public void OnClick()
    {
        if (Config is not { } pack || Store.IsBuying)
            return;

        if (pack.CanPurchase())
        {
            // Set before DoPurchase, because coin and gem packs finish inside that call and clear
            // it there. Set afterwards, it would stay on for good.
            Store.IsBuying = true;
            // The callback holds this pack, so a SetConfig while a video plays does not change
            // what is granted.
            pack.DoPurchase(() => OnPurchaseDone(pack), OnSingleRVDone);
        }
        else if (BackToShopWhenNotEnough)
        {
            pack.BackToCorrectShop();
        }
    }

    public void OnPurchaseComplete(string productId)
    {
        // The pack is matched before TryRedeem is asked, because asking uses up the receipt. In
        // the other order, an element that shows a different pack could use it up and the buyer
        // would get nothing.
        if (PackSoldAs(productId) is not { } pack || !Store.TryRedeem(productId))
            return;

        OnPurchaseDone(pack);
        CurrencyEvents.IAPDone();
    }

    public void OnPurchaseFailure(PurchaseFailure reason, string productId)
    {
        // A failure of another pack's product is left to the element that shows it.
        if (PackSoldAs(productId) is null)
            return;

        Store.IsBuying = false;
        CurrencyEvents.IAPDone();
    }

    public void OnInitializeSuccess()
    {
        // A store price is empty until the store knows the product, so it is drawn again here.
        if (Config is IAPPurchaseConfig pack)
            RefreshPrice(pack);
    }

    public void OnInitializeFailure(PurchaseFailure reason) => Node.Active = false;

    protected override void OnCreate()
    {
        if (!Pellix.IsIAPEnabled())
            Node.Active = false;
        else if (RegisterToPX)
            Pellix.RegisterPurchaseDelegate(this);
    }

    protected override void OnEnable()
    {
        // The balance decides whether the price can be paid, so each change redraws the pack.
        // OnDisable removes both handlers, and the Refresh below catches up on changes missed
        // while disabled.
        CurrencyEvents.OnCoinsUpdated.Add(Refresh);
        CurrencyEvents.OnGemsUpdated.Add(Refresh);
        Refresh();
    }

    protected override void OnUpdate()
    {
        // Only a video pack shows a countdown, so only its price is redrawn with each tick.
        if (Config is RVPurchaseConfig countingDown && _ticker.HasTicked())
            RefreshPrice(countingDown);
    }

    protected override void OnDisable()
    {
        CurrencyEvents.OnCoinsUpdated.Remove(Refresh);
        CurrencyEvents.OnGemsUpdated.Remove(Refresh);
    }

    protected override void OnDestroy() => Pellix.UnregisterPurchaseDelegate(this);

    private static ChestConfig? ChestOf(PurchaseConfig pack) =>
        pack.ChestID == "" ? null : ChestsManager.Required.GetConfigFromID(pack.ChestID);

    /// <summary>The loot is the player's at once; only its reveal waits, and the next purchase with it.</summary>
    private static void GrantChest(ChestConfig chest, float revealDelay)
    {
        var loot = ChestsManager.Required.OpenChest(chest, XPManager.Required.CurrentLevel());
        // Owned by the manager and not by this element, because the reveal clears IsBuying and
        // must not depend on the tile that was tapped.
        Tween.After(revealDelay, Reveal).Unscaled().OwnedBy(Store);

        void Reveal()
        {
            Store.IsBuying = false;
            ChestEvents.ShowOnChestOpening(loot, null);
        }
    }

    private IAPPurchaseConfig? PackSoldAs(string productId) =>
        Config is IAPPurchaseConfig pack && pack.ProductID == productId ? pack : null;

    private void RefreshPrice(PurchaseConfig pack)
    {
        var (icon, canPay) = (pack.GetPriceIcon(), pack.CanPurchase());
        CoinIcon?.Sprite = icon;
        CoinIcon?.Node.Active = icon is not null;
        Price?.ShowPrice(pack.GetPrice(), canPay);
        OldPrice?.Text = (pack as IAPPurchaseConfig)?.GetOldPrice() ?? "";
        // With BackToShopWhenNotEnough the button stays live when the player cannot pay, since the
        // tap then leads to the currency's shop.
        PurchaseButton?.Interactable = canPay || BackToShopWhenNotEnough;
    }

    /// <summary>
    /// Runs after a video that does not complete the pack: nothing is granted, but IsBuying is
    /// cleared so that the next video can be started.
    /// </summary>
    private void OnSingleRVDone()
    {
        Celebrate();
        Store.IsBuying = false;
        Refresh();
    }

    private void OnPurchaseDone(PurchaseConfig pack)
    {
        Celebrate();
        if (pack.CoinsCount > 0)
            Payout.Coins(pack.CoinsCount, SourceTags.IAP, from: Node as RectNode);
        if (pack.GemsCount > 0)
            Payout.Gems(pack.GemsCount, SourceTags.IAP, from: Node as RectNode);

        // A pack with a chest stays locked until the reveal, 1.5 seconds later if coins or gems
        // fly in first and with no delay otherwise. Without a chest the lock ends here.
        if (ChestOf(pack) is { } chest)
            GrantChest(chest, pack.CoinsCount > 0 || pack.GemsCount > 0 ? FlyInSeconds : 0f);
        else
            Store.IsBuying = false;

        // Stored before DealBought is raised, because its listeners ask for the current special
        // offer, which is ruled out by this ID. Raised earlier, the shop's tile would still show
        // the pack just bought.
        if (pack.OnlyOnce)
            DataManager.LastSpecialOfferBought = pack.ID;
        Prefs.Save();
        CurrencyEvents.DealBought(pack.ID);
    }

    private void Celebrate()
    {
        AudioManager.Instance?.Play(SoundNames.Collect);
        Haptics.Medium();
        FX?.Play();
    }
}
