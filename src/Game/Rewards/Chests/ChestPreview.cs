namespace Tovra.Game.Rewards.Chests;

/// <summary>What a chest is sure to hold, at least, when it is opened at a castle level.</summary>
public sealed record ChestPreview(int Coins, int CommonCards, int RareCards, int EpicCards)
{
    public static ChestPreview Of(ChestConfig chest, int castleLevel) =>
        new LootRoll(chest, ChestsManager.Required.Config, castleLevel).Fewest();
}
