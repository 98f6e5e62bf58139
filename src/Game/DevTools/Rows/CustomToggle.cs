/*
 * Binds a toggle widget to a record that holds the actual state, so the row keeps no copy.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Rows;

public sealed class CustomToggle : CustomUI<CustomToggleData>
{
    public required Toggle ActivatedToggle { get; init; }

    public bool IsActivated
    {
        get => Data?.IsActivated == true;
        set
        {
            if (value == IsActivated)
                return;

            Data?.IsActivated = value;
            ActivatedToggle.SetSilently(value);
        }
    }

    public override void SetData(CustomToggleData record)
    {
        base.SetData(record);
        ActivatedToggle.SetSilently(record.IsActivated);
    }

    /// <summary>
    /// The widget has already flipped; the setter passes its state on to the record if they differ.
    /// </summary>
    public override void OnClick() => IsActivated = ActivatedToggle.IsOn;
}
