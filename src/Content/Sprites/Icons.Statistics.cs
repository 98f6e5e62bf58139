/*
 * Looks up the statistic pictures by property name, Stat prefix included: StatHp is the icon of
 * StatHp.svg.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Content.Sprites;

public static partial class Icons
{
    public static Sprite StatDamage => Own();
    public static Sprite StatHp => Own();
    public static Sprite StatSpeed => Own();
    public static Sprite StatAmount => Own();
    public static Sprite StatRange => Own();
    public static Sprite StatSlow => Own();
}
