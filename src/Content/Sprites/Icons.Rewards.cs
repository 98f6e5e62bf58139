/*
 * Serves reward pictures, each looked up by property name. A chest's shut and open states are
 * separate sprites with separate files: ChestWood comes from ChestWood.svg and ChestWoodOpen from
 * ChestWoodOpen.svg. Nothing here ties such a pair together, so the calling code picks which to
 * show.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Content.Sprites;

public static partial class Icons
{
    public static Sprite ChestWood => Own();
    public static Sprite ChestWoodOpen => Own();
    public static Sprite ChestSilver => Own();
    public static Sprite ChestSilverOpen => Own();
    public static Sprite ChestGold => Own();
    public static Sprite ChestGoldOpen => Own();
    public static Sprite ChestMagic => Own();
    public static Sprite ChestMagicOpen => Own();
    public static Sprite Mystery => Own();
    public static Sprite CoinsSmall => Own();
    public static Sprite CoinsMedium => Own();
    public static Sprite CoinsLarge => Own();
    public static Sprite Trophy => Own();
    public static Sprite GemsSmall => Own();
    public static Sprite GemsMedium => Own();
    public static Sprite GemsLarge => Own();
    public static Sprite CoinsSack => Own();
    public static Sprite CoinsChest => Own();
    public static Sprite Offer => Own();
}
