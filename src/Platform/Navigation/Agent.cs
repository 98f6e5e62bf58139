using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Navigation;

/// <summary>Walks its node over flat ground to a destination, keeping clear of other agents.</summary>
/// <remarks>It carries on from wherever a script or a tween puts the node.</remarks>
public sealed class Agent : Component
{
    private const float Gravity = 30f;

    /// <summary>An agent has given up on getting round a jam after this long without coming nearer.</summary>
    private const float PatienceSeconds = 1.5f;

    /// <summary>Coming this much nearer renews its patience.</summary>
    private const float Headway = 0.3f;

    private float _nearestSoFar;
    private float _secondsHeldUp;
    private float _lastHeight;
    private float _fallSpeed;

    /// <summary>Where to walk. Setting it sets the agent going, also after <see cref="Stop"/>.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            field = value;
            IsStopped = false;
            _nearestSoFar = float.PositiveInfinity;
        }
    }

    /// <summary>Units a second. At 0 the agent stands, and nothing shoves it.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second at which the node turns to face its way.</summary>
    public float TurnSpeed { get; set; } = 360f;

    /// <summary>The room that the agent takes up, in world units whatever the node's scale.</summary>
    public float Radius { get; set; } = 0.6f;

    /// <summary>
    /// The width along x within which the agent holds its file until the destination is near, so that a wave keeps its
    /// formation. At 0 it makes a beeline.
    /// </summary>
    public float Frontage { get; set; } = 16f;

    /// <summary>The x and z that the agent does not walk out of; it may walk in from outside.</summary>
    public Rect? WalkableArea { get; set; }

    /// <summary>The y at which the node walks. Thrown higher, it falls back once it is let go.</summary>
    public float GroundHeight { get; set; }

    /// <summary>Whether others still walk around this agent while the component is disabled.</summary>
    public bool BlocksWhileDisabled { get; set; }

    /// <summary>True until there is a destination, and after <see cref="Stop"/>.</summary>
    public bool IsStopped { get; private set; } = true;

    /// <summary>The distance over the ground to the destination; 0 while stopped.</summary>
    public float RemainingDistance => IsStopped ? 0f : Vector2.Distance(Flat(Node.Position), Flat(Destination));

    internal bool TakesUpRoom => Node.IsActiveInHierarchy && (Enabled || BlocksWhileDisabled);

    internal bool IsWalking => Enabled && !IsStopped && Speed > 0f;

    /// <summary>The x and z of the velocity on the last frame.</summary>
    internal Vector2 Velocity { get; private set; }

    /// <summary>From 1 while the agent gets along, down to 0 when it has been held up for a while.</summary>
    internal float Patience => float.InverseLerp(PatienceSeconds, PatienceSeconds / 2f, _secondsHeldUp);

    /// <summary>Stands where it is, in the others' way, until it gets a destination again.</summary>
    public void Stop() => IsStopped = true;

    internal static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    internal void Walk(Vector2 velocity, Vector2 facing, float seconds)
    {
        Velocity = velocity;
        var position = Node.Position + new Vector3(velocity.X, 0f, velocity.Y) * seconds;
        TrackHeadway(Vector2.Distance(Flat(position), Flat(Destination)), seconds);
        TurnToward(facing, seconds);
        Node.Position = position with { Y = Fall(position.Y, seconds) };
    }

    internal void Stand(float seconds)
    {
        Velocity = Vector2.Zero;
        _nearestSoFar = float.PositiveInfinity;
        var position = Node.Position;
        if (position.Y > GroundHeight && Enabled)
            Node.Position = position with { Y = Fall(position.Y, seconds) };
    }

    protected override void OnCreate() => Engine.Current.Crowd.Add(this);

    protected override void OnDestroy() => Engine.Current.Crowd.Remove(this);

    private void TrackHeadway(float remaining, float seconds)
    {
        _secondsHeldUp += seconds;
        if (remaining < _nearestSoFar - Headway)
            (_nearestSoFar, _secondsHeldUp) = (remaining, 0f);
    }

    private void TurnToward(Vector2 facing, float seconds)
    {
        if (TurnSpeed <= 0f || facing == Vector2.Zero)
            return;

        var forward = Flat(Node.Forward);
        var angle = MathF.Atan2(Vector2.Cross(facing, forward), Vector2.Dot(facing, forward));
        var most = float.DegreesToRadians(TurnSpeed) * seconds;
        if (MathF.Abs(angle) > 1e-3f)
            Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Up, Math.Clamp(angle, -most, most)) * Node.Rotation;
    }

    private float Fall(float height, float seconds)
    {
        var isCarried = MathF.Abs(height - _lastHeight) > 1e-4f;
        var isFalling = height > GroundHeight && !isCarried;
        _fallSpeed = isFalling ? _fallSpeed + Gravity * seconds : 0f;
        return _lastHeight = isFalling ? MathF.Max(GroundHeight, height - _fallSpeed * seconds) : height;
    }
}
