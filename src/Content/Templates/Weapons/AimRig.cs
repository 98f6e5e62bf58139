using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Scenes.Level;
using Tovra.Content.Screens.DevTools;
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Aiming;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Cameras;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Templates.Weapons;

/// <summary>The player's place on the wall: the view, the weapon's mount, and the drag that turns both.</summary>
internal static class AimRig
{
    /// <summary>The sort order of what belongs to the battle's view, and so lies under every screen.</summary>
    public const int BelowScreens = -1;

    private const float Sensitivity = 140f;

    /// <summary>Low and far enough back on the wall walk that the wall's front shows under enemies at the gate.</summary>
    private static readonly Vector3 Eye = new(0f, 9.6f, 0.8f);

    /// <summary>The aim turns alike in both directions, and half the window's height takes it down to the gate.</summary>
    private static readonly Vector2 FullDrag = new(1800f, 900f);

    public static Node Build()
    {
        var root = new Node("Aiming");
        root.Add(BoosterCatalog.BoosterManager());
        root.Add(new Node("Weapon statistics"))
            .Attach(new WeaponStatManager())
            .Tunable(nameof(WeaponStatManager.DebugProjectileMoveSpeedMultiplier), 0.1f, 5f);
        root.Add(Rig(Joystick(root.Add(Canvas.Create("Aim input", BelowScreens)))));
        return root;
    }

    private static Node Rig(Joystick joystick)
    {
        var rig = new Node("Aim rig")
        {
            LocalPosition = Eye,
            LocalEulerAngles = new(15f, 180f - WeaponCamera.TurnToEnemies, 0f),
        };
        var view = rig.Add(new Node("Aim camera"))
            .Attach(
                new VirtualCamera
                {
                    Priority = 1,
                    BlendSeconds = LevelCameras.Cut,
                    FieldOfView = 55f,
                    ShakeDegrees = new(0.25f, 0.15f, 0.15f),
                }
            );
        view.Node.Attach(new WeaponCameraShaker { VirtualCam = view });

        var camera = rig.Attach(
            new WeaponCamera
            {
                Sensitivity = Sensitivity,
                Joystick = joystick,
                FpsCam = view,
                CurveMinToMax = new Curve((0.5f, 0f), (0.8f, 0.15f), (1f, 0.6f)),
            }
        );
        camera.Tunable(nameof(camera.Sensitivity), 20f, 400f);
        view.Tunable(nameof(view.FieldOfView), 30f, 90f);
        rig.Attach(new WeaponCreator { WeaponCamera = camera });
        return rig;
    }

    private static Joystick Joystick(Canvas canvas) =>
        canvas.Add(new RectNode("Joystick").Stretch().Hidden()).Attach(new Joystick { Range = FullDrag });
}
