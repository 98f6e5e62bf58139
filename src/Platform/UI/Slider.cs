using System.Numerics;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>A value shown along a track from left to right. Without a handle it is a bar that ignores the pointer.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public Slider() => PressedChanged.Add(_ => FollowPointer());

    /// <summary>Spans its parent from the left as far as the value, and is hidden at the minimum.</summary>
    public RectNode? Fill { get; init; }

    /// <summary>Rides across its parent with the value.</summary>
    public RectNode? Handle { get; init; }

    public float Min { get; private set; }

    public float Max { get; private set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Raised on every change of <see cref="Value"/>, by the player or by code.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>Kept within the range.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    internal override bool TakesHits => Handle is not null;

    /// <summary>Changes the range, which is 0..1 at first, and moves the value into it silently.</summary>
    public Slider SetRange(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        SetSilently(_value);
        return this;
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        _value = float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

        var fraction = float.InverseLerp(Min, Max, _value);
        Fill?.Active = fraction > 0f;
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0f };
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }

    bool IDragHandler.TryBeginDrag(Vector2 travel)
    {
        FollowPointer();
        return IsPressed;
    }

    void IDragHandler.OnDrag(Vector2 delta) => FollowPointer();

    protected override void OnCreate() => SetSilently(_value);

    private void FollowPointer()
    {
        if (!IsPressed || Handle?.Parent is not RectNode track)
            return;

        var x = track.CanvasToLocal(Pointer.Position).X;
        Value = float.Lerp(Min, Max, float.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, x));
    }
}
