using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit.Pieces;

/// <summary>An icon and a value.</summary>
public sealed record KitPill(RectNode Rect, Image Icon, Label Text) : Piece(Rect);
