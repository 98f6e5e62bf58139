namespace Tovra.Game.Deck.Cards;

/// <summary>A squad that shoots from afar.</summary>
public sealed class DeckCardRangeConfig : DeckCardSoldierConfig
{
    public override string TypeToText() => "RANGED";
}
