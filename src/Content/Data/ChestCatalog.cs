/*
 * Builds the chest configuration from its data file: the kinds of chest, the cycles in which they
 * come, the free chest with its improvements, and the loot. Manager() hands the deck's cards to
 * Read, which adds the two money items, indexes them all by ID and has Build make each kind from
 * that index. The cards come from the deck manager, so that must exist first. Check is a separate
 * pass over the data that looks only at the icons of open chests.
 */
using Tovra.Content.Sprites;
using Tovra.Game.Core.DataRules;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Chests;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Data;

/// <summary>The chest kinds and the order in which they are won. Every card can come out of a chest.</summary>
internal static class ChestCatalog
{
    internal const string File = "chests.json";

    /// <summary>The loot lines that are not cards.</summary>
    internal static readonly IReadOnlyList<string> Money = ["coins", "gems"];

    public static ChestsManager Manager() =>
        new Node(nameof(ChestsManager)).Attach(
            new ChestsManager { Config = Read(DeckManager.Required.Config.Configs) }
        );

    /// <summary>
    /// Cards are taken as plain items, so that forced loot can name a card or money in the same
    /// way.
    /// </summary>
    private static ChestsGlobalConfig Read(IReadOnlyList<ItemConfig> cards)
    {
        var data = DataFile.Read<Chests>(File);
        // The money items take their IDs from Money by position, coins first and gems second, so
        // reordering that list would swap the IDs of the two.
        var gold = new GoldItemConfig
        {
            ID = Money[0],
            Name = "Coins",
            Icon = Icons.CoinsMedium,
        };
        var gems = new GemItemConfig
        {
            ID = Money[1],
            Name = "Gems",
            Icon = Icons.Gem,
        };
        // The index holds cards and money together for forced loot, while AuthoredLootables below
        // gets the cards alone. ToDictionary throws on a repeated ID, so no card may be called
        // "coins" or "gems".
        var items = cards.Append(gold).Append(gems).ToDictionary(item => item.ID);
        // Each kind is built once, and the default chest, the free chest and its improvements are
        // then taken from this dictionary, so they share the objects that are in Kinds.
        var kinds = data.Kinds.ToDictionary(kind => kind.ID, kind => Build(kind, items));

        // The cycles and the defence tutorial keep only a chest's ID, yet each still goes through
        // Resolve, so the name is looked up among the kinds here and not first when the chest is
        // won.
        return new ChestsGlobalConfig
        {
            Kinds = [.. kinds.Values],
            AuthoredCycle = [.. data.Cycle.Select(id => kinds.Resolve(id, File, "cycle").ID)],
            AuthoredTutorialCycle = [.. data.TutorialCycle.Select(id => kinds.Resolve(id, File, "tutorialCycle").ID)],
            OrganiseDefenseTutorial = kinds.Resolve(data.OrganiseDefenseTutorial, File, "organiseDefenseTutorial").ID,
            DefaultChest = kinds.Resolve(data.DefaultChest, File, "defaultChest"),
            FreeChest = kinds.Resolve(data.FreeChest, File, "freeChest"),
            FreeChestImprovements =
            [
                .. data.FreeChestImprovements.Select(entry => new ChestsGlobalConfig.FreeChestImprovement(
                    entry.Percent,
                    kinds.Resolve(entry.Chest, File, "freeChestImprovements")
                )),
            ],
            AuthoredLootables = cards,
            LootUpgradePercent = data.LootUpgradePercent,
            GoldConfig = gold,
            GemConfig = gems,
        };
    }

    /// <summary>
    /// One icon name gives both pictures: "Wood" would be shown shut as "Wood" and open as
    /// "WoodOpen". Forced rarities and forced loot that the file leaves out become empty lists, so
    /// the configuration gets no null for them.
    /// </summary>
    private static ChestConfig Build(Kind kind, Dictionary<string, ItemConfig> items) =>
        new()
        {
            ID = kind.ID,
            Name = kind.Name,
            Rarity = kind.Rarity,
            Duration = kind.Duration,
            CardAmountCurve = kind.Cards,
            MoneyAmountCurve = kind.Coins,
            DifferentItemCount = kind.DifferentItems,
            IconClosed = Icons.Named(kind.Icon),
            IconOpened = Icons.Named($"{kind.Icon}Open"),
            ForcedRarities = kind.ForcedRarities ?? [],
            ForcedLoot =
            [
                .. (kind.ForcedLoot ?? []).Select(line => new ChestLoot.Loot(
                    items.Resolve(line.Item, File, kind.ID),
                    line.Amount
                )),
            ],
        };

    /// <summary>A chest is seen shut and open, so each icon has its open twin.</summary>
    public static void Check(DataSet data, IReadOnlySet<string> icons)
    {
        // The set holds the names of the known icons. The first kind in file order without an open
        // twin raises the fault, so several missing icons come to light one at a time.
        foreach (var kind in data.Read<Chests>(File).Kinds.Where(kind => !icons.Contains($"{kind.Icon}Open")))
            throw DataFile.Fault(
                File,
                $"{kind.ID}, icon",
                $"there is no icon \"{kind.Icon}Open\" for the chest when open"
            );
    }

    /// <summary>
    /// The attributes are aimed at the properties with "property:", because on a positional record
    /// they would otherwise go to the constructor's parameters.
    /// </summary>
    internal sealed record Chests(
        Kind[] Kinds,
        [property: RefersTo(typeof(ChestConfig))] string[] TutorialCycle,
        [property: RefersTo(typeof(ChestConfig))] string OrganiseDefenseTutorial,
        [property: RefersTo(typeof(ChestConfig))] string[] Cycle,
        [property: RefersTo(typeof(ChestConfig))] string DefaultChest,
        [property: RefersTo(typeof(ChestConfig))] string FreeChest,
        Improvement[] FreeChestImprovements,
        [property: Share] float LootUpgradePercent
    );

    /// <summary>
    /// The last two lists are optional and null when left out; Build puts empty lists in their
    /// place.
    /// </summary>
    internal sealed record Kind(
        [property: Identifies(typeof(ChestConfig))] string ID,
        string Name,
        [property: RefersTo(typeof(Sprite))] string Icon,
        Rarity Rarity,
        [property: NotNegative] float Duration,
        [property: Positive] Curve Cards,
        [property: NotNegative] Curve Coins,
        [property: Positive] int DifferentItems,
        [property: EachOnce(nameof(ChestConfig.ForcedRarity.Rarity))] ChestConfig.ForcedRarity[]? ForcedRarities = null,
        [property: EachOnce(nameof(Line.Item))] Line[]? ForcedLoot = null
    );

    /// <summary>
    /// Item refers to any ItemConfig, so a line may name a card of any type or one of the IDs in
    /// Money.
    /// </summary>
    internal sealed record Line([property: RefersTo(typeof(ItemConfig))] string Item, [property: Positive] int Amount);

    /// <summary>
    /// The chest comes first here, but FreeChestImprovement takes the percentage first, so Read
    /// passes the two the other way round.
    /// </summary>
    internal sealed record Improvement(
        [property: RefersTo(typeof(ChestConfig))] string Chest,
        [property: Share] float Percent
    );
}
