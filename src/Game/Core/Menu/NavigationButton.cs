using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Platform.Scenes;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Core.Menu;

/// <summary>A tab of the bottom bar. It stands out while its page shows, and leaves if the game has no such page.</summary>
public sealed class NavigationButton : Component
{
    public required ScrollMenus Menu { get; init; }

    public required IReadOnlyList<TabAnimation> SelectAnims { get; init; }

    /// <summary>Whether the bar has that tab. The choice always leaves the home tab in the middle.</summary>
    public static bool IsOffered(ScrollMenus menu)
    {
        var (shop, layout) = (
            RemoteConfigLoader.IAPShopConfig.IsEnabled,
            RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled
        );
        return menu switch
        {
            ScrollMenus.ComingSoon => shop && layout,
            ScrollMenus.Shop => shop,
            ScrollMenus.OrganiseYourDefence => layout || !shop,
            _ => true,
        };
    }

    protected override void OnCreate()
    {
        if (!IsOffered(Menu))
        {
            Node.Active = false;
            return;
        }

        UIEvents.OnScrollMenuSwitch.Listen(this, OnScrollMenu);
        OnScrollMenu(ScrollMenus.Home);
    }

    private void OnScrollMenu(ScrollMenus menu)
    {
        foreach (var animation in SelectAnims)
        {
            if (menu == Menu)
                animation.Play();
            else
                animation.Rewind();
        }
    }
}
