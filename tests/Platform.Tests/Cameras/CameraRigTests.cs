/*
 * Checks how the main camera follows the virtual ones: which it picks, when it blends or cuts, and
 * how noise shakes it. Put adds a virtual camera, and the main camera takes up a change when the
 * engine steps, so each check comes after a step.
 */
using System.Numerics;
using Tovra.Platform.Cameras;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Tests.Cameras;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestEngine _engine = new();
    /// <summary>
    /// Declared after the engine, since fields are initialised in order and the stage needs it
    /// running.
    /// </summary>
    private readonly Camera _main = Stage.Add(new Node("Main").Attach(new Camera()));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_view_eases_to_the_highest_priority_and_turns_back_without_a_jump()
    {
        var (home, away) = (Put(0f, priority: 5), Put(10f, priority: 0));
        _engine.Step();
        (away.Priority, away.FieldOfView) = (10, 100f);
        _engine.Run(0.2f);
        // An even blend over one second would be at 2 by now, so a lower value shows the slow
        // start.
        Assert.InRange(_main.Node.Position.X, 0.1f, 1.9f);
        _engine.Run(0.3f);
        Assert.Equal(80f, _main.FieldOfView, 0.1f);

        // This only draws level with the other camera's 10, yet the view must turn back, starting
        // from the 5 it has reached.
        home.Priority = 10;
        _engine.Step();
        Assert.Equal(5f, _main.Node.Position.X, 0.1f);
        _engine.Run(1f);
        Assert.Equal(0f, _main.Node.Position.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_view_cuts_without_a_blend_time_or_from_a_destroyed_camera(bool destroyed)
    {
        var first = Put(0f, priority: 5);
        if (destroyed)
            first.Node.Destroy();
        _engine.Step();
        // Equal priority suffices for the newer camera to take over.
        var next = Put(10f, priority: 5);
        (next.BlendSeconds, next.AdjustPosition) = (destroyed ? 1f : 0f, position => position with { Y = 3f });
        _engine.Step();

        Assert.Equal(new Vector3(10f, 3f, 0f), _main.Node.Position);
    }

    [Fact]
    public void Noise_shakes_the_view_and_leaves_no_trace()
    {
        var camera = Put(0f, priority: 0);
        camera.NoiseAmplitude = 3f;
        _engine.Step(3);
        // For unit vectors so close together the distance is nearly the angle in radians, here
        // about 0.3 to 3.4 degrees.
        Assert.InRange(Vector3.Distance(Vector3.UnitZ, _main.Node.Forward), 0.005f, 0.06f);

        camera.NoiseAmplitude = 0f;
        _engine.Step();
        Assert.Equal(Vector3.UnitZ, _main.Node.Forward);
    }

    private static VirtualCamera Put(float x, int priority) =>
        Stage.Add(new Node("View") { Position = new(x, 0f, 0f) }.Attach(new VirtualCamera { Priority = priority }));
}
