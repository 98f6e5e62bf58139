/*
 * Finds menu pictures by property name, which the compiler passes to Own at each call. Matching is
 * case-sensitive, so Info needs Info.svg, and a file called info.svg would leave it throwing
 * KeyNotFoundException.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Content.Sprites;

public static partial class Icons
{
    public static Sprite Info => Own();
    public static Sprite Clock => Own();
    public static Sprite Hourglass => Own();
    public static Sprite Shop => Own();
    public static Sprite Tactics => Own();
    public static Sprite Calendar => Own();
    public static Sprite Wheel => Own();
    public static Sprite Missions => Own();
    public static Sprite RewardTrack => Own();
    public static Sprite Sound => Own();
    public static Sprite Music => Own();
    public static Sprite Vibration => Own();
    public static Sprite Privacy => Own();
    public static Sprite Swap => Own();
    public static Sprite Shuffle => Own();
}
