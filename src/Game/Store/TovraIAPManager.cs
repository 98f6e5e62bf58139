namespace Tovra.Game.Store;

/// <summary>The store's bookkeeper: its gates, gem prices, special offers and the dates of what is free.</summary>
public sealed class TovraIAPManager : SingletonMB<TovraIAPManager>
{
    /// <summary>What every product ID begins with.</summary>
    public const string GameID = "com.tovradefense.";

    /// <summary>The castle level, counted from 0, at which the shop opens.</summary>
    public const int ShopUnlockLevel = 2;

    public const string FORTUNEWHEEL_DAY = "MK_FortuneWheel_Day";
    public const string FORTUNEWHEEL_RV = "MK_FortuneWheel_RV";
    public const string FREEGEMS_DAY = "MK_FreeGems_Day";
    public const string FREEGEMS_RV = "MK_FreeGems_RV";

    private const int BoosterGemPrice = 5;
    private const float MinutesPerGem = 6f;
    private const int DaysToFirstFreeGems = 2;

    private (string ProductID, double At) _lastRedeemed;

    /// <summary>In ascending order of level.</summary>
    public required IReadOnlyList<SpecialPackData> SpecialOffers { get; init; }

    public required Sprite CoinIcon { get; init; }
    public required Sprite GemIcon { get; init; }
    public required Sprite RVIcon { get; init; }
    public required IAPPurchaseConfig NotEnoughGemPurchaseConfig { get; init; }

    /// <summary>A payment is under way, so the shop takes no other.</summary>
    public bool IsBuying { get; set; }

    public StoredDate NextFortuneWheelDay { get; } = new(FORTUNEWHEEL_DAY, TimeSpan.FromDays(1));
    public StoredDate NextFortuneWheelRv { get; } = new(FORTUNEWHEEL_RV, FortuneWheelScreen.PauseBetweenSpins);
    public StoredDate NextFreeGemsDay { get; } = new(FREEGEMS_DAY, TimeSpan.FromDays(GemsRVCard.DaysBetweenFreeGems));
    public StoredDate NextFreeGemsRV { get; } = new(FREEGEMS_RV, TimeSpan.FromDays(GemsRVCard.DaysBetweenVideos));

    private static bool HasShop => RemoteConfigLoader.IAPShopConfig.IsEnabled;

    private static int CastleLevel => XPManager.Required.CurrentLevel();

    public static bool ShopEnabled() => HasShop && CastleLevel >= ShopUnlockLevel;

    public static bool ShopBoosterEnabled() => HasShop && CastleLevel > ShopUnlockLevel;

    public static int GetBoosterGemPrice() => BoosterGemPrice;

    /// <summary>The gems that open the chest in a slot at once.</summary>
    public static int GetChestUnlockCost(ChestConfig chest, int index)
    {
        var chests = ChestsManager.Required;
        var minutes =
            index == chests.GetCurrentUnlockChestIndex()
                ? (float)chests.TimeBeforeUnlockIsReady().TotalMinutes
                : chest.GetDuration();
        return Math.Max(0, (int)MathF.Ceiling(minutes / MinutesPerGem));
    }

    public void ShowNotEnoughGems() => UIEvents.ShowInstantIAPPopup(NotEnoughGemPurchaseConfig);

    public TimeSpan TimeBeforeNextFreeWheel() => NextFortuneWheelDay.TimeLeft;

    public TimeSpan TimeBeforeNextRVWheel() => NextFortuneWheelRv.TimeLeft;

    /// <summary>The pack of the highest tier reached, until it is bought.</summary>
    public IAPPurchaseConfig? CurrentSpecialOffer()
    {
        var offer = HasShop ? SpecialOffers.LastOrDefault(tier => tier.MinLevel <= CastleLevel)?.PurchaseConfig : null;
        return offer?.ID == DataManager.LastSpecialOfferBought ? null : offer;
    }

    /// <summary>An offer shows itself on reaching its level; the later ones only to a player who has bought one.</summary>
    public bool CanShowSpecialOfferPopup()
    {
        var reachable = DataManager.LastSpecialOfferBought == "" ? SpecialOffers.Take(1) : SpecialOffers;
        return HasShop && reachable.Any(tier => tier.MinLevel == CastleLevel);
    }

    /// <summary>The store tells every listener of a purchase, all in one frame. Only the first to ask may grant it.</summary>
    public bool TryRedeem(string productId)
    {
        var receipt = (productId, Time.UnscaledElapsed);
        var isNew = receipt != _lastRedeemed;
        _lastRedeemed = receipt;
        return isNew;
    }

    protected override void OnCreate()
    {
        if (!SurviveAsOnlyInstance())
            return;

        var firstGems = Time.Now.Date.AddDays(DaysToFirstFreeGems);
        NextFreeGemsDay.SetIfMissing(firstGems);
        NextFreeGemsRV.SetIfMissing(firstGems);
        UIEvents.OnLevelUpClose.Listen(this, OfferSpecialPack);
    }

    private void OfferSpecialPack()
    {
        if (CanShowSpecialOfferPopup())
            UIEvents.ShowSpecialPackPopup();
    }
}
