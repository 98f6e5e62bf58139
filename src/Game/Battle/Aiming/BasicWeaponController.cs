/*
 * Each drag step turns the view by the joystick's deflection, unless the view is held at its
 * steepest.
 */
using System.Numerics;
using Tovra.Game.Core.Configuration;
using Tovra.Platform.Input;

namespace Tovra.Game.Battle.Aiming;

/// <summary>The aim follows the joystick and nothing else.</summary>
public sealed class BasicWeaponController(WeaponCamera camera) : WeaponController(camera)
{
    public override void OnInputDrag()
    {
        if (!HoldsAtSteepest(DragDirection))
            FollowJoystick();
    }

    public override void Init(Vector3 initRotation)
    {
        base.Init(initRotation);
        if (!RemoteConfigLoader.CameraControlConfig.AutoTurn)
            return;

        // The deflection is added to the rotation just remembered, so the joystick is pressed anew
        // at the pointer, lest its old deflection count again.
        StopTurning();
        Camera.Joystick.Release();
        Camera.Joystick.Press(Pointer.Position);
    }
}
