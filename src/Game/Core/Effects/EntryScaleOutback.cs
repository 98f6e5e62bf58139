namespace Tovra.Game.Core.Effects;

/// <summary>Pops an interface element up from nothing, and can be skipped.</summary>
public sealed class EntryScaleOutback : EntryScaleTransform
{
    /// <summary>Jumps to the end of the running animation.</summary>
    public void CompleteSequence() => Sequence?.Kill(complete: true);

    /// <summary>Shrinks the element and calls back, unless it never popped up.</summary>
    public override void Hide(Action? onComplete = null)
    {
        if (Sequence is not null)
            base.Hide(onComplete);
    }
}
