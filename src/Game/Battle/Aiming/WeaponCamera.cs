using System.Numerics;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Configuration;
using Tovra.Platform.Cameras;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Battle.Aiming;

/// <summary>The rig that the player turns by dragging. Every shot flies along its camera's forward direction.</summary>
public sealed class WeaponCamera : Component
{
    /// <summary>The enemies come from this far to the right of where the rig is built to look.</summary>
    public const float TurnToEnemies = 120f;

    private const float AutoTurnTolerance = 25f;

    private Vector3 _initialRotation;
    private bool _isAiming;

    /// <summary>Degrees of turn at full deflection of the joystick.</summary>
    public float Sensitivity { get; set; } = 0.25f;

    public required Joystick Joystick { get; init; }

    public required VirtualCamera FpsCam { get; init; }

    /// <summary>Maps how deep the pointer is in a screen edge to how fast the view keeps turning, both 0..1.</summary>
    public required Curve CurveMinToMax { get; init; }

    public WeaponController? WeaponController { get; private set; }

    private Vector3 FacingEnemies => _initialRotation + new Vector3(0f, TurnToEnemies, 0f);

    public void OnGameStartFormGun() => Joystick.Node.Active = true;

    /// <summary>Takes the controls away for as many seconds as it takes to turn to the enemies.</summary>
    public void FaceEnemy(float speed)
    {
        var creator = WeaponCreator.Required;
        creator.ShouldControlWork = false;
        Node.RotateTo(FacingEnemies, speed)
            .Then(() =>
            {
                WeaponController?.Init(FacingEnemies);
                creator.ShouldControlWork = true;
            });
    }

    public void OnWaveIncoming()
    {
        var offBy = MathF.Abs(float.DeltaAngle(Node.EulerAngles.Y, FacingEnemies.Y));
        if (RemoteConfigLoader.CameraControlConfig.AutoTurn && offBy > AutoTurnTolerance)
            FaceEnemy(0.75f);
    }

    protected override void OnFirstFrame()
    {
        _initialRotation = Node.EulerAngles;
        WeaponController = RemoteConfigLoader.CameraControlConfig.IsEnabled
            ? new EdgeMoveBackWeaponController(
                this,
                edgeWidthScreenPercent: 0.4f,
                edgeSpeedMin: 0f,
                edgeSpeedMax: 1.5f,
                CurveMinToMax
            )
            : new BasicWeaponController(this);
        WeaponCreator.Required.ShouldControlWork = false;
    }

    protected override void OnUpdate()
    {
        var wasAiming = _isAiming;
        var inControl = WeaponCreator.Required.ShouldControlWork && Time.Scale > 0f;
        _isAiming = inControl && Pointer.IsHeld;

        if (_isAiming && wasAiming)
            WeaponController?.OnInputDrag();
        else if (_isAiming)
            BeginAiming();
        else if (inControl && wasAiming)
            WeaponController?.OnInputUp();
    }

    private void BeginAiming()
    {
        // A finger that was already down when the controls came back starts afresh, so the view does not jump.
        if (!Pointer.WentDown)
            Joystick.Press(Pointer.Position);
        WeaponController?.OnInputDown();
    }
}
