using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>Lines up its active children whenever they or its own size change; in between they may be moved freely.</summary>
public sealed class LayoutGroup : Widget
{
    /// <summary>A change travels at least one level of nesting a pass.</summary>
    private const int MaxPasses = 16;

    private readonly List<(RectNode Node, Vector2 Size)> _items = [];
    private Vector2 _arrangedSize;
    private bool _stale = true;

    public LayoutKind Kind { get; init; }

    /// <summary>The gaps between columns and between rows.</summary>
    public Vector2 Spacing
    {
        get;
        set => (field, _stale) = (value, true);
    }

    public Insets Padding
    {
        get;
        set => (field, _stale) = (value, true);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Alignment
    {
        get;
        set => (field, _stale) = (value, true);
    } = Align.Center;

    /// <summary>The size that a grid gives each child.</summary>
    public Vector2 CellSize { get; init; }

    /// <summary>How many cells a grid has in a row.</summary>
    public int Columns { get; init; } = 1;

    /// <summary>Puts a grid's last row, when it is not full, in the middle.</summary>
    public bool CentersLastRow { get; init; }

    /// <summary>Makes the children of a row as tall as it is, and those of a column as wide.</summary>
    public bool StretchAcross { get; init; }

    /// <summary>Divides the length of a row or column equally among its children.</summary>
    public bool ShareEvenly { get; init; }

    /// <summary>Makes the group as wide as its content.</summary>
    public bool FitWidth { get; init; }

    /// <summary>Makes the group as tall as its content.</summary>
    public bool FitHeight { get; init; }

    private Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    private Vector2 Room => Rect.Size - PaddingSize;

    /// <summary>One on the axis along which a row or column runs, and zero on the other.</summary>
    private Vector2 Along => Kind == LayoutKind.Row ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Across => Vector2.One - Along;

    /// <summary>Lays out every group on and below the node now, without waiting for the end of the frame.</summary>
    public static void Rebuild(Node root)
    {
        List<LayoutGroup> groups = [.. root.GetInChildren<LayoutGroup>().Where(group => group.Enabled)];
        foreach (var group in groups)
            group._stale = true;
        Settle(groups);
    }

    internal static void Settle(List<LayoutGroup> groups)
    {
        var changed = true;
        for (var pass = 0; changed && pass < MaxPasses; pass++)
        {
            changed = false;
            foreach (var group in groups)
                changed |= group.ArrangeIfChanged();
        }
    }

    protected override void OnEnable()
    {
        _stale = true;
        Engine.Current.UI.Layouts.Add(this);
    }

    protected override void OnDisable() => Engine.Current.UI.Layouts.Remove(this);

    private bool ArrangeIfChanged()
    {
        if (!NoteItems() && !_stale && Rect.Size == _arrangedSize)
            return false;

        foreach (var (item, size) in _items)
        {
            item.AnchorMin = item.AnchorMax = Align.TopLeft.Fraction;
            item.Size = SizeFor(size);
        }
        NoteItems();

        var content = MeasureContent();
        Fit(content + PaddingSize);
        Place(content);
        (_arrangedSize, _stale) = (Rect.Size, false);
        return true;
    }

    /// <summary>Brings the list of children to lay out up to date, and says whether it changed.</summary>
    private bool NoteItems()
    {
        var count = 0;
        var changed = false;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not RectNode { Active: true, IgnoresLayout: false } child)
                continue;

            if (count == _items.Count)
                _items.Add(default);
            changed |= _items[count] != (child, child.Size);
            _items[count++] = (child, child.Size);
        }

        changed |= count < _items.Count;
        _items.RemoveRange(count, _items.Count - count);
        return changed;
    }

    private Vector2 SizeFor(Vector2 own)
    {
        if (Kind == LayoutKind.Grid)
            return CellSize;

        var share = (Room - Spacing * (_items.Count - 1)) / _items.Count;
        return Along * (ShareEvenly ? share : own) + Across * (StretchAcross ? Room : own);
    }

    private Vector2 MeasureContent()
    {
        if (_items.Count == 0)
            return Vector2.Zero;
        if (Kind == LayoutKind.Grid)
            return new Vector2(Columns, (_items.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing;

        var (sum, largest) = (-Spacing, Vector2.Zero);
        foreach (var (_, size) in _items)
            (sum, largest) = (sum + size + Spacing, Vector2.Max(largest, size));
        return Along * sum + Across * largest;
    }

    private void Fit(Vector2 wanted)
    {
        if (FitWidth || FitHeight)
            Rect.Resize(new Vector2(FitWidth ? wanted.X : Rect.Size.X, FitHeight ? wanted.Y : Rect.Size.Y));
    }

    private Vector2 CellOf(int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var unfilled = CentersLastRow ? Math.Max(0, (row + 1) * Columns - _items.Count) : 0;
        return new Vector2(column + unfilled / 2f, row);
    }

    // Works rightward and downward from the top left corner.
    private void Place(Vector2 content)
    {
        var gather = new Vector2(Alignment.Fraction.X, 1f - Alignment.Fraction.Y);
        var start = new Vector2(Padding.Left, Padding.Top) + (Room - content) * gather;
        var travelled = Vector2.Zero;
        for (var i = 0; i < _items.Count; i++)
        {
            var (item, size) = _items[i];
            var offset =
                Kind == LayoutKind.Grid
                    ? CellOf(i) * (CellSize + Spacing)
                    : Along * travelled + Across * (content - size) * gather;
            var corner = start + offset;
            item.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * item.Pivot;
            travelled += size + Spacing;
        }
    }
}
