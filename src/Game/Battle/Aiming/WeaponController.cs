using System.Numerics;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Aiming;

/// <summary>Turns the aim camera by the joystick's deflection, measured from the rotation at the press.</summary>
public abstract class WeaponController(WeaponCamera camera)
{
    private const float FollowTime = 0.2f;
    private const float SteepestForward = 0.95f;

    /// <summary>A quick flick must not carry the view over the top, where it would end up upside down.</summary>
    private const float SteepestPitch = 85f;

    private Vector3 _currentRotation;
    private Tween? _currentTween;

    protected WeaponCamera Camera => camera;

    /// <summary>The pointer position that the drag's direction is measured from.</summary>
    protected Vector2 InitTouchPos { get; set; }

    protected Vector2 DragDirection => (Pointer.Position - InitTouchPos).Normalized;

    public virtual void OnInputDown()
    {
        StopTurning();
        RememberPose(camera.Node.EulerAngles);
    }

    public abstract void OnInputDrag();

    public virtual void OnInputUp() => RememberPose(camera.Node.EulerAngles);

    /// <summary>Goes on from a rotation that the camera was given from outside.</summary>
    public virtual void Init(Vector3 initRotation) => RememberPose(initRotation);

    /// <summary>True when the camera looks almost straight up or down and the drag would take it further.</summary>
    public bool IsOffAimScope(Vector2 deltaDirection) =>
        (camera.Node.Forward.Y, deltaDirection.Y) is (>= SteepestForward, > 0f) or (<= -SteepestForward, < 0f);

    /// <summary>
    /// True, and the drag starts afresh where the pointer is, when the view is at its steepest and the drag would take
    /// it further: so the first move back turns the view, however far the pointer has gone past the press.
    /// </summary>
    protected bool HoldsAtSteepest(Vector2 deltaDirection)
    {
        if (!IsOffAimScope(deltaDirection))
            return false;

        RememberPose(camera.Node.EulerAngles);
        camera.Joystick.Press(Pointer.Position);
        return true;
    }

    protected void FollowJoystick(float extraYaw = 0f)
    {
        var pitch = float.DeltaAngle(0f, _currentRotation.X) - 0.5f * camera.Sensitivity * camera.Joystick.Vertical;
        var yaw = _currentRotation.Y + camera.Sensitivity * camera.Joystick.Horizontal + extraYaw;

        StopTurning();
        _currentTween = camera.Node.RotateTo(
            new Vector3(Math.Clamp(pitch, -SteepestPitch, SteepestPitch), yaw, _currentRotation.Z),
            FollowTime
        );
    }

    protected void StopTurning() => _currentTween?.Kill();

    private void RememberPose(Vector3 rotation) => (_currentRotation, InitTouchPos) = (rotation, Pointer.Position);
}
