/*
 * Shows and hides a screen by switching its node, and lets subclasses that listen for page
 * switches hide on the home page.
 */
using Tovra.Platform.Scenes;
using ScrollMenus = Tovra.Game.Core.Menu.BottomBarScreen.ScrollMenus;

namespace Tovra.Game.Core.Screens;

/// <summary>Base of every full screen and popup.</summary>
public abstract class BaseScreen : Component
{
    public virtual void Hide() => Node.Active = false;

    public virtual void Show() => Node.Active = true;

    protected void HideOnHomePage(ScrollMenus page)
    {
        if (page == ScrollMenus.Home)
            Hide();
    }
}
