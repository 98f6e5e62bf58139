using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit.Pieces;

/// <summary>A progress bar, which follows the fill amount of <paramref name="Fill"/>.</summary>
public sealed record KitBar(Image Track, Image Fill, Label Text) : Piece(Track.Rect);
