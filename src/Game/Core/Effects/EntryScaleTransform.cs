using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Effects;

/// <summary>Pops any object up to its full size.</summary>
public class EntryScaleTransform : TimedEntryEffect
{
    protected virtual float StartScale => 0f;

    public void Scale() => Play();

    /// <summary>Shrinks the object to nothing, then calls back.</summary>
    public virtual void Hide(Action? onComplete = null) => Shrink(onComplete);

    protected override Tween Animate()
    {
        Node.SetScale(StartScale);
        return Node.ScaleTo(1f, Duration).Delayed(Delay).Eased(Ease.OutBack);
    }
}
