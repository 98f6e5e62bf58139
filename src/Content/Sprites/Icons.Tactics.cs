/*
 * Resolves tactics pictures by property name. The topics are all one class and one index, so a new
 * property needs a name that no other topic uses, as well as its own SVG.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Content.Sprites;

public static partial class Icons
{
    public static Sprite Flag => Own();
    public static Sprite Tower => Own();
    public static Sprite Area => Own();
    public static Sprite Flame => Own();
    public static Sprite Snowflake => Own();
    public static Sprite Bombs => Own();
    public static Sprite Walls => Own();
    public static Sprite Springs => Own();
    public static Sprite RockFall => Own();
    public static Sprite Mud => Own();
    public static Sprite Spikes => Own();
    public static Sprite FlameThrower => Own();
    public static Sprite LightningTower => Own();
}
