/*
 * Checks how walking agents share space on their way to a goal. March puts an agent on the stage
 * at speed 4, bound for the origin. The tests then run the engine and judge positions: a crowd
 * stopped by the edge of its area, a walker passing one that stands, and an agent moved by hand in
 * mid-walk.
 */
using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Navigation;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Tests.Navigation;

public sealed class AgentTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_wave_keeps_its_width_and_then_settles_at_the_wall_without_stacking()
    {
        // Nine to a row at x from -8 to 8 and eight rows from z = -45 back to -59. The area ends
        // at z = -2, so the destination at the origin stays out of reach.
        var wave = Enumerable.Range(0, 72).Select(i => March(i % 9 * 2f - 8f, -45f - i / 9 * 2f)).ToList();
        wave.ForEach(agent => agent.WalkableArea = new Rect(new(-12f, -100f), new(12f, -2f)));
        _engine.Run(7f);
        // At speed 4 nobody has come further than 28 units, so the wave is still under way and its
        // outer column, begun at x = 8, must not have been drawn in.
        Assert.True(wave.Max(agent => agent.Node.Position.X) > 7.5f);

        _engine.Run(25f);
        var settled = wave.ConvertAll(agent => agent.Node.Position);
        _engine.Step();
        Assert.All(
            wave.Zip(settled),
            pair => Assert.InRange(Vector3.Distance(pair.First.Node.Position, pair.Second), 0f, 0.01f)
        );
        Assert.All(settled, place => Assert.InRange(place.Z, -14f, -1.999f));
        // Each place finds itself at distance 0, so a single match means no other agent is closer
        // than 1.1.
        Assert.All(settled, place => Assert.Single(settled, other => Vector3.Distance(place, other) < 1.1f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_standing_agent_is_walked_around_and_not_shoved(bool disabled)
    {
        // Stands right on the walker's way. It is held either by speed 0 or, with its speed left
        // at 4, by being disabled while still blocking.
        var standing = March(0f, -20f);
        (standing.Speed, standing.Enabled, standing.BlocksWhileDisabled) = (disabled ? 4f : 0f, !disabled, true);
        var walker = March(0f, -25f);
        for (var frame = 0; frame < 500; frame++)
        {
            _engine.Step();
            // Checked in each frame, because a walker that had cut through would look the same at
            // the end.
            Assert.True(Vector3.Distance(walker.Node.Position, standing.Node.Position) > 1.15f);
        }

        Assert.Equal(new Vector3(0f, 0f, -20f), standing.Node.Position);
        Assert.Equal(0f, walker.RemainingDistance, 0.05f);
    }

    [Fact]
    public void A_thrown_agent_lands_turns_at_its_own_pace_and_walks_on_from_there()
    {
        var agent = March(0f, -20f);
        _engine.Run(1f);
        (agent.Node.Position, agent.Node.EulerAngles, agent.TurnSpeed) = (new(0f, 5f, -40f), new(0f, 120f, 0f), 90f);
        _engine.Run(1f);

        // One second at speed 4 leads from z = -40 to -36, with the height of 5 gone. The way to
        // the origin faces 0 degrees, so a turn of 90 a second leaves 120 - 90 = 30.
        Assert.InRange(Vector3.Distance(new(0f, 0f, -36f), agent.Node.Position), 0f, 0.05f);
        Assert.Equal(30f, agent.Node.EulerAngles.Y, 0.5f);
    }

    private static Agent March(float x, float z) =>
        Stage.Add(
            new Node("Walker") { Position = new(x, 0f, z) }.Attach(new Agent { Speed = 4f, Destination = Vector3.Zero })
        );
}
