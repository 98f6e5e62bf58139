/*
 * Plays a real level with a simulated finger and checks how the weapon camera turns, where bolts
 * land and when the weapon is drawn. Every test opens its own range, which leaves the weapon
 * turned to Spot, then makes a gesture and compares angles in degrees: X is the pitch, growing
 * downwards, and Y the yaw. Aim and Weapon go through the running game, so the range has to be
 * open before they are read.
 */
using System.Numerics;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Cameras;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using static Tovra.Game.Tests.Weapons.FiringRange;
using static Tovra.Playtest.Driving.WeaponSetup;

namespace Tovra.Game.Tests.Weapons;

public sealed class AimingTests
{
    private static readonly Vector2 Middle = Canvas.Area.Center;

    /// <summary>
    /// Read afresh on each access, so a test stores the value that it wants to compare with later.
    /// </summary>
    private static Vector3 Aim => WeaponCreator.Required.WeaponCamera.Node.EulerAngles;

    [Fact]
    public void A_press_moves_nothing_and_one_drag_reaches_the_side_of_the_lane_or_the_gate()
    {
        using var game = Open();
        var start = Aim;
        game.Hold(new(900f, 500f), 0.5f);
        Assert.Equal(0f, Vector3.Distance(start, Aim), 0.01f);

        Drag(game, Middle with { X = 1070f });
        Assert.InRange(Aim.Y - start.Y, 35f, 55f);

        // The first drag has left the view turned aside, so the pitch check needs a known
        // direction again.
        TurnWeaponTo(new(0f, 0f, -40f));
        Drag(game, Middle with { Y = 20f });
        Assert.InRange(Aim.X, 68f, 85f);
    }

    [Fact]
    public void Bolts_land_under_the_crosshair()
    {
        using var game = Open();
        TurnWeaponTo(new(5f, 1f, -40f));
        // Placed after the turn, because Ahead follows the current view. At 38 units a radius of
        // 0.55 spans about 0.8 degrees either side of the aim line, so a small offset already
        // misses.
        var (shots, hits) = (0, Target(Ahead(38f), radius: 0.55f));
        Weapon.OnShot.Add(() => shots++);

        game.FireUntil(() => shots == 20);

        Assert.Equal(shots, hits.Count);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("""{ "CameraControlConfig": { "IsEnabled": true } }""", true)]
    public void Only_with_edge_turning_does_a_finger_at_the_side_keep_turning(string? config, bool turns)
    {
        using var game = Open(config: config);
        game.Press(Middle);
        game.MoveTo(Middle with { X = 1070f }, 0.2f);
        game.Run(1f);
        // Taken after a second with the finger at rest, so that only continued turning can add the
        // 5 degrees.
        var yaw = Aim.Y;

        game.Run(0.5f);

        Assert.Equal(turns, Aim.Y - yaw > 5f);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{ "CameraControlConfig": { "IsEnabled": true } }""")]
    public void At_the_steepest_pitch_a_move_back_up_turns_the_view_while_still_below_the_press(string? config)
    {
        using var game = Open(config: config);
        game.Press(Middle);
        game.MoveTo(Middle with { Y = 20f }, 0.4f);
        game.Run(0.6f);
        var steepest = Aim.X;

        // The finger rises by 280 units, and the pitch must answer from where it stopped instead
        // of first working off the surplus of the drag down.
        game.MoveTo(Middle with { Y = 300f }, 0.2f);
        game.Run(0.3f);

        Assert.InRange(steepest, 68f, 85f);
        Assert.True(Aim.X < steepest - 5f, $"The view stayed at {Aim.X:0.#} degrees down.");
    }

    [Fact]
    public void A_pause_takes_the_sights_and_the_aim_and_another_camera_the_whole_weapon()
    {
        using var game = Open();
        var (view, start) = (Stage.FindAll<WeaponView>().Single(), Aim);
        Assert.True(view.Model.Active && view.Sights.Active);

        game.Tap("Pause button");
        game.Drag(new(40f, 300f), new(40f, 100f));
        Assert.False(view.Sights.Active);
        game.Tap("Resume");
        game.Run(0.5f);
        Assert.Equal(0f, Vector3.Distance(start, Aim), 0.01f);

        // Priority 99 is there to outrank the weapon's own camera.
        Stage.Add(new Node("Other").Attach(new VirtualCamera { Priority = 99 }));
        game.Step(2);
        Assert.False(view.Model.Active || view.Sights.Active);
    }

    /// <summary>
    /// Rests before and after the release, so that easing has ended when the caller reads the
    /// angles.
    /// </summary>
    private static void Drag(TestGame game, Vector2 to)
    {
        game.Press(Middle);
        game.MoveTo(to, 0.4f);
        game.Run(0.6f);
        game.Release();
        game.Run(0.3f);
    }
}
