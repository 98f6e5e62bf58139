namespace Tovra.Game.Deck.Cards;

/// <summary>A squad that holds the ground before the gate.</summary>
public sealed class DeckCardMeleeConfig : DeckCardSoldierConfig
{
    public override string TypeToText() => "MELEE";
}
