/*
 * Shows a button record in its own colours and runs its action on a click; without a record or an
 * action, the click is merely logged.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Rows;

public sealed class CustomButtonUI : CustomUI<CustomButtonData>
{
    public required Image ButtonBackground { get; init; }

    public override void SetData(CustomButtonData record)
    {
        base.SetData(record);
        (Text.Color, ButtonBackground.Color) = (record.TextColor, record.BackgroundColor);
    }

    public override void OnClick()
    {
        if (Data?.Action is { } action)
            action();
        else
            Log.Info("NULL");
    }
}
