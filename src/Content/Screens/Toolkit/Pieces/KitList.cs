using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit.Pieces;

/// <summary>A scrolling list. What is added to it lines up in its content.</summary>
public sealed record KitList(ScrollView View) : Piece(View.Rect)
{
    public RectNode Content => View.Content;

    protected override Node Inside => Content;
}
