/*
 * Lists the unlockables that UnlockableEvents announces, and sorts them at each opening. AllNone
 * goes to the area alone, for the selected category, while UnlockAll and ResetAll also call
 * UnlockableEvents.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Game.DevTools.Rows;

namespace Tovra.Game.DevTools.Menus;

public sealed class UnlockableMenu : Menu
{
    public required CustomUnlockableArea CustomUnlockableArea { get; init; }

    private static CustomEvents<CustomUnlockableData> Hub => UnlockableEvents.Events;

    public override void Open()
    {
        base.Open();
        CustomUnlockableArea.SortAll();
    }

    /// <summary>
    /// Takes two steps, first the event class and then the rows with true for unlocked. ResetAll
    /// mirrors them with false, so change the two together.
    /// </summary>
    public void UnlockAll()
    {
        UnlockableEvents.UnlockAll();
        CustomUnlockableArea.UnlockAll(true);
    }

    public void ResetAll()
    {
        UnlockableEvents.ResetAll();
        CustomUnlockableArea.UnlockAll(false);
    }

    /// <summary>Unlocks or locks the selected category.</summary>
    public void AllNone(bool unlocked) => CustomUnlockableArea.UnlockAllSelection(unlocked);

    protected override void OnEnable() => Hub.Subscribe(() => Hub.OnRegisterAddButton.Add(AddButtonToMenu));

    protected override void OnDisable() => Hub.OnRegisterAddButton.Remove(AddButtonToMenu);

    private void AddButtonToMenu(CustomUnlockableData record) => CustomUnlockableArea.AddElement(record);
}
