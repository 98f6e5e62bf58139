/*
 * Spawns, finds and destroys the rows for records, and sorts again after each change, through
 * SortAll, which subclasses may replace.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Rows;

/// <summary>A list with one row for each record that it is given.</summary>
public abstract class CustomArea<TData, TRow> : Component
    where TData : CustomData
    where TRow : CustomUI<TData>
{
    private List<TRow> _rows = [];

    public required Node Content { get; init; }

    public required Template<TRow> CustomTemplate { get; init; }

    public IReadOnlyList<TRow> CustomElements => _rows;

    public virtual TRow AddElement(TData record)
    {
        var row = CustomTemplate.Spawn(Content);
        row.SetData(record);
        _rows.Add(row);
        SortAll();
        return row;
    }

    public virtual void RemoveElement(TData record)
    {
        // An unknown record is ignored.
        if (_rows.Find(row => row.Data == record) is not { } found)
            return;

        _rows.Remove(found);
        found.Node.Destroy();
        SortAll();
    }

    public virtual void SortAll()
    {
        SortList();
        for (var i = 0; i < _rows.Count; i++)
            _rows[i].Node.SiblingIndex = i;
    }

    /// <summary>
    /// OrderBy is stable, so rows of equal Order keep their sequence. The result is a new list,
    /// which a CustomElements reference taken earlier does not follow.
    /// </summary>
    protected void SortList() => _rows = [.. _rows.OrderBy(row => row.Order)];
}
