using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Graphics.Particles;

namespace Tovra.Game.Battle.Enemies.Air;

/// <summary>How a flyer moves, where it stops, and the bomb that it may carry.</summary>
public sealed record FlightPlan
{
    /// <summary>Baked clips, numbered by <see cref="BaseUnit.AnimationType"/>.</summary>
    public PoseAnimator? Anim { get; init; }

    /// <summary>How far above its place in the wave it flies.</summary>
    public required float YOffset { get; init; }

    /// <summary>It has arrived when it is this near to its destination.</summary>
    public float DestinationZOffset { get; init; } = 1f;

    public BaloonBomb? Bomb { get; init; }

    /// <summary>Played when the unit is shot down with its bomb.</summary>
    public ParticleEmitter? BombParticleSystem { get; init; }
}
