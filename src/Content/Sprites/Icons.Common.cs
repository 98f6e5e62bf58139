/*
 * Resolves general-purpose pictures by property name on every read. The first lookup of an icon
 * builds the index of embedded files; later ones are dictionary lookups that return the same
 * Sprite object, whose SVG text is fetched through a delegate.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Content.Sprites;

public static partial class Icons
{
    public static Sprite Coin => Own();
    public static Sprite Gem => Own();
    public static Sprite Heart => Own();
    public static Sprite Star => Own();
    public static Sprite ExperienceStar => Own();
    public static Sprite Gear => Own();
    public static Sprite Pause => Own();
    public static Sprite Lock => Own();
    public static Sprite Close => Own();
    public static Sprite Check => Own();
    public static Sprite Plus => Own();
    public static Sprite Video => Own();
    public static Sprite Castle => Own();
    public static Sprite Cards => Own();

    /// <summary>Points right.</summary>
    public static Sprite Arrow => Own();

    /// <summary>Points down.</summary>
    public static Sprite Chevron => Own();
}
