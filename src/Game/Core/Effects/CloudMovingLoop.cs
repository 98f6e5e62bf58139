using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Effects;

/// <summary>Drifts a stretched object from one local position to another, over and over.</summary>
public sealed class CloudMovingLoop : EntryEffect
{
    public float MoveDuration { get; set; } = 0.5f;

    public Vector3 StartPosition { get; set; }

    public Vector3 EndPosition { get; set; }

    public void Arrow() => Play();

    /// <summary>Stops the drift and shrinks the object to nothing, then calls back.</summary>
    public void Hide(Action? onComplete = null) => Shrink(onComplete);

    protected override Tween Animate()
    {
        (Node.LocalScale, Node.LocalPosition) = (new Vector3(1f, 1.5f, 1f), StartPosition);
        return Node.LocalMoveTo(EndPosition, MoveDuration).Delayed(Delay).Looped();
    }
}
