namespace Tovra.Content.Screens;

/// <summary>An icon and a value.</summary>
public sealed record KitPill(RectNode Rect, Image Icon, Label Text) : Piece(Rect);
