using Tovra.Game.Deck.Cards;

namespace Tovra.Game.Rewards.Chests;

/// <summary>Coins as a line of loot.</summary>
public sealed class GoldItemConfig : ItemConfig
{
    public override void Collect(int amount) => ChestsManager.AddMoney(amount);
}
