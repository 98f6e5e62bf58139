/*
 * Turns a chest kind, the shared settings and a level into loot. Roll keeps the card units in one
 * array indexed by rarity: ForcedUnits fills it, UpgradeUnits moves units up by chance, and
 * DemoteUnitsWithoutCards moves them down where no card can take them. DealUnits makes lines of
 * the counts, which are then merged down to the limit and multiplied. Fewest takes the same array
 * through every possible number of upgrades instead of rolling. The settings must be loaded first,
 * as the card pools are built on construction, and Roll uses up the card budget, so each roll
 * needs a new instance.
 */
namespace Tovra.Game.Rewards.Chests;

/// <summary>
/// One roll of a chest's contents: coins, then card units spread over rarities and then over cards. The same
/// spread, with every upgrade the roll could draw, gives what the chest is sure to hold.
/// </summary>
public sealed class LootRoll(ChestConfig chest, ChestsGlobalConfig settings, int level)
{
    /// <summary>Every rolled amount is multiplied by this at the end.</summary>
    public const int AmountFactor = 3;

    private const int MaxLines = 8;
    private const float UpgradableShare = 0.25f;
    private const float MostExtraCoins = 1.1f;
    private const int Common = (int)Rarity.Common;
    private const int Legendary = (int)Rarity.Legendary;

    private readonly int _units = (int)chest.CardAmountCurve.Evaluate(level);
    private readonly ILookup<int, ItemConfig> _pools = settings
        .LootableConfigs.Where(item => item.MinLevelRequired <= level && item.CanBeLooted())
        .ToLookup(item => (int)item.Rarity);

    /// <summary>
    /// Shared by the rarities of one roll and used up by PickCards, the rarest first.
    /// </summary>
    private int _cardBudget = chest.DifferentItemCount;

    public ChestLoot Roll()
    {
        // Forced loot replaces the whole roll: no coins are added and AmountFactor is not applied.
        if (chest.ForcedLoot.Count > 0)
            return new ChestLoot(chest, chest.ForcedLoot.Copy());

        var lines = new List<ChestLoot.Loot>();
        // The fraction is dropped before AmountFactor applies: a curve value of 50 rolls 50 to 55
        // coins, which become 150 to 165.
        var coins = (int)(chest.MoneyAmountCurve.Evaluate(level) * Rng.Rules.Range(1f, MostExtraCoins));
        if (coins >= 1)
            lines.Add(new ChestLoot.Loot(settings.GoldConfig, coins));

        var unitsByRarity = ForcedUnits();
        if (chest.CanIncreaseRarity)
            UpgradeUnits(unitsByRarity);
        DemoteUnitsWithoutCards(unitsByRarity);

        var firstCardLine = lines.Count;
        // Going from the rarest down gives rare cards the first claim on the budget. Inserting
        // each batch at the same place still lists the commonest first, right after the coins.
        for (var rarity = Legendary; rarity >= Common; rarity--)
            lines.InsertRange(firstCardLine, DealUnits(rarity, unitsByRarity[rarity]));

        MergeSurplusLines(lines);
        return new ChestLoot(chest, lines.ConvertAll(line => line with { Amount = line.Amount * AmountFactor }));
    }

    /// <summary>The fewest coins, and the fewest cards of each rarity, that any roll of this chest gives.</summary>
    public ChestPreview Fewest()
    {
        if (chest.ForcedLoot.Count > 0)
            return FewestOfForcedLoot();

        // Each rarity keeps its own minimum over all outcomes, so the numbers together need not
        // match any single roll.
        var fewest = Enumerable.Repeat(int.MaxValue, Legendary + 1).ToArray();
        TryEveryUpgrade(ForcedUnits(), Common);
        var coins = (int)chest.MoneyAmountCurve.Evaluate(level);
        return new ChestPreview(
            coins >= 1 ? coins * AmountFactor : 0,
            fewest[Common] * AmountFactor,
            fewest[(int)Rarity.Rare] * AmountFactor,
            fewest[(int)Rarity.Epic] * AmountFactor
        );

        void TryEveryUpgrade(int[] unitsByRarity, int rarity)
        {
            if (rarity == Legendary || !chest.CanIncreaseRarity)
            {
                DemoteUnitsWithoutCards(unitsByRarity);
                for (var shown = Common; shown <= Legendary; shown++)
                    fewest[shown] = Math.Min(fewest[shown], unitsByRarity[shown]);
                return;
            }

            // With 4 common units one upgrade is allowed, so counts of 4 and 3 are both followed.
            // If the rarity above has cards, the fewest common cards are 3 times AmountFactor, or
            // 9.
            for (var moved = 0; moved <= UpgradesAllowed(unitsByRarity[rarity]); moved++)
            {
                // Each branch needs its own copy, because the demotion at the end of a branch
                // rewrites the array.
                var next = (int[])unitsByRarity.Clone();
                next[rarity] -= moved;
                next[rarity + 1] += moved;
                TryEveryUpgrade(next, rarity + 1);
            }
        }
    }

    private static void MergeSurplusLines(List<ChestLoot.Loot> lines)
    {
        while (lines.Count > MaxLines)
        {
            Log.Warning("Too much reward for current system, removing first one");
            lines[2] = lines[2] with { Amount = lines[2].Amount + lines[1].Amount };
            lines.RemoveAt(1);
        }
    }

    /// <summary>How many units of a rarity may move up a rarity, from the count it holds when its turn comes.</summary>
    private static int UpgradesAllowed(int units) => units > 0 ? (int)MathF.Max(units * UpgradableShare, 1f) : 0;

    private ChestPreview FewestOfForcedLoot()
    {
        int Sum(Func<ItemConfig, bool> kind) =>
            chest.ForcedLoot.Where(line => kind(line.Config)).Sum(line => line.Amount);
        int Cards(Rarity rarity) => Sum(item => item is DeckCardGenericConfig && item.Rarity == rarity);
        return new ChestPreview(
            Sum(item => item == settings.GoldConfig),
            Cards(Rarity.Common),
            Cards(Rarity.Rare),
            Cards(Rarity.Epic)
        );
    }

    private int[] ForcedUnits()
    {
        var unitsByRarity = new int[Legendary + 1];
        unitsByRarity[Common] = _units;
        foreach (var (rarity, share) in chest.ForcedRarities)
        {
            // Shares round up and common units stop at zero, so the total can pass _units: two
            // shares of 0.75 on 10 units force 8 each, 16 in all.
            var forced = (int)MathF.Ceiling(share * _units);
            unitsByRarity[Common] = Math.Max(unitsByRarity[Common] - forced, 0);
            unitsByRarity[(int)rarity] += forced;
        }
        return unitsByRarity;
    }

    private void UpgradeUnits(int[] unitsByRarity)
    {
        for (var rarity = Common; rarity < Legendary; rarity++)
        {
            // A quarter of the units, but at least one: 10 units allow 2 and 3 units allow 1.
            // Units that just moved up count in the next turn, so one unit can climb several
            // rarities.
            var allowed = UpgradesAllowed(unitsByRarity[rarity]);
            for (var tries = 0; tries < unitsByRarity[rarity] && allowed > 0; tries++)
            {
                if (Rng.Rules.Value() >= settings.LootUpgradePercent)
                    continue;

                unitsByRarity[rarity]--;
                unitsByRarity[rarity + 1]++;
                allowed--;
            }
        }
    }

    /// <summary>A rarity that no card of the castle level has gives its units to the rarity below.</summary>
    private void DemoteUnitsWithoutCards(int[] unitsByRarity)
    {
        // The order from the top down lets units fall through several empty rarities in one pass.
        for (var rarity = Legendary; rarity > Common; rarity--)
        {
            if (_pools.Contains(rarity))
                continue;

            unitsByRarity[rarity - 1] += unitsByRarity[rarity];
            unitsByRarity[rarity] = 0;
        }
    }

    private IEnumerable<ChestLoot.Loot> DealUnits(int rarity, int units)
    {
        if (units < 1 || !_pools.Contains(rarity))
            return [];

        var cards = PickCards(_pools[rarity].Copy(), units);
        var amounts = new int[cards.Count];
        // Each unit picks a card on its own, so a picked card may end with none and its line is
        // dropped below.
        for (var unit = 0; unit < units; unit++)
            amounts[Rng.Rules.Range(0, cards.Count)]++;

        return cards.Zip(amounts, (card, amount) => new ChestLoot.Loot(card, amount)).Where(line => line.Amount > 0);
    }

    /// <summary>A rarity gets its share of the budget of different cards, and one card even when that is used up.</summary>
    private List<ItemConfig> PickCards(List<ItemConfig> pool, int units)
    {
        // The share is proportional and rounded up: 3 of 20 units with 4 different cards give 0.6,
        // so 1 card. Capping it at the pool size keeps the loop from drawing out of an empty pool.
        var share = Math.Min((int)MathF.Ceiling((float)units * chest.DifferentItemCount / _units), pool.Count);
        var picked = new List<ItemConfig>();
        do
        {
            picked.Add(pool.TakeRandom());
            _cardBudget--;
        } while (_cardBudget > 0 && picked.Count < share);
        return picked;
    }
}
