/*
 * Builds the dragon and its camera. The caller makes the camera first and passes it to Build,
 * which hangs it on a boom under the dragon. One breath emitter is shared by three users: it hangs
 * at the model's mouth, gives the barrage its muzzle, and goes to RVDragon to be controlled.
 */
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Content.Models.Castles;
using Tovra.Content.Templates.Traps;
using Tovra.Game.Battle.Cameras;
using Tovra.Game.Battle.Castle;
using Tovra.Platform.Cameras;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Scenes.Level;

/// <summary>The revive's dragon, its flight from behind the castle out over the field, and the camera that goes ahead of it.</summary>
internal static class LevelDragon
{
    private const float Size = 1.15f;
    private const float CameraRail = 7.5f;

    /// <summary>
    /// The points run from z = 7, behind the wall, to z = -118, dropping from a height of 28 to 9
    /// before climbing again to 15.
    /// </summary>
    private static readonly Spline Path = new(
        new(-2f, 28f, 7f),
        new(-2f, 22f, -5f),
        new(-1f, 13f, -17f),
        new(0f, 9f, -33f),
        new(1.5f, 9f, -55f),
        new(-1.5f, 9f, -80f),
        new(0f, 10f, -100f),
        new(0f, 15f, -118f)
    );

    public static VirtualCamera Camera()
    {
        // Once on the boom, these are offsets from the dragon: the camera sits 21 ahead along the
        // flight and looks back at it.
        var camera = LevelCameras.View(
            "Dragon camera",
            new(CameraRail, 7f, -21f),
            new(-0.5f, -3f, 7f),
            lens: 66f,
            LevelCameras.Cut
        );
        camera.Node.Attach(new LockCameraZ { ZPosition = CameraRail });
        return camera;
    }

    public static RVDragon Build(VirtualCamera camera)
    {
        var dragon = new Node("Dragon");
        var boom = dragon.Add(new Node("Camera boom"));
        // With its three axes locked, the boom passes on the dragon's position but not its turns,
        // which would swing the camera about.
        boom.Attach(
            new LockRotation
            {
                LockX = true,
                LockY = true,
                LockZ = true,
            }
        );
        boom.Add(camera);

        var breath = Breath();
        return dragon.Attach(
            new RVDragon
            {
                Spline = Path,
                DragonVisuals = dragon.Add(Visuals(breath)),
                Breath = breath,
                GroundFire = dragon.Add(CastleEffects.Wildfire.Idle()),
            }
        );
    }

    /// <summary>The dragon with its arms, which are at work for as long as it shows.</summary>
    private static Node Visuals(ParticleEmitter breath)
    {
        // Inactive from the start, because DragonBarrage begins its countdown and its salvos in
        // OnEnable, as soon as the node is active.
        var visuals = new Node("Visuals") { Active = false };
        visuals.Add(FieldProps.FireBox.Build());
        // The gun is a child of the scaled model, so the saddle offset and the gun itself grow
        // with Size.
        visuals.Add(Body(breath)).Add(FieldProps.MachineGun.Build()).Node.LocalPosition = DragonModel.Saddle;
        visuals.Attach(new DragonBarrage { Mouth = breath.Node });
        return visuals;
    }

    /// <summary>It trails the point on the path, so that its breath lands where the enemies fall.</summary>
    private static Node Body(ParticleEmitter breath)
    {
        var body = DragonModel.Flight.ToNode("Dragon model").Node;
        body.LocalPosition = new(0f, 0f, -13f);
        body.SetScale(Size);
        body.Add(breath);
        return body;
    }

    private static ParticleEmitter Breath()
    {
        var breath = CastleEffects.DragonBreath.Idle();
        breath.Node.LocalPosition = DragonModel.Mouth;
        breath.Node.LocalEulerAngles = new(DragonModel.HeadPitch + 22f, 0f, 0f);
        return breath;
    }
}
