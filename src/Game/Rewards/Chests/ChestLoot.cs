using Tovra.Game.Deck.Cards;

namespace Tovra.Game.Rewards.Chests;

/// <summary>What came out of one opening; <paramref name="Config"/> is the chest, when there was one.</summary>
public sealed record ChestLoot(ChestConfig? Config, List<ChestLoot.Loot> Loots)
{
    /// <summary>One line of loot.</summary>
    public sealed record Loot(ItemConfig Config, int Amount)
    {
        public string AmountText => Config is GoldItemConfig or GemItemConfig ? $"+{Amount}" : $"x{Amount}";
    }
}
