namespace Tovra.Content.Scenes.Level;

/// <summary>The revive's dragon, its flight from behind the castle out over the field, and the camera that goes ahead of it.</summary>
internal static class LevelDragon
{
    private const float Size = 1.15f;
    private const float CameraRail = 8f;

    private static readonly Spline Path = new(
        new(-4f, 37f, 20f),
        new(-4f, 28f, 2f),
        new(-2f, 15f, -12f),
        new(0f, 9f, -30f),
        new(1.5f, 9f, -55f),
        new(-1.5f, 9f, -80f),
        new(0f, 10f, -100f),
        new(0f, 15f, -118f)
    );

    public static VirtualCamera Camera()
    {
        var camera = LevelCameras.Cut("Dragon camera", new(CameraRail, 8f, -27f), new(0f, -3f, 7f), lens: 66f);
        camera.Node.Attach(new LockCameraZ { ZPosition = CameraRail });
        return camera;
    }

    public static RVDragon Build(VirtualCamera camera)
    {
        var dragon = new Node("Dragon");
        var boom = dragon.Add(new Node("Camera boom"));
        boom.Attach(
            new LockRotation
            {
                LockX = true,
                LockY = true,
                LockZ = true,
            }
        );
        boom.Add(camera);

        return dragon.Attach(
            new RVDragon
            {
                Spline = Path,
                DragonVisuals = dragon.Add(Body()),
                GroundFire = dragon.Add(CastleEffects.Wildfire.Idle()),
            }
        );
    }

    /// <summary>It trails the point on the path, so that its breath lands where the enemies fall.</summary>
    private static Node Body()
    {
        var body = DragonModel.Flight.ToNode("Dragon model").Node;
        body.LocalPosition = new(0f, 0f, -13f);
        body.SetScale(Size);

        var breath = body.Add(CastleEffects.DragonBreath.Playing()).Node;
        breath.LocalPosition = DragonModel.Mouth;
        breath.LocalEulerAngles = new(DragonModel.HeadPitch + 22f, 0f, 0f);
        return body;
    }
}
