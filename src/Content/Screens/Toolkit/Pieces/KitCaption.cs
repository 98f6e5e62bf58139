using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit.Pieces;

/// <summary>A text on a ground of its own: a ribbon, badge, tag, tooltip or toast.</summary>
public sealed record KitCaption(Image Ground, Label Text) : Piece(Ground.Rect);
