/*
 * Shows one deal and carries out its purchase. SetDeal supplies the deal, and until then
 * DoPurchase does nothing. An ordinary card is on sale until its deal is taken. The free card goes
 * by two stored dates instead: one claim a day, then one for each video with a two-minute pause.
 * OnClicked picks the way, and each leads to DoPurchase, which buys the deal and refreshes the
 * tile.
 */
namespace Tovra.Game.Store.Deals;

/// <summary>The tile of a daily deal. The free one is had for nothing once a day, and for a video after that.</summary>
public sealed class IAPDailyCard : Component
{
    public const string DAILYDEAL_DAY = "MK_DailyDealFree_Day";
    public const string DAILYDEAL_RV = "MK_DailyDealFree_RV";

    private static readonly TimeSpan PauseBetweenVideos = TimeSpan.FromMinutes(2);

    private readonly IAPMenuNotif.Share _badge = new();
    private readonly SecondTicker _ticker = new();
    private IapDailyDealConfig.DealConfig? _config;

    public required CardSlider Slider { get; init; }
    public required Image Icon { get; init; }
    public required Label Title { get; init; }
    public required Node AvailableDock { get; init; }
    public required Node UnavailableDock { get; init; }
    public required Node RVDock { get; init; }
    public required Label UnlockLevel { get; init; }
    public required Label Price { get; init; }
    public required Label DealAmount { get; init; }
    public required IReadOnlyList<Node> ShowWhenTaken { get; init; }
    public required IReadOnlyList<Node> HideWhenTaken { get; init; }
    public required Button BuyButton { get; init; }
    public required ParticleEmitter FX { get; init; }
    public required IReadOnlyList<Sprite> RaritySprites { get; init; }
    public required Image RarityBG { get; init; }
    public required Node Notif { get; init; }
    public required Node CoinIcon { get; init; }
    public required Label FreeText { get; init; }
    public bool IsFreeCard { get; init; }

    public StoredDate NextDailyDealDay { get; } = new(DAILYDEAL_DAY, TimeSpan.FromDays(1));
    public StoredDate NextDailyDealRv { get; } = new(DAILYDEAL_RV, PauseBetweenVideos);

    /// <summary>
    /// Anything but a clear false counts as taken, so a card with no deal or no save is not put on
    /// sale.
    /// </summary>
    private bool IsTaken => _config?.Save?.Taken != false;

    public bool IsFree() => IsFreeCard && NextDailyDealDay.HasCome;

    /// <summary>
    /// The video is offered only once the day's free claim has been used.
    /// </summary>
    public bool RVAvailable() => IsFreeCard && !IsFree() && NextDailyDealRv.HasCome;

    public void SetDeal(IapDailyDealConfig.DealConfig config)
    {
        _config = config;
        if (config.CardInstance is { } card)
        {
            DealAmount.Text = $"x{config.CardsAmount()}";
            // A rarity beyond the last sprite uses the last one: with 2 sprites, rarity 3 takes
            // index 1.
            RarityBG.Sprite = RaritySprites[Math.Min((int)card.Config.Rarity, RaritySprites.Count - 1)];
            Slider.SetCard(card);
            (Icon.Sprite, Title.Text) = (card.Config.Icon, card.Config.Name);
        }

        (AvailableDock.Active, UnavailableDock.Active) = (config.Available(), !config.Available());
        // The label is one above the configured value: a required level of 4 is shown as 5.
        UnlockLevel.Text = $"{config.RequiredLevel + 1}";
        RefreshAvailability();
    }

    public void OnClicked()
    {
        if (!IsFreeCard)
        {
            DoPurchase();
        }
        else if (IsFree())
        {
            // Stored before the purchase, whose closing refresh reads the date and would otherwise
            // still show the free claim.
            NextDailyDealDay.SetAtMidnight(daysAhead: 1);
            DoPurchase();
        }
        else if (RVAvailable())
        {
            // The pause starts at the click, not at the end of the video, and the refresh that
            // follows disables the button at once, so a second click cannot start another video.
            NextDailyDealRv.SetAfter(PauseBetweenVideos);
            OverrideWithRV();
            Pellix.ShowRewardedVideo("DailyDeal", OnRVDone);
        }
    }

    public void DoPurchase()
    {
        // The free card passes even when its deal is taken, since it can be claimed again after
        // each video.
        if (_config is null || (IsTaken && !IsFreeCard))
            return;

        // When the deal cannot be bought, the shop scrolls to its gold category and nothing is
        // spent here.
        if (!_config.CanBuy())
        {
            UIEvents.ScrollShopCategory(ShopScreen.Category.Gold, animated: true);
            return;
        }

        _config.Buy();
        Slider.AnimateRefresh();
        FX.Play();
        RefreshAvailability();
    }

    public void RefreshAvailability()
    {
        if (IsFreeCard)
        {
            // The free card skips the coin price, which would replace its "FREE" label.
            OverrideWithRV();
        }
        else if (_config is not null)
        {
            Price.ShowPrice(_config.GetPrice(), DataManager.Coins);
            ShowOnSale(!IsTaken);
        }
    }

    public void OverrideWithRV()
    {
        if (!IsFreeCard)
            return;

        var canTake = IsFree() || RVAvailable();
        (RVDock.Active, CoinIcon.Active) = (!IsFree(), false);
        (Price.Text, Price.Color) = ("FREE", Color.White);
        ShowOnSale(canTake);
        // The countdown is written only while at least a second is left, so it does not show a
        // wait of zero.
        if (!canTake && NextDailyDealRv.TimeLeft is { TotalSeconds: >= 1 } left)
            FreeText.Text = $"Free in {left.ToTimerString()}";
        CheckNotif();
    }

    /// <summary>
    /// A waiting video does not raise the badge, only the day's free claim.
    /// </summary>
    public void CheckNotif() => Notif.Active = _badge.Counted = IsFree();

    protected override void OnCreate()
    {
        RVDock.Active = false;
        // The price is drawn against the player's coins, so it is refreshed whenever they change.
        CurrencyEvents.OnCoinsUpdated.Listen(this, RefreshAvailability);
        UIEvents.OnScrollMenuSwitch.Listen(this, _ => CheckNotif());
        ChestEvents.OnChestOpening.Listen(this, (_, _) => Slider.SetCard(_config?.CardInstance));
        CheckNotif();
    }

    protected override void OnUpdate()
    {
        // Once a tick is enough for the countdown and for noticing that a date has come.
        if (IsFreeCard && _ticker.HasTicked())
            OverrideWithRV();
    }

    private void ShowOnSale(bool isOnSale)
    {
        BuyButton.Interactable = isOnSale;
        ShowWhenTaken.SetActive(!isOnSale);
        HideWhenTaken.SetActive(isOnSale);
    }

    private void OnRVDone(bool success)
    {
        // A video that did not succeed gives no deal, though its pause goes on.
        if (success)
            DoPurchase();
    }
}
