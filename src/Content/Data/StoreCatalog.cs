namespace Tovra.Content.Data;

/// <summary>Everything that is on sale, and the slices of the fortune wheel.</summary>
internal static class StoreCatalog
{
    private const string File = "store.json";

    public static PurchaseConfig VideoChest => ToPack(Data.VideoChest);

    public static IEnumerable<PurchaseConfig> Chests => Data.Chests.Select(ToPack);

    public static IEnumerable<PurchaseConfig> Gems => Data.Gems.Select(ToPack);

    public static IEnumerable<PurchaseConfig> Coins => Data.Coins.Select(ToPack);

    /// <summary>The first deal is the free one.</summary>
    public static IapDailyDealConfig DailyDeals =>
        new([
            .. Data.DailyDeals.Select(deal => new IapDailyDealConfig.DealConfig(
                deal.Rarity,
                deal.CardsPerLevel,
                deal.CostPerLevel,
                deal.RequiredLevel
            )),
        ]);

    public static float HoursBetweenDeals => Data.HoursBetweenDeals;

    public static GemGifts FreeGems => Data.FreeGems;

    public static IReadOnlyList<Slice> Wheel => HasShop ? Data.Wheel : Data.WheelWithoutGems;

    private static bool HasShop => RemoteConfigLoader.IAPShopConfig.IsEnabled;

    private static Store Data => DataFile.Read<Store>(File);

    public static TovraIAPManager Manager() =>
        new Node(nameof(TovraIAPManager)).Attach(
            new TovraIAPManager
            {
                SpecialOffers =
                [
                    .. Data.SpecialOffers.Select(tier => new SpecialPackData(tier.MinLevel, ToStorePack(tier.Pack))),
                ],
                NotEnoughGemPurchaseConfig = ToStorePack(Data.Gems[0]),
                CoinIcon = Icons.Coin,
                GemIcon = Icons.Gem,
                RVIcon = Icons.Video,
            }
        );

    /// <summary>How a card is bought on the deck page. Without a shop no card is: they all come out of chests.</summary>
    public static PurchaseConfig? OfferFor(string cardID) =>
        HasShop && Data.Cards.FirstOrDefault(pack => pack.ID == cardID) is { } offer ? ToPack(offer) : null;

    private static IAPPurchaseConfig ToStorePack(Pack pack) =>
        ToPack(pack) as IAPPurchaseConfig ?? throw DataFile.Fault(File, pack.ID, "it must be sold by the store");

    private static PurchaseConfig ToPack(Pack pack)
    {
        PurchaseConfig config = pack switch
        {
            { CoinPrice: { } coins } => new CoinPurchaseConfig { ID = pack.ID, Price = coins },
            { GemPrice: { } gems } => new GemPurchaseConfig { ID = pack.ID, Price = gems },
            { Videos: { } videos } => new RVPurchaseConfig
            {
                ID = pack.ID,
                RVCount = videos,
                HoursDelay = pack.HoursDelay,
            },
            _ => new IAPPurchaseConfig { ID = pack.ID },
        };
        (config.Text, config.Icon) = (pack.Text, pack.Icon is null ? null : Icons.Named(pack.Icon));
        (config.CoinsCount, config.GemsCount, config.ChestID) = (pack.Coins, pack.Gems, pack.Chest);
        (config.OnlyOnce, config.PercentOff) = (pack.OnlyOnce, pack.PercentOff);
        return config;
    }

    public sealed record GemGifts(int Free, int ForVideo);

    public sealed record Slice(float Weight, FortuneWheelElement.Prize Free, FortuneWheelElement.Prize Second);

    private sealed record Store(
        Tier[] SpecialOffers,
        float HoursBetweenDeals,
        Deal[] DailyDeals,
        GemGifts FreeGems,
        Pack VideoChest,
        Pack[] Chests,
        Pack[] Gems,
        Pack[] Coins,
        Pack[] Cards,
        Slice[] Wheel,
        Slice[] WheelWithoutGems
    );

    private sealed record Deal(Rarity Rarity, Curve CardsPerLevel, Curve CostPerLevel, int RequiredLevel = 0);

    private sealed record Tier(int MinLevel, Pack Pack);

    private sealed record Pack(
        string ID,
        string Text = "",
        string? Icon = null,
        int Coins = 0,
        int Gems = 0,
        string Chest = "",
        int? CoinPrice = null,
        int? GemPrice = null,
        int? Videos = null,
        float HoursDelay = 0f,
        bool OnlyOnce = false,
        int PercentOff = 0
    );
}
