/*
 * Checks how a chest's units become loot lines, by running LootRoll over configs made by hand.
 * Chest and Item build the chest and its cards, and Roll wraps them in global settings and returns
 * the lines. The curves are constant and the level is 0, so a result depends on the units, coins,
 * shares and cards that a test passes in. An empty game is started before each test and disposed
 * after it.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Rewards.Chests;
using Tovra.Platform.Maths;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Chests;

public sealed class LootTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Empty(GameSetup.Fresh);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The expected counts are units per rarity, lowest first, before tripling. In the first case
    /// 9.7 units give 9 whole ones: a fifth of them, just under 2, becomes 2 rare, which leaves 7
    /// common.
    /// </summary>
    [Theory]
    [InlineData(9.7f, 0.2f, 0f, 0, new[] { 7, 2, 0, 0 })] // The forced share is rounded up.
    [InlineData(7f, 0f, 1f, 0, new[] { 6, 0, 0, 1 })] // One upgrade, which climbs through every rarity.
    [InlineData(8f, 0f, 1f, 0, new[] { 6, 1, 0, 1 })]
    [InlineData(8f, 0f, 1f, 5, new[] { 6, 2, 0, 0 })] // Rarities that are out of reach fall back.
    public void Card_units_are_spread_over_the_rarities_and_tripled(
        float units,
        float rareShare,
        float upgradeChance,
        int epicLevel,
        int[] expected
    )
    {
        var cards = Enum.GetValues<Rarity>().Select(rarity => Item(rarity, rarity >= Rarity.Epic ? epicLevel : 0));

        // Half a coin must add no amount. GoldConfig is common too, so a coin line with an amount
        // would raise the common sum.
        var lines = Roll(Chest(units, coins: 0.5f, rareShare: rareShare), [.. cards], upgradeChance);

        var found = Enum.GetValues<Rarity>()
            .Select(rarity => lines.Where(line => line.Config.Rarity == rarity).Sum(line => line.Amount));
        Assert.Equal(expected.Select(count => count * 3), found);
        // OrderBy is stable, so this holds only if the lines already come in rising rarity.
        Assert.Equal(lines.OrderBy(line => line.Config.Rarity), lines);
    }

    [Fact]
    public void Lines_beyond_the_eighth_are_merged_without_losing_a_unit()
    {
        var cards = Enumerable.Range(0, 9).Select(_ => Item(Rarity.Common));

        var lines = Roll(Chest(units: 300, coins: 100, differentItems: 9), [.. cards]);

        // Coins and nine cards would make ten lines. The coins stand first, with 300 to 330 for a
        // curve of 100, and the seven card lines after them still hold all 300 * 3 = 900.
        Assert.Equal(8, lines.Count);
        Assert.InRange(lines[0].Amount, 300, 330);
        Assert.Equal(900, lines.Skip(1).Sum(line => line.Amount));
    }

    [Fact]
    public void A_withheld_card_never_drops()
    {
        var (withheld, other) = (Item(Rarity.Common), Item(Rarity.Common));
        withheld.Disabled = true;

        // The other card takes the whole 50 * 3 = 150, and with zero coins no second line may
        // appear.
        Assert.Equal([new(other, 150)], Roll(Chest(units: 50, coins: 0), [withheld, other]));
    }

    private static GemItemConfig Item(Rarity rarity, int minLevel = 0) =>
        new()
        {
            ID = "item",
            Name = "Item",
            Icon = Icons.Gem,
            Rarity = rarity,
            MinLevelRequired = minLevel,
        };

    private static ChestConfig Chest(float units, float coins, int differentItems = 3, float rareShare = 0f) =>
        new()
        {
            ID = "sample",
            Name = "Sample",
            Duration = 1f,
            CardAmountCurve = Curve.Constant(units),
            MoneyAmountCurve = Curve.Constant(coins),
            DifferentItemCount = differentItems,
            IconClosed = Icons.ChestWood,
            IconOpened = Icons.ChestWoodOpen,
            ForcedRarities = [new(Rarity.Rare, rareShare)],
        };

    private static List<ChestLoot.Loot> Roll(ChestConfig chest, ItemConfig[] cards, float upgradeChance = 0f)
    {
        var settings = new ChestsGlobalConfig
        {
            Kinds = [chest],
            AuthoredCycle = [],
            AuthoredTutorialCycle = [],
            AuthoredLootables = cards,
            OrganiseDefenseTutorial = chest.ID,
            DefaultChest = chest,
            FreeChest = chest,
            FreeChestImprovements = [],
            LootUpgradePercent = upgradeChance,
            GoldConfig = Item(Rarity.Common),
            GemConfig = Item(Rarity.Common),
        };
        // The settings are loaded before the roll is built on them. At level 0, a card whose
        // MinLevelRequired is 5 is out of reach.
        settings.Load();
        return new LootRoll(chest, settings, level: 0).Roll().Loots;
    }
}
