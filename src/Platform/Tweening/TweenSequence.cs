/*
 * Turns its own progress into a time and seeks each entry to that time less its start. Inserting a
 * tween marks it as nested, so the runner drops it and this timeline moves it instead. Rewinding
 * passes down to the entries, which keep their start values.
 */
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Tweening;

/// <summary>A timeline of tweens and callbacks that plays as one tween, forward only.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastAppendedAt;

    internal TweenSequence(ISceneObject? target)
        : base(target, Ease.Linear) { }

    private protected override float Duration
    {
        get
        {
            var end = 0.0;
            foreach (var (start, tween) in _entries)
                end = Math.Max(end, start + tween.TotalDuration);
            return (float)end;
        }
    }

    /// <summary>Plays the tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    public TweenSequence AppendInterval(float seconds) => Append(Interval(seconds));

    public TweenSequence AppendCallback(Action? callback) => Append(Interval(0f).Then(callback));

    /// <summary>Plays the tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    /// <summary>Plays the tween from that time on.</summary>
    public TweenSequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        // Keeps entries ordered by start, equals in insertion order: with starts 0, 1, 3, another
        // 1 lands at index 2.
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        return this;
    }

    public TweenSequence InsertCallback(float time, Action? callback) => Insert(time, Interval(0f).Then(callback));

    internal override void Rewind()
    {
        base.Rewind();
        RewindEntries();
    }

    private protected override void StartNextLoop()
    {
        // Finishes entries that the last frame fell short of, so that their callbacks run before
        // the rewind.
        Apply(1f);
        RewindEntries();
    }

    private protected override void Apply(float progress)
    {
        var time = progress >= 1f ? double.MaxValue : progress * Duration;
        // Indexed because a callback may insert entries, which would break an enumerator; one that
        // kills the sequence ends the pass.
        for (var i = 0; i < _entries.Count && !IsDead; i++)
            _entries[i].Tween.Seek(time - _entries[i].Start);
    }

    private void RewindEntries()
    {
        foreach (var (_, tween) in _entries)
            tween.Rewind();
    }
}
