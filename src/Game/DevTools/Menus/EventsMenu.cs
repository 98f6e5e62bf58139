/*
 * Sorts the custom buttons again at each opening, after the base menu has marked its tab.
 */
using Tovra.Game.DevTools.Rows;

namespace Tovra.Game.DevTools.Menus;

/// <summary>The game's own cheat buttons.</summary>
public sealed class EventsMenu : Menu
{
    public required CustomButtonsArea CustomButtonsArea { get; init; }

    public override void Open()
    {
        base.Open();
        CustomButtonsArea.SortAll();
    }
}
