/*
 * Gives code the booster pictures by looking each up under its property name; the Booster prefix
 * is part of the key, so BoosterFire needs BoosterFire.svg.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Content.Sprites;

public static partial class Icons
{
    public static Sprite BoosterDamage => Own();
    public static Sprite BoosterSpeed => Own();
    public static Sprite BoosterCritical => Own();
    public static Sprite BoosterFire => Own();
    public static Sprite BoosterFreeze => Own();
    public static Sprite BoosterPierce => Own();
    public static Sprite BoosterMultishot => Own();
    public static Sprite BoosterBlast => Own();
    public static Sprite BoosterVelocity => Own();
}
