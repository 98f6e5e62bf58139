using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit.Pieces;

/// <summary>A card. The lowest quarter of its frame is left free, for a bar or a button.</summary>
/// <param name="Caption">The line under the picture.</param>
/// <param name="Ring">Marks the card as selected; inactive at first.</param>
public sealed record KitCard(RectNode Rect, Image Frame, Label Title, Image Icon, Label Caption, Image Ring)
    : Piece(Rect);
