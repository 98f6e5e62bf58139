using Tovra.Platform.Diagnostics;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>The interface of a run: it takes the frame's input, lays itself out and tells the host what to draw.</summary>
public sealed class UISystem
{
    internal UISystem() => Dispatcher = new PointerDispatcher(Canvases);

    internal CanvasStack Canvases { get; } = new();
    internal PointerDispatcher Dispatcher { get; }
    internal List<LayoutGroup> Layouts { get; } = [];
    internal Roster<ScrollView> ScrollViews { get; } = new();

    /// <summary>Everything visible, back to front. The span holds until the next call.</summary>
    public ReadOnlySpan<DrawItem> BuildDrawList() => Canvases.BuildDrawList();

    internal void DispatchInput(InputQueue input)
    {
        // Keys come first: a press elsewhere in the same frame ends the edit after them.
        if (UIInput.FocusedField is { } field)
            Log.Guard((field, input), static call => call.field.Take(call.input.Keystrokes));
        Dispatcher.Dispatch();
    }

    internal void LayOut()
    {
        LayoutGroup.Settle(Layouts);
        foreach (var view in ScrollViews)
            view.Advance();
    }
}
