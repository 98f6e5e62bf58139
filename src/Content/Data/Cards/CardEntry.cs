using Tovra.Game.Core.DataRules;
using Tovra.Game.Deck.Cards;
using Tovra.Platform.Graphics;

namespace Tovra.Content.Data.Cards;

/// <summary>What every card has in its data file. Each card type adds its curves and makes its own definition.</summary>
internal abstract record CardEntry
{
    [Identifies(typeof(DeckCardGenericConfig)), Identifies(typeof(ItemConfig))]
    public required string ID { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }

    /// <summary>The name of the card's picture.</summary>
    [RefersTo(typeof(Sprite))]
    public required string Icon { get; init; }

    public required Rarity Rarity { get; init; }

    /// <summary>The castle level, counted from 0, from which the card can be found.</summary>
    [NotNegative]
    public int MinLevelRequired { get; init; }

    public bool IsDefault { get; init; }

    public DeckCardGenericConfig ToCard()
    {
        var card = Create();
        card.Description = Description;
        card.Rarity = Rarity;
        card.MinLevelRequired = MinLevelRequired;
        card.IsDefault = IsDefault;
        card.IapPurchaseConfig = StoreCatalog.OfferFor(ID);
        return card;
    }

    /// <summary>The definition with its required members; <see cref="ToCard"/> fills in the rest.</summary>
    protected abstract DeckCardGenericConfig Create();
}
