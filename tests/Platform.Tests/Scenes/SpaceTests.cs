/*
 * Checks nodes, splines and curves against small cases worked out by hand. Forward is +Z, up is +Y
 * and right is +X, and a parent's scale, turn and place carry over to its child. Vectors go
 * through AssertNear, which allows a distance below 0.01 for rounding.
 */
using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Tests.Scenes;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    [InlineData(30, 0, 0, 0, -0.5, 0.866)]
    [InlineData(-30, 90, 45, 0.866, 0.5, 0)]
    public void Positive_angles_pitch_down_and_turn_right_and_read_back_within_a_turn(
        float pitch,
        float yaw,
        float roll,
        float x,
        float y,
        float z
    )
    {
        var node = new Node("node") { EulerAngles = new Vector3(pitch, yaw, roll) };

        AssertNear(new Vector3(x, y, z), node.Forward);
        // A negative pitch reads back as its positive equal: (-30 + 360) % 360 = 330.
        AssertNear(new Vector3((pitch + 360f) % 360f, yaw, roll), node.EulerAngles);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_in_the_world_when_detached()
    {
        var parent = new Node("parent") { LocalScale = new Vector3(2f) };
        var child = parent.Add(new Node("child") { LocalPosition = Vector3.Forward });
        AssertNear(new Vector3(0f, 0f, 2f), child.Position);

        parent.Position = Vector3.Up;
        parent.LookAt(new Vector3(5f, 1f, 0f));
        child.SetParent(null);

        // The parent is at (0, 1, 0) and faces +X, which turns the child's offset from (0, 0, 2)
        // to (2, 0, 0).
        AssertNear(new Vector3(2f, 1f, 0f), child.LocalPosition);
        AssertNear(new Vector3(0f, 90f, 0f), child.LocalEulerAngles);
        AssertNear(new Vector3(2f), child.LocalScale);
    }

    [Fact]
    public void A_spline_passes_through_its_points_at_an_even_pace()
    {
        var spline = new Spline(Vector3.Zero, Vector3.Right, Vector3.Right * 4f);

        // The path is 4 long, so a quarter of it ends at the middle point; equal time per stretch
        // would get there only at 0.5.
        AssertNear(Vector3.Right, spline.PositionAt(0.25f));
        AssertNear(Vector3.Right * 4f, spline.PositionAt(1f));
        AssertNear(Vector3.Right, spline.ForwardAt(0f));
    }

    /// <summary>
    /// The keys are given out of time order. At 3 the value is 10 + 10 * 3 / 10 = 13, and at 20 it
    /// is halfway from 20 down to 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(3, 13)]
    [InlineData(20, 10)]
    [InlineData(99, 0)]
    public void A_curve_runs_straight_between_its_keys_and_level_outside_them(float time, float value) =>
        Assert.Equal(value, new Curve((0f, 10f), (30f, 0f), (10f, 20f)).Evaluate(time));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
