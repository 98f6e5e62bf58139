/*
 * Looks up card and upgrade pictures by property name; one without an SVG throws only when it is
 * read.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Content.Sprites;

public static partial class Icons
{
    public static Sprite CardCommon => Own();
    public static Sprite CardRare => Own();
    public static Sprite CardEpic => Own();
    public static Sprite CardLegendary => Own();
    public static Sprite Upgrade => Own();
}
