namespace Tovra.Content.Screens.Menu;

/// <summary>The room that the two bars take from every page of the menus.</summary>
public static class MenuFrame
{
    public const float TopBarHeight = 160f;
    public const float BottomBarHeight = 196f;

    /// <summary>The margins that keep a page's content clear of both bars.</summary>
    public static Insets Margins => new(0f, TopBarHeight, 0f, BottomBarHeight);
}
