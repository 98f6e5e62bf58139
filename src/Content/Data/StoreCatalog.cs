/*
 * Turns the rows of the store's data file into the purchase configurations that the game sells
 * from, and checks those rows. The properties and Manager read the file through Data and convert
 * each pack with ToPack, which picks the kind of configuration from the price that the pack names.
 * Packs that must be paid for in the store go through ToStorePack, which refuses other kinds. The
 * remote shop switch decides which wheel is used and whether cards have offers. Check works on the
 * data set that it is given and applies the rules that the conversions rely on.
 */
using Tovra.Content.Screens.StandIn;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.DataRules;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Wheel;
using Tovra.Game.Store;
using Tovra.Game.Store.Deals;
using Tovra.Game.Store.Offers;
using Tovra.Game.Store.Packs;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Data;

/// <summary>Everything that is on sale, and the slices of the fortune wheel.</summary>
internal static class StoreCatalog
{
    internal const string File = "store.json";

    public static PurchaseConfig VideoChest => ToPack(Data.VideoChest);

    /// <summary>
    /// The query is deferred, so each pass over it makes new configurations. A caller that needs
    /// the same objects twice must keep them in a list. The gems and coins below work the same way.
    /// </summary>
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

    /// <summary>
    /// The switch is looked at on each call, so a caller that keeps the result does not follow a
    /// later change of the remote configuration.
    /// </summary>
    public static IReadOnlyList<Slice> Wheel => HasShop ? Data.Wheel : Data.WheelWithoutGems;

    private static bool HasShop => RemoteConfigLoader.IAPShopConfig.IsEnabled;

    private static Store Data => DataFile.Read<Store>(File);

    /// <summary>
    /// The order of the gem packs matters: the first is the one offered to a player who is short of
    /// gems, so the list cannot be empty and its first pack must name no price.
    /// </summary>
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

    /// <summary>
    /// The cast succeeds for a pack without a price of its own. One with a coinPrice of 100 becomes
    /// a CoinPurchaseConfig, the cast gives null, and the fault is thrown.
    /// </summary>
    private static IAPPurchaseConfig ToStorePack(Pack pack) =>
        ToPack(pack) as IAPPurchaseConfig ?? throw DataFile.Fault(File, pack.ID, "it must be sold by the store");

    /// <summary>
    /// The type of the result says how the pack is paid for; what it contains and how it looks is
    /// then filled in the same way for all types.
    /// </summary>
    private static PurchaseConfig ToPack(Pack pack)
    {
        // The first price that is not null wins, in the order coins, gems, videos, and Check
        // refuses a pack that names two. HoursDelay is carried over for videos alone.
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

    /// <summary>A pack has one way to be paid for, the store's packs are in its catalogue, and a card pack sells a card.</summary>
    public static void Check(DataSet data, IReadOnlySet<string> cards)
    {
        var store = data.Read<Store>(File);
        // This query runs anew in each loop that uses it, over rows already in memory.
        var packs = store.Chests.Concat(store.Gems).Concat(store.Coins).Concat(store.Cards).Append(store.VideoChest);
        var offers = store.SpecialOffers.Select(tier => tier.Pack).ToList();
        // Each of these loops throws at the first pack that it finds, so one run reports one
        // fault.
        foreach (var pack in packs.Concat(offers).Where(pack => pack.Prices > 1))
            throw DataFile.Fault(File, pack.ID, "a pack takes one of coinPrice, gemPrice and videos, not more");
        // These are the packs that Manager puts through ToStorePack, so a wrong one is found here
        // before the manager is built.
        foreach (var pack in offers.Append(store.Gems[0]).Where(pack => pack.Prices > 0))
            throw DataFile.Fault(
                File,
                pack.ID,
                "it must be sold by the store, so it takes no coinPrice, gemPrice or videos"
            );
        // OfferFor looks a card's offer up by this ID, so a pack with an unknown one would never
        // be found.
        foreach (var pack in store.Cards.Where(pack => !cards.Contains(pack.ID)))
            throw DataFile.Fault(
                File,
                $"cards, {pack.ID}",
                "a card pack has the ID of the card that it sells, and there is no such card"
            );

        var products = data.Read<Product[]>(SystemOverlay.File).Select(product => product.Id).ToHashSet();
        // Only packs without a price are paid for in the store; the others need no product there.
        foreach (var pack in packs.Concat(offers).Where(pack => pack.Prices == 0))
        {
            // The store's product ID is the game's ID with the pack's ID straight after it, with
            // no separator added here.
            if (!products.Contains(TovraIAPManager.GameID + pack.ID))
                throw DataFile.Fault(
                    File,
                    pack.ID,
                    $"the store sells no \"{TovraIAPManager.GameID + pack.ID}\" ({SystemOverlay.File})"
                );
        }
    }

    public sealed record GemGifts([property: NotNegative] int Free, [property: NotNegative] int ForVideo);

    /// <summary>
    /// Wheel hands these out just as they are read, so a change of shape reaches both the file and
    /// the code that uses the wheel.
    /// </summary>
    public sealed record Slice(
        [property: Positive] float Weight,
        FortuneWheelElement.Prize Free,
        FortuneWheelElement.Prize Second
    );

    internal sealed record Store(
        Tier[] SpecialOffers,
        [property: Positive] float HoursBetweenDeals,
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

    /// <summary>
    /// DailyDeals copies these fields one by one, so a new field has no effect until it is passed
    /// on there.
    /// </summary>
    internal sealed record Deal(
        Rarity Rarity,
        [property: Positive] Curve CardsPerLevel,
        [property: NotNegative] Curve CostPerLevel,
        [property: NotNegative] int RequiredLevel = 0
    );

    internal sealed record Tier([property: NotNegative] int MinLevel, Pack Pack);

    /// <summary>
    /// A price left out is null, which means that the pack is not paid for that way. As a price
    /// must be positive, 0 cannot stand for a free pack. A pack with only "videos": 2 has a Prices
    /// of 1, and one that names none has 0 and is sold by the store.
    /// </summary>
    internal sealed record Pack(
        [property: Identifies(typeof(PurchaseConfig))] string ID,
        string Text = "",
        [property: RefersTo(typeof(Sprite))] string? Icon = null,
        [property: NotNegative] int Coins = 0,
        [property: NotNegative] int Gems = 0,
        [property: RefersTo(typeof(ChestConfig))] string Chest = "",
        [property: Positive] int? CoinPrice = null,
        [property: Positive] int? GemPrice = null,
        [property: Positive] int? Videos = null,
        [property: NotNegative] float HoursDelay = 0f,
        bool OnlyOnce = false,
        [property: Within(0, 99)] int PercentOff = 0
    )
    {
        /// <summary>How many ways to pay the pack names; none for a pack that the store sells.</summary>
        public int Prices => new[] { CoinPrice, GemPrice, Videos }.Count(price => price is not null);
    }
}
