using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Navigation;

/// <summary>Chooses one agent's next step.</summary>
/// <remarks>
/// Nobody pushes: an agent only gives up the part of its step that would take it into another. A jam therefore comes
/// to rest instead of boiling.
/// </remarks>
internal readonly ref struct Steering(Agent agent, ReadOnlySpan<Neighbour> neighbours, float seconds)
{
    /// <summary>Another agent is noticed when the gap to it is smaller than this.</summary>
    public const float LookAhead = 1f;

    // The frontage narrows to a point between these two distances along z from the destination.
    private const float FunnelMouth = 16f;
    private const float FunnelTip = 4f;

    private const float Arrived = 0.01f;
    private const float SwerveStrength = 2.5f;
    private const float SharpestSwerve = 2f;
    private const float ReactionSeconds = 0.12f;
    private const float BrakingSeconds = 0.1f;
    private const float PartingSeconds = 0.15f;
    private const float ToleratedOverlap = 0.03f;
    private const float LeastPartingSpeed = 2f;
    private const int SlidingPasses = 3;

    private readonly ReadOnlySpan<Neighbour> _neighbours = neighbours;
    private readonly Vector2 _position = Agent.Flat(agent.Node.Position);

    /// <summary>The velocity for this step, and the way to face, which is zero for "as before".</summary>
    public (Vector2 Velocity, Vector2 Facing) Decide()
    {
        var toAim = Aim() - _position;
        var distance = toAim.Length();
        var heading = distance > Arrived ? toAim / distance : Vector2.Zero;
        var speed = MathF.Min(agent.Speed, distance / seconds);

        var wish = Swerve(heading, speed) * speed;
        var eased = Vector2.Lerp(agent.Velocity, wish, seconds / (seconds + ReactionSeconds));
        var walk = AvoidNeighbours(AtMost(eased, speed));

        // An agent that shuffles in a jam keeps its eyes on the goal.
        return (KeepInArea(walk + Parting()), heading * (speed / 2f) + walk);
    }

    private static Vector2 AtMost(Vector2 velocity, float speed) =>
        velocity.LengthSquared() > speed * speed ? velocity * (speed / velocity.Length()) : velocity;

    /// <summary>How much faster than allowed a velocity closes in on a neighbour.</summary>
    private static float Excess(Vector2 velocity, in Neighbour other) =>
        Vector2.Dot(velocity, other.Toward)
        - float.MaxNative(0f, other.Gap) / BrakingSeconds
        - float.MaxNative(0f, Vector2.Dot(other.Velocity, other.Toward));

    private Vector2 Aim()
    {
        var goal = Agent.Flat(agent.Destination);
        var halfWidth =
            agent.Frontage / 2f * float.InverseLerp(FunnelTip, FunnelMouth, MathF.Abs(goal.Y - _position.Y));
        return goal with { X = Math.Clamp(_position.X, goal.X - halfWidth, goal.X + halfWidth) };
    }

    /// <summary>Bends the heading away from whoever is ahead and slower.</summary>
    private Vector2 Swerve(Vector2 heading, float speed)
    {
        var right = new Vector2(heading.Y, -heading.X);
        var swerve = 0f;
        foreach (ref readonly var other in _neighbours)
        {
            var ahead = Vector2.Dot(other.Toward, heading);
            if (ahead <= 0f)
                continue;

            var slower = float.Clamp01(1f - Vector2.Dot(other.Velocity, heading) / speed);
            var nearness = float.Clamp01(1f - other.Gap / LookAhead);
            swerve -= MathF.CopySign(ahead * ahead * slower * nearness, Vector2.Dot(other.Toward, right));
        }

        swerve = Math.Clamp(swerve * SwerveStrength, -SharpestSwerve, SharpestSwerve) * agent.Patience;
        return (heading + right * swerve).Normalized;
    }

    /// <summary>Slides along whoever is in the way, and brakes for what sliding could not clear.</summary>
    private Vector2 AvoidNeighbours(Vector2 velocity)
    {
        for (var pass = 0; pass < SlidingPasses; pass++)
        {
            var before = velocity;
            foreach (ref readonly var other in _neighbours)
            {
                if (Excess(velocity, other) is > 0f and var excess)
                    velocity -= other.Toward * excess;
            }
            velocity = KeepInArea(velocity);
            if (velocity == before)
                return velocity;
        }

        foreach (ref readonly var other in _neighbours)
        {
            if (Excess(velocity, other) is > 1e-3f and var excess)
                velocity *= 1f - excess / Vector2.Dot(velocity, other.Toward);
        }
        return velocity;
    }

    /// <summary>Eases the agent out of those it was put on top of.</summary>
    private Vector2 Parting()
    {
        var parting = Vector2.Zero;
        foreach (ref readonly var other in _neighbours)
        {
            if (other.Gap < -ToleratedOverlap)
                parting += other.Toward * ((other.Gap + ToleratedOverlap) / PartingSeconds);
        }
        return AtMost(parting, MathF.Max(agent.Speed, LeastPartingSpeed));
    }

    private Vector2 KeepInArea(Vector2 velocity) =>
        agent.WalkableArea is { } area
            ? Vector2.Clamp(
                velocity,
                Vector2.Min(Vector2.Zero, (area.Min - _position) / seconds),
                Vector2.Max(Vector2.Zero, (area.Max - _position) / seconds)
            )
            : velocity;
}
