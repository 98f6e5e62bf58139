/*
 * Holds the counters of a menu and the selected one, with one signal for the list and one for the
 * selection. The signals carry no value, so a listener reads the new state from here.
 */
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Hubs;

/// <summary>The counters of one menu, and the one of them that the menu is showing.</summary>
public sealed class CounterList<T>
    where T : CounterData
{
    private readonly List<T> _all = [];

    public IReadOnlyList<T> All => _all;

    public T? Current { get; private set; }

    public Signal OnChangeList { get; } = new();

    public Signal OnChangeCurrent { get; } = new();

    public void Add(T record)
    {
        if (!_all.Contains(record))
            _all.Add(record);
        OnChangeList.Raise();
    }

    public void Remove(T record)
    {
        _all.Remove(record);
        OnChangeList.Raise();
    }

    public void SetCurrent(string name)
    {
        // Null when no counter has that name; of two with the same name, the one added first is
        // taken.
        Current = _all.Find(record => record.Name == name);
        OnChangeCurrent.Raise();
    }
}
