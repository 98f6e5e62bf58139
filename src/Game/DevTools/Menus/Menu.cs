/*
 * Links a page to its tab and switches between its sub-pages. Open marks the tab and shows the
 * default sub-page only if none is current.
 */
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Menus;

/// <summary>A page of the overlay, which shows at most one of its own sub-pages.</summary>
public class Menu : Component
{
    public MenuButton? OwnButton { get; set; }

    public Menu? DefaultSubMenu { get; init; }

    public Menu? CurrentSubMenu { get; private set; }

    public virtual void Open()
    {
        OwnButton?.Select();
        if (CurrentSubMenu is null && DefaultSubMenu is not null)
            ChangeMenu(DefaultSubMenu);
    }

    public void ChangeMenu(Menu? menu)
    {
        // The old page goes first, so passing the current menu again switches it off and on and
        // leaves it open.
        CurrentSubMenu?.Node.Active = false;
        CurrentSubMenu?.Close();
        if (menu is null)
            return;

        menu.Node.Active = true;
        menu.Open();
        CurrentSubMenu = menu;
    }

    /// <summary>
    /// Clears only the tab's mark; ChangeMenu hides the page itself through its node.
    /// </summary>
    public void Close() => OwnButton?.UnSelect();
}
