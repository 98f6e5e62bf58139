using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Effects;

/// <summary>Shakes an object about its place, fading out.</summary>
public sealed class DoShake : TimedEntryEffect
{
    private Vector3? _shakenFrom;

    /// <summary>How far it moves at most on each axis.</summary>
    public Vector3 Strength { get; set; }

    public void Shake() => Play();

    protected override Tween Animate()
    {
        // A shake that was cut short would otherwise leave the object off its place for good.
        if (_shakenFrom is { } place)
            Node.LocalPosition = place;
        _shakenFrom = null;

        return Tween
            .Sequence(Node)
            .AppendInterval(Delay)
            .AppendCallback(() => _shakenFrom = Node.LocalPosition)
            .Append(Node.ShakePosition(Strength, Duration, randomness: 0f))
            .Then(() => _shakenFrom = null);
    }
}
