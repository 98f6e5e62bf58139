/*
 * Asks the parent menu to show the linked one when clicked. The mark is not set here but by the
 * linked menu's Open and Close, which reach this tab through OwnButton.
 */
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Menus;

/// <summary>The tab that leads to a menu.</summary>
public sealed class MenuButton : Component
{
    /// <summary>
    /// Must be given but may be null, and then a click is only logged.
    /// </summary>
    public required Menu? ParentMenu { get; init; }
    public required Menu LinkedMenu { get; init; }
    public required Node SelectedMark { get; init; }

    public void Select() => SelectedMark.Active = true;

    public void UnSelect() => SelectedMark.Active = false;

    public void OnClick()
    {
        if (ParentMenu is null)
            Log.Info("No parent menu");
        else
            ParentMenu.ChangeMenu(LinkedMenu);
    }
}
