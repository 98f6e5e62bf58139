using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Game.Battle.Aiming;

/// <summary>The aim follows the joystick, and keeps turning while the pointer rests at a side of the screen.</summary>
public class EdgeMoveWeaponController(
    WeaponCamera camera,
    float edgeWidthScreenPercent,
    float edgeSpeedMin,
    float edgeSpeedMax
) : WeaponController(camera)
{
    /// <summary>The edge speeds are degrees a frame at this frame rate.</summary>
    private const float ReferenceFrameRate = 60f;

    private float _offScreenMove;

    /// <summary>Whether the aim still follows the joystick while the pointer is on its way out of an edge.</summary>
    protected virtual bool FollowsBackFromEdge => false;

    public override void OnInputDown()
    {
        _offScreenMove = 0f;
        base.OnInputDown();
    }

    public override void OnInputUp()
    {
        _offScreenMove = 0f;
        base.OnInputUp();
    }

    public override void OnInputDrag()
    {
        var direction = DragDirection;
        if (HoldsAtSteepest(direction))
        {
            // The edge turn so far is in the pose that the drag starts afresh from.
            _offScreenMove = 0f;
            return;
        }

        var (side, depth) = FindEdge(Pointer.Position.X);
        var leavesEdge = side < 0 ? direction.X > 0f : side > 0 && direction.X < -0.1f;
        if (!leavesEdge)
            _offScreenMove +=
                side
                * float.Lerp(edgeSpeedMin, edgeSpeedMax, float.Clamp01(SpeedFactor(depth)))
                * Time.Delta
                * ReferenceFrameRate;

        if (!leavesEdge || FollowsBackFromEdge)
            FollowJoystick(_offScreenMove);
        InitTouchPos = Pointer.Position;
    }

    protected virtual float SpeedFactor(float depth) => depth;

    /// <summary>The edge that x is in (-1 left, 1 right, 0 none) and how deep, from 0 to 1 at the screen's side.</summary>
    private (int Side, float Depth) FindEdge(float x)
    {
        var width = edgeWidthScreenPercent * Canvas.Width;
        if (x < width)
            return (-1, 1f - x / width);
        return x > Canvas.Width - width ? (1, 1f - (Canvas.Width - x) / width) : (0, 0f);
    }
}
