using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit.Pieces;

/// <summary>A whole screen: a window over a backdrop. What is added to it lines up in the window, which grows to fit.</summary>
/// <param name="Close">Inactive unless the popup was made closable.</param>
public sealed record KitPopup(RectNode Rect, Image Backdrop, RectNode Window, Label Title, KitButton Close)
    : Piece(Rect)
{
    protected override Node Inside => Window;
}
