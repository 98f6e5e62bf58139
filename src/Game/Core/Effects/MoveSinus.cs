using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Core.Effects;

/// <summary>Swings a node smoothly between two local positions.</summary>
public sealed class MoveSinus : Component
{
    private float _progress;

    /// <summary>Radians of the swing's phase a second.</summary>
    public float Speed { get; set; } = 10f;

    public Vector3 MinPosition { get; set; }

    public Vector3 MaxPosition { get; set; } = Vector3.Up;

    public required Node Target { get; init; }

    protected override void OnUpdate()
    {
        _progress = (_progress + Speed * Time.Delta) % MathF.Tau;
        Target.LocalPosition = Vector3.Lerp(MinPosition, MaxPosition, 0.5f + 0.5f * MathF.Sin(_progress));
    }
}
