using Tovra.Platform.Graphics;

namespace Tovra.Game.Deck.Cards;

/// <summary>Something that a chest can hold: a card, coins or gems.</summary>
public abstract class ItemConfig
{
    public required string ID { get; init; }
    public required string Name { get; set; }
    public string Description { get; set; } = "";
    public required Sprite Icon { get; init; }
    public Rarity Rarity { get; set; }

    /// <summary>The castle level, counted from 0, from which the item may be looted or offered.</summary>
    public int MinLevelRequired { get; set; }

    /// <summary>Withholds the item from loot.</summary>
    public bool Disabled { get; set; }

    /// <summary>Gives the player that many of the item.</summary>
    public abstract void Collect(int amount);

    public virtual bool CanBeLooted() => !Disabled;
}
