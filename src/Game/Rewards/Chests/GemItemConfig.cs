using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Cards;

namespace Tovra.Game.Rewards.Chests;

/// <summary>Gems as a line of loot.</summary>
public sealed class GemItemConfig : ItemConfig
{
    public override void Collect(int amount) => DataManager.ModifyGems(amount, SourceTags.Chest);
}
