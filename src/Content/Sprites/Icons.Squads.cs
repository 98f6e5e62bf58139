/*
 * Looks up squad pictures by property name; folders play no part in the key, so icons in different
 * folders cannot share a name.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Content.Sprites;

public static partial class Icons
{
    public static Sprite Swordsmen => Own();
    public static Sprite Spearmen => Own();
    public static Sprite HammerGuard => Own();
    public static Sprite Champion => Own();
    public static Sprite Archers => Own();
    public static Sprite FrostArchers => Own();
    public static Sprite Longbowmen => Own();
    public static Sprite FireArchers => Own();
}
