namespace Tovra.Game.Rewards.Chests;

/// <summary>One roll of a chest's contents: coins, then card units spread over rarities and then over cards.</summary>
public sealed class LootRoll(ChestConfig chest, ChestsGlobalConfig settings, int level)
{
    /// <summary>Every rolled amount is multiplied by this at the end.</summary>
    public const int AmountFactor = 3;

    private const int MaxLines = 8;
    private const float UpgradableShare = 0.25f;
    private const int Common = (int)Rarity.Common;
    private const int Legendary = (int)Rarity.Legendary;

    private readonly int _units = (int)chest.CardAmountCurve.Evaluate(level);
    private readonly int[] _unitsByRarity = new int[Legendary + 1];
    private readonly ILookup<int, ItemConfig> _pools = settings
        .LootableConfigs.Where(item => item.MinLevelRequired <= level && item.CanBeLooted())
        .ToLookup(item => (int)item.Rarity);

    private int _cardBudget = chest.DifferentItemCount;

    public ChestLoot Roll()
    {
        if (chest.ForcedLoot.Count > 0)
            return new ChestLoot(chest, chest.ForcedLoot.Copy());

        var lines = new List<ChestLoot.Loot>();
        var coins = (int)(chest.MoneyAmountCurve.Evaluate(level) * Rng.Rules.Range(1f, 1.1f));
        if (coins >= 1)
            lines.Add(new ChestLoot.Loot(settings.GoldConfig, coins));

        ApplyForcedRarities();
        if (chest.CanIncreaseRarity)
            UpgradeUnits();
        DemoteUnitsWithoutCards();

        var firstCardLine = lines.Count;
        for (var rarity = Legendary; rarity >= Common; rarity--)
            lines.InsertRange(firstCardLine, DealUnits(rarity));

        MergeSurplusLines(lines);
        return new ChestLoot(chest, lines.ConvertAll(line => line with { Amount = line.Amount * AmountFactor }));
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

    private void ApplyForcedRarities()
    {
        _unitsByRarity[Common] = _units;
        foreach (var (rarity, share) in chest.ForcedRarities)
        {
            var forced = (int)MathF.Ceiling(share * _units);
            _unitsByRarity[Common] = Math.Max(_unitsByRarity[Common] - forced, 0);
            _unitsByRarity[(int)rarity] += forced;
        }
    }

    private void UpgradeUnits()
    {
        for (var rarity = Common; rarity < Legendary; rarity++)
        {
            var allowed = (int)MathF.Max(_unitsByRarity[rarity] * UpgradableShare, 1f);
            for (var tries = 0; tries < _unitsByRarity[rarity] && allowed > 0; tries++)
            {
                if (Rng.Rules.Value() >= settings.LootUpgradePercent)
                    continue;

                _unitsByRarity[rarity]--;
                _unitsByRarity[rarity + 1]++;
                allowed--;
            }
        }
    }

    private void DemoteUnitsWithoutCards()
    {
        for (var rarity = Legendary; rarity > Common; rarity--)
        {
            if (_pools.Contains(rarity))
                continue;

            _unitsByRarity[rarity - 1] += _unitsByRarity[rarity];
            _unitsByRarity[rarity] = 0;
        }
    }

    private IEnumerable<ChestLoot.Loot> DealUnits(int rarity)
    {
        var units = _unitsByRarity[rarity];
        if (units < 1 || !_pools.Contains(rarity))
            return [];

        var cards = PickCards(_pools[rarity].Copy(), units);
        var amounts = new int[cards.Count];
        for (var unit = 0; unit < units; unit++)
            amounts[Rng.Rules.Range(0, cards.Count)]++;

        return cards.Zip(amounts, (card, amount) => new ChestLoot.Loot(card, amount)).Where(line => line.Amount > 0);
    }

    /// <summary>A rarity gets its share of the budget of different cards, and one card even when that is used up.</summary>
    private List<ItemConfig> PickCards(List<ItemConfig> pool, int units)
    {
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
