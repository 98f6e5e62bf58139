namespace Tovra.Game.Deck.Layout;

/// <summary>The slot that the obstacle card with that ID holds.</summary>
public sealed record DefenseSlotPositions(string ID, int Slot);
