using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Traps;

/// <summary>Fans the arrows of a volley out, a moment after it appears.</summary>
public sealed class MultiArrowTargetManager : Component
{
    /// <summary>The local position to which each <see cref="Object"/> moves.</summary>
    public required IReadOnlyList<Vector3> Positions { get; init; }

    public required IReadOnlyList<Node> Object { get; init; }

    public void StartDividation()
    {
        foreach (var (arrow, position) in Object.Zip(Positions))
            arrow.LocalMoveTo(position, 0.3f);
    }

    protected override void OnFirstFrame() => Tween.Interval(0.2f).OwnedBy(this).Then(StartDividation);
}
