using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Deck.Layout.Views;

/// <summary>What a card of the layout page that buys a level shows: the level, the price, and what stands in the way.</summary>
public sealed record IncrementalParts
{
    public required Label CurrentLevelText { get; init; }
    public required Label CurrentPriceText { get; init; }
    public required Button Button { get; init; }

    /// <summary>Covers the button, and takes its taps, while the castle's level is too low.</summary>
    public required Node CastleLevelRequiredParent { get; init; }

    public required Label CastleLevelRequired { get; init; }
    public required Node MaxedVisuals { get; init; }
}
