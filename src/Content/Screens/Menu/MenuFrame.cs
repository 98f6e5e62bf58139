using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Menu;

/// <summary>The room that the two bars take from every page of the menus.</summary>
public static class MenuFrame
{
    public const float TopBarHeight = 160f;
    public const float BottomBarHeight = 196f;

    /// <summary>The margins that keep a page's content clear of both bars.</summary>
    public static Insets Margins => new(0f, TopBarHeight, 0f, BottomBarHeight);

    /// <summary>Fills a screen with a page that scrolls between the two bars.</summary>
    public static KitList ScrollingPage(RectNode screen)
    {
        screen.Add(Kit.Page());
        var list = screen.Add(Kit.List(padding: 24f).Stretch(Margins));
        screen.Add(Kit.Shape(null).Tinted(Palette.Navy).Dock(Align.Top, 6f, inset: TopBarHeight));
        return list;
    }

    /// <summary>Ends a scrolling page.</summary>
    public static RectNode RoomForRaisedTab() => Kit.Box(0f, 20f, "Room for the raised tab");
}
