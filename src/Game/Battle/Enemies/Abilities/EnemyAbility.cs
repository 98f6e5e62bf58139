using Tovra.Game.Battle.Castle;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Enemies.Abilities;

/// <summary>Something that the enemy on this node does on a timer: it waits, winds up, acts, recovers, and waits again.</summary>
public abstract class EnemyAbility : Component
{
    private const float RetrySeconds = 1f;

    private Routine? _cycle;

    /// <summary>The unit plays an animation for the act, whose length then is the act's.</summary>
    public bool AnimateTarget { get; init; }

    /// <summary>The length of the act, which takes effect in its middle.</summary>
    public float AnimationDuration { get; set; } = 1f;

    protected BaseUnit Target => field ??= Node.Require<BaseUnit>();

    /// <summary>The wait before each act.</summary>
    protected abstract float Rest { get; }

    /// <summary>The most that is added to the first wait, so that neighbours do not act as one.</summary>
    protected virtual float LongestStartUp => Rest / 2f;

    protected virtual BaseUnit.AnimationType Animation => BaseUnit.AnimationType.Special;

    /// <summary>The act is given up in its middle, without its end.</summary>
    protected virtual bool IsCancelled => false;

    /// <summary>How long the act's effect lasts once its animation is over.</summary>
    protected virtual float Aftermath => 0f;

    public virtual bool ShouldPause() => !Target.IsAlive || GameManager.IsGameOver || RVDragon.IsInTheAir;

    protected override void OnEnable()
    {
        if (Node.Get<BaseUnit>() is null)
        {
            Enabled = false;
            return;
        }

        if (AnimateTarget)
            AnimationDuration = Target.GetAnimDuration(Animation);
        _cycle?.Stop();
        _cycle = Run(Cycle());
    }

    protected abstract void BeginAct();

    protected abstract void Act();

    protected abstract void EndAct();

    protected virtual void WearOff() { }

    private IEnumerable<Wait> Cycle()
    {
        while (!Target.IsAlive)
            yield return Wait.Seconds(RetrySeconds);
        yield return Wait.Seconds(Rng.Rules.Range(0f, LongestStartUp));

        while (Target.IsAlive)
            yield return ShouldPause() ? Wait.Seconds(RetrySeconds) : Wait.For(RestAndAct());
    }

    private IEnumerable<Wait> RestAndAct()
    {
        yield return Wait.Seconds(Rest);
        BeginAct();
        yield return Wait.Seconds(AnimationDuration / 2f);

        if (!ShouldPause())
        {
            if (IsCancelled)
                yield break;
            Act();
        }
        yield return Wait.Seconds(AnimationDuration / 2f);

        EndAct();
        if (Aftermath > 0f)
            yield return Wait.Seconds(Aftermath);
        WearOff();
    }
}
