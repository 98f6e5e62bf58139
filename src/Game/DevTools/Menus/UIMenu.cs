/*
 * Shows the toggles that ToggleEvents announces. While enabled, the menu has AddButtonToMenu
 * hooked to the hub, which puts each new toggle into the area; switching them all and removing one
 * are left to the area.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Game.DevTools.Rows;

namespace Tovra.Game.DevTools.Menus;

/// <summary>The toggles menu.</summary>
public sealed class UIMenu : Menu
{
    public required CustomToggleArea CustomToggleArea { get; init; }

    private static CustomEvents<CustomToggleData> Hub => ToggleEvents.Events;

    public void AllNone(bool activated) => CustomToggleArea.ActivateAllSelection(activated);

    public void RemoveButtonFromMenu(CustomToggleData record) => CustomToggleArea.RemoveElement(record);

    protected override void OnEnable() => Hub.Subscribe(() => Hub.OnRegisterAddButton.Add(AddButtonToMenu));

    /// <summary>
    /// Names the same method that OnEnable added, so a disabled menu stops receiving toggles.
    /// </summary>
    protected override void OnDisable() => Hub.OnRegisterAddButton.Remove(AddButtonToMenu);

    private void AddButtonToMenu(CustomToggleData record) => CustomToggleArea.AddElement(record);
}
