/*
 * Ties a drop-down of counters to a list of buttons, showing those whose category is the chosen
 * counter's name.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Rows;

/// <summary>A choice among counters, and the buttons that belong to the chosen one.</summary>
public abstract class CounterArea<T> : CustomArea<CustomButtonData, CustomButtonUI>
    where T : CounterData
{
    public required DropDown Dropdown { get; init; }

    public abstract CounterList<T> Counters { get; }

    public override void SortAll() => SortList();

    public void ChangeSelection()
    {
        Counters.SetCurrent(Dropdown.Choice);
        // A row without a category stays visible whatever is chosen.
        foreach (var row in CustomElements)
            row.Node.Active = row.Data?.Category is not { } category || category == Dropdown.Choice;
    }

    protected void ListCounters()
    {
        Dropdown.SetOptions(Counters.All.Select(counter => counter.Name));
        // The silent set does not report the choice, so ChangeSelection is called by hand.
        Dropdown.SetSilently(0);
        ChangeSelection();
    }
}
