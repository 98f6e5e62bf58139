using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit.Pieces;

/// <summary>A titled part of a page. What is added to it lines up under the title, and it grows to fit.</summary>
/// <param name="Note">At the right end of the title line.</param>
public sealed record KitSection(RectNode Rect, Label Title, Label Note) : Piece(Rect);
