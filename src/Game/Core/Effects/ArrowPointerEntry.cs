using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Effects;

/// <summary>Shoots a stretched arrow to its parent's origin, where it bounces into shape.</summary>
public sealed class ArrowPointerEntry : TimedEntryEffect
{
    public float MoveDuration { get; set; } = 0.5f;

    public Vector3 StartPosition { get; set; }

    public void Arrow() => Play();

    /// <summary>Shrinks the arrow to nothing, then calls back.</summary>
    public void Hide(Action? onComplete = null) => Shrink(onComplete);

    protected override Tween Animate()
    {
        (Node.LocalScale, Node.LocalPosition) = (new Vector3(1f, 1.5f, 1f), StartPosition);
        return Tween
            .Sequence(Node)
            .Append(Node.ScaleTo(1f, Duration).Delayed(Delay).Eased(Ease.OutBounce))
            .Join(Node.LocalMoveTo(Vector3.Zero, MoveDuration).Eased(Ease.OutExpo));
    }
}
