/*
 * Shows an unlockable with one toggle for owning it and one for equipping it. Both states live in
 * the record; the setters skip equal values, write the record, then bring the widget into line.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Rows;

public sealed class CustomUnlockableUI : CustomUI<CustomUnlockableData>
{
    public required Image Image { get; init; }
    public required Toggle UnlockedToggle { get; init; }
    public required Toggle EquipedToggle { get; init; }

    public Signal<CustomUnlockableUI> OnEquiped { get; } = new();

    public string Category => Data?.Category ?? "";

    public bool IsUnlock
    {
        get => Data?.IsUnlock == true;
        set
        {
            if (value == IsUnlock)
                return;

            Data?.IsUnlock = value;
            UnlockedToggle.SetSilently(value);
        }
    }

    public bool IsEquiped
    {
        get => Data?.IsEquiped == true;
        set
        {
            if (value == IsEquiped)
                return;

            Data?.IsEquiped = value;
            EquipedToggle.SetSilently(value);
            // Reads the state back from the record instead of trusting value, so a row without a
            // record raises nothing. The record is written by now, so listeners see the new state.
            if (IsEquiped)
                OnEquiped.Raise(this);
        }
    }

    public override void SetData(CustomUnlockableData record)
    {
        base.SetData(record);
        (Image.Sprite, Image.Enabled) = (record.Sprite, record.Sprite is not null);
        // Set silently, because showing a record is not a click.
        UnlockedToggle.SetSilently(record.IsUnlock);
        EquipedToggle.SetSilently(record.IsEquiped);
    }

    public override void OnClick() => IsUnlock = UnlockedToggle.IsOn;

    public void OnEquipedClick() => IsEquiped = EquipedToggle.IsOn;
}
