using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Effects;

/// <summary>An animation that an object plays when it appears. Starting it again replaces the one that is running.</summary>
public abstract class EntryEffect : Component
{
    private const float ShrinkSeconds = 0.3f;

    /// <summary>Seconds of game time before the animation begins.</summary>
    public float Delay { get; set; } = 0.1f;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The animation started last, if any was.</summary>
    protected Tween? Sequence { get; private set; }

    /// <summary>Puts the object in its starting state and returns the animation from there.</summary>
    protected abstract Tween Animate();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected void Play()
    {
        Sequence?.Kill();
        Sequence = Animate();
    }

    protected void Shrink(Action? onComplete)
    {
        Sequence?.Kill();
        Node.ScaleTo(0f, ShrinkSeconds).Eased(Ease.InBack).Then(onComplete);
    }
}
