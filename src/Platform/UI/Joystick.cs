using System.Numerics;
using Tovra.Platform.Input;

namespace Tovra.Platform.UI;

/// <summary>An unseen stick that centres itself wherever its rectangle is pressed.</summary>
public sealed class Joystick : Widget, IPressHandler
{
    private Vector2? _center;

    /// <summary>How far the pointer travels for a full deflection on each axis, in canvas units.</summary>
    public Vector2 Range { get; set; } = new(Canvas.Width / 2f);

    /// <summary>The deflection to the right, -1..1.</summary>
    public float Horizontal => Deflection.X;

    /// <summary>The deflection upward, -1..1.</summary>
    public float Vertical => Deflection.Y;

    internal override bool TakesHits => true;

    private Vector2 Deflection =>
        _center is { } center && Pointer.IsHeld
            ? Vector2.Clamp((Pointer.Position - center) / Range, -Vector2.One, Vector2.One)
            : Vector2.Zero;

    /// <summary>Centres the stick there; it follows the pointer for as long as that is held.</summary>
    public void Press(Vector2 position) => _center = Pointer.IsHeld ? position : null;

    public void Release() => _center = null;

    void IPressHandler.OnPress() => Press(Pointer.Position);

    // A press that came from code has no release of its own, so the stick watches the pointer itself.
    protected override void OnUpdate()
    {
        if (!Pointer.IsHeld)
            Release();
    }

    protected override void OnDisable() => Release();
}
