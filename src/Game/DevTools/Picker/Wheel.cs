using System.Numerics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Picker;

/// <summary>The hue selector whose handle goes round a ring.</summary>
public sealed class Wheel : HueColorSelector
{
    /// <summary>Carries the handle, and turns about the ring's centre.</summary>
    public required Node Rotator { get; init; }

    public override void UpdateHSVA(HSVA hsva)
    {
        base.UpdateHSVA(hsva);
        ChangeHandlePosition(hsva.H * 360f);
    }

    public override void ChangeHandlePosition(Vector2 mousePosition)
    {
        var offset = mousePosition - Area.Center;
        ChangeHandlePosition(float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)));
    }

    public override void ChangeHandlePosition(float angle) =>
        Rotator.EulerAngles = Rotator.EulerAngles with { Z = angle };
}
