using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Platform.UI;

/// <summary>A window onto larger content, which the player drags, flings or wheels. It runs on wall-clock time.</summary>
public sealed class ScrollView : ClipArea, IDragHandler, IWheelHandler
{
    private const float WheelStep = 160f;
    private const float OverdragResistance = 0.35f;
    private const float RestSpeed = 10f;
    private const float RestDistance = 0.5f;

    // Rates of exponential change, per second.
    private const float Friction = 2.5f;
    private const float BrakeBeyondEnd = 30f;
    private const float SpringBack = 14f;
    private const float VelocitySmoothing = 20f;

    private Vector2 _velocity;
    private Vector2? _wantedPosition;
    private (RectNode Child, Vector2 At)? _held;
    private bool _dragging;

    /// <summary>The child that moves.</summary>
    public required RectNode Content { get; init; }

    public bool Horizontal { get; init; }

    public bool Vertical { get; init; } = true;

    /// <summary>0..1 from the left and from the bottom. Setting it holds for the content as it is next laid out.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (slack, hidden) = (Slack, Rect.Rect.Min - ContentMin);
            return _wantedPosition
                ?? new Vector2(float.InverseLerp(0f, slack.X, hidden.X), 1f - float.InverseLerp(slack.Y, 0f, hidden.Y));
        }
        set
        {
            _wantedPosition = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            JumpTo(_wantedPosition.Value);
        }
    }

    internal override bool TakesHits => true;

    /// <summary>Keeps a child where it stands on screen while what is above it in the content grows or shrinks.</summary>
    /// <remarks>It holds for the content as it is next laid out.</remarks>
    public void Hold(RectNode child) => _held = (child, Rect.CanvasToLocal(child.CanvasRect.Center));

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    private Vector2 ContentMin => Content.LocalPosition.XY + Content.Rect.Min;

    /// <summary>How much of the content does not fit.</summary>
    private Vector2 Slack => Vector2.Max(Content.Size - Rect.Size, Vector2.Zero);

    /// <summary>How far the content lies beyond its ends.</summary>
    private Vector2 Overshoot =>
        (ContentMin - Vector2.Clamp(ContentMin, ContentMinAt(Vector2.One), ContentMinAt(Vector2.Zero))) * Axes;

    bool IDragHandler.TryBeginDrag(Vector2 travel)
    {
        _dragging = MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? Horizontal : Vertical;
        if (_dragging)
            Pull(travel);
        return _dragging;
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (_dragging)
            Pull(delta);
    }

    void IDragHandler.OnDragEnd() => _dragging = false;

    bool IWheelHandler.TryScroll(float notches)
    {
        // A strip inside a list leaves the wheel to the list.
        if (!Vertical && Node.Parent?.GetInParents<ScrollView>() is { Vertical: true })
            return false;

        _velocity = Vector2.Zero;
        Move((Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep);
        Move(-Overshoot);
        return true;
    }

    /// <summary>Moves the content on by one frame, once the layout has settled its size.</summary>
    internal void Advance()
    {
        if (_wantedPosition is { } wanted)
            JumpTo(wanted);
        _wantedPosition = null;
        if (_held is var (child, at))
        {
            Move(at - Rect.CanvasToLocal(child.CanvasRect.Center));
            Move(-Overshoot);
        }
        _held = null;

        if (_dragging)
            return;
        if (Engine.Current.UI.Dispatcher.PressedNode?.IsWithin(Node) == true)
            _velocity = Vector2.Zero;
        Coast();
    }

    protected override void OnEnable() => Engine.Current.UI.ScrollViews.Add(this);

    protected override void OnDisable()
    {
        (_dragging, _velocity) = (false, Vector2.Zero);
        Engine.Current.UI.ScrollViews.Remove(this);
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Time.UnscaledDelta);

    /// <summary>For each axis, one value while the content is within its ends and another while it is beyond them.</summary>
    private Vector2 PerAxis(float within, float beyond)
    {
        var overshoot = Vector2.Abs(Overshoot);
        return new Vector2(overshoot.X < RestDistance ? within : beyond, overshoot.Y < RestDistance ? within : beyond);
    }

    // Content that is smaller than the window rests at its top left.
    private Vector2 ContentMinAt(Vector2 position) =>
        Rect.Rect.Min + new Vector2(0f, MathF.Max(Rect.Size.Y - Content.Size.Y, 0f)) - Slack * position;

    private void JumpTo(Vector2 position)
    {
        _velocity = Vector2.Zero;
        Move(ContentMinAt(position) - ContentMin);
    }

    private void Move(Vector2 by) => Content.AnchoredPosition += by * Axes;

    private void Pull(Vector2 onCanvas)
    {
        var step = (Rect.CanvasToLocal(onCanvas) - Rect.CanvasToLocal(Vector2.Zero)) * Axes;
        var before = Overshoot;
        Move(step);
        Move((before - Overshoot) * (1f - OverdragResistance));
        if (Time.UnscaledDelta > 0f)
            _velocity = Vector2.Lerp(step / Time.UnscaledDelta, _velocity, Decay(VelocitySmoothing));
    }

    private void Coast()
    {
        _velocity *= PerAxis(Decay(Friction), Decay(BrakeBeyondEnd));
        if (_velocity.Length() < RestSpeed)
            _velocity = Vector2.Zero;

        Move(_velocity * Time.UnscaledDelta);
        Move(-Overshoot * PerAxis(1f, 1f - Decay(SpringBack)));
    }
}
