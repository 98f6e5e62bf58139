/*
 * Holds the record of a row and shows its name; subclasses extend SetData and decide what a click
 * does.
 */
using Tovra.Game.DevTools.Hubs;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Rows;

/// <summary>The row that shows one record.</summary>
public abstract class CustomUI<T> : Component
    where T : CustomData
{
    public required Label Text { get; init; }

    public T? Data { get; private set; }

    /// <summary>
    /// Counts as 0 until SetData has run.
    /// </summary>
    public int Order => Data?.Order ?? 0;

    public virtual void SetData(T record)
    {
        Data = record;
        Node.Name = Text.Text = record.Name;
    }

    public abstract void OnClick();
}
