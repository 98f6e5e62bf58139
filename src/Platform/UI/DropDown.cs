using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>Shows one of several options, and on a click a list of them all above the rest of the interface.</summary>
public sealed class DropDown : Control
{
    private const int MaxVisibleRows = 7;

    private Node? _popup;
    private int _index;

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>Builds the list's row for an option, told whether it is the chosen one. Rows get this control's size.</summary>
    public required Func<string, bool, Button> BuildRow { get; init; }

    /// <summary>What shows between and behind the rows.</summary>
    public Color ListColor { get; init; } = Color.Black;

    /// <summary>Raised on every change of <see cref="Index"/>, by the player or by code.</summary>
    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>The place of the chosen option.</summary>
    public int Index
    {
        get => _index;
        set
        {
            var before = _index;
            SetSilently(value);
            if (_index != before)
                Changed.Raise(_index);
        }
    }

    /// <summary>The chosen option; empty when there are none.</summary>
    public string Choice => Options.Count > 0 ? Options[_index] : "";

    /// <summary>Replaces the options, and silently keeps the index within them.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        Close();
        Options = [.. options];
        SetSilently(_index);
    }

    /// <summary>Chooses an option without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index)
    {
        _index = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        Caption.Text = Choice;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private protected override void OnClicked()
    {
        if (_popup is not null || Options.Count == 0)
            return;

        // Under this control's own canvas, so that it goes when that does; a press beside the list closes it.
        var popup = new RectNode("Options").Stretch().OutsideLayout();
        popup.Attach(new Canvas { SortOrder = int.MaxValue });
        popup.Add(new RectNode("Outside").Stretch()).Attach(new Button()).OnClick(Close);
        popup.Add(BuildList());
        _popup = OutermostCanvas(Node).Add(popup);
    }

    private static Node OutermostCanvas(Node node) =>
        node.Parent?.GetInParents<Canvas>() is { } canvas ? OutermostCanvas(canvas.Node) : node;

    private RectNode BuildList()
    {
        var own = Rect.CanvasRect;
        var height = MathF.Min(own.Height * Math.Min(Options.Count, MaxVisibleRows), Canvas.Height);
        var bottom = own.Min.Y >= height ? own.Min.Y - height : MathF.Min(own.Max.Y, Canvas.Height - height);

        var list = new RectNode("List").Sized(own.Width, height).At(Align.BottomLeft, own.Min.X, bottom);
        var rows = list.Add(new RectNode("Rows").Dock(Align.Top, 0f));
        rows.Attach(new LayoutGroup { Kind = LayoutKind.Column, FitHeight = true });
        for (var i = 0; i < Options.Count; i++)
        {
            var index = i;
            rows.Add(BuildRow(Options[i], i == _index)).Sized(own.Width, own.Height).OnClick(() => Pick(index));
        }

        list.Attach(new Image { Color = ListColor });
        var view = list.Attach(new ScrollView { Content = rows });
        view.NormalizedPosition = new Vector2(0f, 1f - float.InverseLerp(0f, Options.Count - 1, _index));
        return list;
    }

    private void Pick(int index)
    {
        Close();
        Index = index;
    }

    private void Close()
    {
        _popup?.Destroy();
        _popup = null;
    }
}
