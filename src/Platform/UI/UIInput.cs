using System.Numerics;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>What the pointer and the keys are doing to the interface.</summary>
public static class UIInput
{
    /// <summary>The node of the control that was pressed last; a press anywhere else clears it.</summary>
    public static Node? Selected => Dispatcher.Selected?.Node;

    /// <summary>The usable control that a press would go to, over which the host shows a hand.</summary>
    public static Control? Hovered => Dispatcher.UsableControlAt(Pointer.Position);

    /// <summary>The text field that is taking the keys.</summary>
    public static TextField? FocusedField => Dispatcher.Selected is TextField { IsEditing: true } text ? text : null;

    /// <summary>True when a widget would stop a press where the pointer is.</summary>
    public static bool IsPointerOverInterface => TopmostAt(Pointer.Position) is not null;

    private static PointerDispatcher Dispatcher => Engine.Current.UI.Dispatcher;

    /// <summary>The node that stops the pointer at that point of the canvas, if any does.</summary>
    public static Node? TopmostAt(Vector2 position) => Dispatcher.TopmostAt(position);

    /// <summary>The node whose handlers would hear a press at that point of the canvas, if any would.</summary>
    public static Node? PressTargetAt(Vector2 position) => Dispatcher.PressTargetAt(position);

    /// <summary>Fills the list with every node that stops the pointer at that point, topmost first.</summary>
    public static void Raycast(Vector2 position, List<Node> hits) => Engine.Current.UI.Canvases.Raycast(position, hits);
}
