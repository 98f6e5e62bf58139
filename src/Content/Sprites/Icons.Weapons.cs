/*
 * Looks up weapon pictures by property name; a property holds no state, only a call that the
 * compiler completes with that name.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Content.Sprites;

public static partial class Icons
{
    public static Sprite Crossbow => Own();
    public static Sprite ExplosiveBow => Own();
    public static Sprite Gatling => Own();
    public static Sprite HandCannon => Own();
    public static Sprite Spear => Own();
    public static Sprite ChargedBow => Own();
    public static Sprite Wand => Own();
}
