namespace Tovra.Game.Rewards.Chests;

/// <summary>What a chest is promised to hold before it is opened.</summary>
public sealed record ChestPreview(int Coins, int CommonCards, int RareCards, int EpicCards)
{
    public static ChestPreview Of(ChestConfig chest, int castleLevel)
    {
        var coins = (int)chest.MoneyAmountCurve.Evaluate(castleLevel) * LootRoll.AmountFactor;
        var cards = (int)chest.CardAmountCurve.Evaluate(castleLevel) * LootRoll.AmountFactor;
        var (rare, epic) = (Guaranteed(Rarity.Rare), Guaranteed(Rarity.Epic));
        return new ChestPreview(coins, cards - rare - epic, rare, epic);

        int Guaranteed(Rarity rarity) =>
            (int)((chest.ForcedRarities.LastOrDefault(forced => forced.Rarity == rarity)?.Percent ?? 0f) * cards);
    }
}
