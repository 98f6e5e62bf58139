/*
 * Offers the tabs for the members editor, the events and the SDK. OpenLastMenu checks which tabs
 * can be pressed before it opens the page, and the inherited Open keeps the current sub-page or
 * falls back to the default one.
 */
using Tovra.Game.DevTools.Members;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Menus;

public sealed class MainMenu : Menu
{
    public required MembersEditor MembersEditor { get; init; }
    public required EventsMenu EventsMenu { get; init; }
    public required Button MembersEditorButton { get; init; }
    public required Button EventsButton { get; init; }
    public required Button SdkButton { get; init; }

    /// <summary>Greys out the tabs that have nothing to show.</summary>
    public void CheckButtonAvailability()
    {
        MembersEditorButton.Interactable = MembersEditor.Scripts.Count > 0;
        // Counts the rows already in the area, so a button added later enables this tab only at
        // the next check.
        EventsButton.Interactable = EventsMenu.CustomButtonsArea.CustomElements.Count > 0;
        SdkButton.Interactable = true;
    }

    public void OpenLastMenu()
    {
        CheckButtonAvailability();
        Open();
    }
}
