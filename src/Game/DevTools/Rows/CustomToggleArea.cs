/*
 * Lists toggle records, and can switch all rows at once through their own setters.
 */
using Tovra.Game.DevTools.Hubs;

namespace Tovra.Game.DevTools.Rows;

public sealed class CustomToggleArea : CustomArea<CustomToggleData, CustomToggle>
{
    public void ActivateAllSelection(bool activated)
    {
        foreach (var row in CustomElements)
            row.IsActivated = activated;
    }
}
