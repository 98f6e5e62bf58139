/*
 * Each frame's pointer state goes through Dispatch, which runs a press or a drag step, then a
 * release, then the wheel. A press raycasts for the topmost node and bubbles up its parents to the
 * node that will hear it. Drags and wheel turns bubble in the same way, each until a handler
 * accepts. The node hit, the node told of the press and the component dragging are kept separately
 * between frames, because a drag may take the press from its target while the pointer is still
 * held.
 */
using System.Numerics;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>Turns the raw pointer into presses, clicks, drags and wheel turns on the topmost widget and its parents.</summary>
internal sealed class PointerDispatcher(CanvasStack canvases)
{
    /// <summary>How far a press may wander, in canvas units, and still not be a drag.</summary>
    private const float DragThreshold = 20f;

    private readonly List<Node> _hits = [];
    /// <summary>
    /// Null while a press is held if a guard turned it away, no handler took it, or a drag on
    /// another node ended it.
    /// </summary>
    private Node? _pressTarget;
    private Component? _dragger;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;

    /// <summary>The topmost node at the start of the press in progress.</summary>
    public Node? PressedNode { get; private set; }

    public Control? Selected
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public void Dispatch()
    {
        // Press and release are tested separately, so a tap that goes down and up within one frame
        // still gets both.
        if (Pointer.WentDown)
            Log.Guard(this, static self => self.Press());
        else if (PressedNode is not null)
            Log.Guard(this, static self => self.Drag());

        if (Pointer.WentUp)
            Log.Guard(this, static self => self.Release());
        if (Pointer.Scrolled != 0f)
            Log.Guard(this, static self => self.TurnWheel());
        // Set last, because Drag subtracts the previous frame's position from the current one.
        _lastPosition = Pointer.Position;
    }

    public Node? TopmostAt(Vector2 position)
    {
        canvases.Raycast(position, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    public Node? PressTargetAt(Vector2 position) => GuardedPressTargetFor(TopmostAt(position), position);

    public Control? UsableControlAt(Vector2 position) => UsableControlOn(PressTargetAt(position));

    private static Control? UsableControlOn(Node? node) =>
        node?.Get<Control>() is { IsUsable: true } control ? control : null;

    /// <summary>
    /// A control that takes no hits is passed over, so the press climbs to the next handler.
    /// </summary>
    private static Node? PressTargetFor(Node? hit) =>
        Bubble(hit, hit, static (IPressHandler handler, Node? _) => handler is not Control { TakesHits: false })?.Node;

    /// <summary>Where a new press would go; a release still ends its press wherever a guard stands.</summary>
    private static Node? GuardedPressTargetFor(Node? hit, Vector2 position) =>
        Bubble(hit, position, static (IPressGuard guard, Vector2 at) => guard.TurnsAway(at)) is null
            ? PressTargetFor(hit)
            : null;

    /// <summary>The nearest running handler, on the node or above it, that takes the offer.</summary>
    private static Component? Bubble<THandler, TOffer>(Node? from, TOffer offer, Func<THandler, TOffer, bool> takes)
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                // The offer itself can have effects, as TryBeginDrag does, so asking stops at the
                // first acceptance.
                if (node.Components[i] is { IsActiveAndEnabled: true } and THandler handler && takes(handler, offer))
                    return node.Components[i];
            }
        }
        return null;
    }

    private static void Tell(Node? target, Action<IPressHandler> news)
    {
        // With a null target the comparison is false and nobody is told.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is IPressHandler handler and Component { IsActiveAndEnabled: true })
                Log.Guard(handler, news);
        }
    }

    private void Press()
    {
        _pressPosition = Pointer.Position;
        PressedNode = TopmostAt(_pressPosition);
        _pressTarget = GuardedPressTargetFor(PressedNode, _pressPosition);

        var previous = Selected;
        // Assigned before OnDeselected runs, so that handler already sees the new selection, or
        // null when no usable control was pressed.
        Selected = UsableControlOn(_pressTarget);
        if (previous is not null && previous != Selected)
            Log.Guard(previous, static control => control.OnDeselected());
        Tell(_pressTarget, static handler => handler.OnPress());
    }

    private void Drag()
    {
        if (_dragger is null)
            OfferDrag();
        else if (_dragger is IDragHandler handler && _dragger.IsActiveAndEnabled)
            handler.OnDrag(Pointer.Position - _lastPosition);
    }

    private void OfferDrag()
    {
        var travel = Pointer.Position - _pressPosition;
        // Travel is measured from the press: 19 units offers nothing, 20 does. A refused drag is
        // offered again on later frames.
        if (travel.Length() < DragThreshold)
            return;

        _dragger = Bubble(PressedNode, travel, static (IDragHandler handler, Vector2 by) => handler.TryBeginDrag(by));
        // A dragger on the pressed node itself leaves the press alive, so it can still end as a
        // click.
        if (_dragger is not null && _dragger.Node != _pressTarget)
            EndPress(clicked: false);
    }

    private void Release()
    {
        var dragger = _dragger;
        (PressedNode, _dragger) = (null, null);
        // If a drag already ended the press, the target is null and nobody hears a second release.
        EndPress(clicked: _pressTarget is not null && PressTargetFor(TopmostAt(Pointer.Position)) == _pressTarget);
        if (dragger is IDragHandler handler && dragger.IsActiveAndEnabled)
            handler.OnDragEnd();
    }

    private void EndPress(bool clicked)
    {
        var target = _pressTarget;
        // Cleared before the handlers run, so each press ends once.
        _pressTarget = null;
        if (clicked)
            Tell(target, static handler => handler.OnRelease(clicked: true));
        else
            Tell(target, static handler => handler.OnRelease(clicked: false));
    }

    private void TurnWheel() =>
        Bubble(
            TopmostAt(Pointer.Position),
            Pointer.Scrolled,
            static (IWheelHandler handler, float notches) => handler.TryScroll(notches)
        );
}
