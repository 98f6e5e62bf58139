namespace Tovra.Game.Core.Configuration;

/// <summary>The mystery loot and the card popups.</summary>
public sealed class UpgradebaleCardsConfig
{
    /// <summary>The wave after which the mystery loot is offered.</summary>
    public int MysteryPrizeRate { get; init; } = 5;

    /// <summary>The card upgrade and statistics popups use their other layout.</summary>
    public bool EnablePopupImprovements { get; init; }
}
