using System.Numerics;
using Tovra.Game.Battle.Cameras;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Cameras;
using Tovra.Platform.Graphics;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Playtest.Driving;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Game.Tests.Level;

public sealed class CameraTests
{
    private static CardCameraController Cameras => CardCameraController.Required;

    [Fact]
    public void The_menus_have_their_own_view_until_the_battle_begins()
    {
        using var game = TestGame.AtLevel(2);
        Cameras.ActivateTopDownCamera();
        Cameras.DeactivateAll();
        game.Step();
        Assert.Same(Stage.Find<MenuCamera>()?.View, CameraRig.Live);

        game.StartLevel();
        Assert.Same(WeaponCreator.Required.WeaponCamera.FpsCam, CameraRig.Live);
    }

    [Theory]
    [InlineData(-4f, -15.34f, 1f)]
    [InlineData(-20f, -8.66f, -1f)]
    public void A_death_is_watched_from_the_side_that_has_room(float unitZ, float cameraZ, float facingZ)
    {
        using var game = TestGame.AtLevel(2);
        Cameras.ActivateUnitsDeath(new Vector3(3f, 0f, unitZ), height: 2f, onComplete: null, speed: 0.2f).Forget();
        game.Step();

        var view = Assert.IsType<Camera>(Camera.Main).Node;
        Assert.True(Vector3.Distance(new(3f, 2f, cameraZ), view.Position) < 0.01f);
        Assert.Equal(facingZ, view.Forward.Z, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(7f, 1f)]
    [InlineData(7f, 2f)]
    [InlineData(7f, 3f)]
    public void A_death_at_the_gate_or_inside_the_castle_is_watched_over_the_walls_not_through_them(
        float unitZ,
        float height
    )
    {
        using var game = TestGame.AtLevel(2);
        var eye = new Vector3(0f, height, unitZ);
        Cameras.ActivateUnitsDeath(eye with { Y = 0f }, height, onComplete: null, speed: 0.2f).Forget();
        game.Step();

        var view = Assert.IsType<Camera>(Camera.Main).Node.Position;
        var walls = LayerMask.Of(Layers.Castle, Layers.Trap);
        Assert.Equal(0, Probe.Sphere(view, 0.5f, walls, new Collider[1], hitTriggers: false));
        Assert.False(Probe.Ray(view, eye - view, Vector3.Distance(eye, view), walls, out _, hitTriggers: false));
    }

    [Fact]
    public void Slow_motion_calls_back_once_ends_at_full_speed_and_does_not_creep_out_of_a_pause()
    {
        using var game = TestGame.AtLevel(2);
        var calls = 0;
        Cameras.ActivateUnitsDeath(Vector3.Zero, height: 2f, () => calls++, speed: 0.2f).Forget();
        game.Run(3f);
        Assert.Equal(0, calls);

        var slowed = Time.Scale;
        Time.Scale = 0f;
        game.Run(5f);
        Assert.Equal((0, 0f), (calls, Time.Scale));

        Time.Scale = slowed;
        game.Run(2f);
        Assert.Equal((1, 1f), (calls, Time.Scale));
    }

    [Fact]
    public void The_top_down_view_zooms_out_and_comes_back_even_when_asked_twice()
    {
        using var game = TestGame.AtLevel(2);
        var lens = Cameras.TopDownCamera.FieldOfView;
        Cameras.ZoomOutTopDownCamera(100f);
        game.Run(0.3f);
        Cameras.ZoomOutTopDownCamera(100f);

        game.Run(1.2f);
        Assert.Equal(100f, Cameras.TopDownCamera.FieldOfView, tolerance: 0.01f);
        game.Run(2.5f);
        Assert.Equal(lens, Cameras.TopDownCamera.FieldOfView, tolerance: 0.01f);
    }
}
