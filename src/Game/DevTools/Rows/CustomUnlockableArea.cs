/*
 * Filters unlockable rows by the category in the drop-down, and keeps one item equipped among
 * those shown. Each added or removed row rebuilds the categories and returns to the first.
 */
using Tovra.Game.Core.Common;
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Rows;

/// <summary>Shows the unlockables of one category at a time.</summary>
public sealed class CustomUnlockableArea : CustomArea<CustomUnlockableData, CustomUnlockableUI>
{
    public required DropDown Dropdown { get; init; }

    private IEnumerable<CustomUnlockableUI> Selection => CustomElements.Where(row => row.Category == Dropdown.Choice);

    public override CustomUnlockableUI AddElement(CustomUnlockableData record)
    {
        var row = base.AddElement(record);
        row.OnEquiped.Add(Equiped);
        return row;
    }

    public override void SortAll()
    {
        base.SortAll();
        Dropdown.SetOptions(CustomElements.Select(row => row.Category).Distinct());
        Dropdown.SetSilently(0);
        ChangeSelection();
    }

    public void ChangeSelection()
    {
        // Hiding all rows first clears what the previous category left visible.
        CustomElements.SetActive(false);
        Selection.SetActive(true);
    }

    public void UnlockAllSelection(bool unlocked)
    {
        foreach (var row in Selection)
            row.IsUnlock = unlocked;
    }

    public void UnlockAll(bool unlocked)
    {
        foreach (var row in CustomElements)
            row.IsUnlock = unlocked;
    }

    /// <summary>Takes off whatever else of the category is equipped.</summary>
    public void Equiped(CustomUnlockableUI equipped)
    {
        // Rows are told apart by name, so namesakes do not take each other off. Setting false
        // raises no OnEquiped, so this does not call itself again.
        foreach (var row in Selection.Where(row => row.Data?.Name != equipped.Data?.Name))
            row.IsEquiped = false;
    }
}
