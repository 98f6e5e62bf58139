using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Tweening;

/// <summary>A change over time. It starts by itself, in game time and with the out-quad ease unless told otherwise.</summary>
/// <remarks>
/// Start values are read when the tween begins, after its delay. It runs on an inactive target and dies silently with a
/// destroyed one.
/// </remarks>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = int.MaxValue;

    private Ease _ease;
    private Curve? _easeCurve;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private bool _unscaled;
    private double _elapsed;
    private int _loop;
    private bool _begun;
    private bool _finished;
    private bool _killed;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(ISceneObject? target, Ease ease)
    {
        Target = target;
        _ease = ease;
        Engine.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween has completed or was killed, or its target is gone.</summary>
    public bool IsPlaying => !_finished && !IsDead;

    internal ISceneObject? Target { get; private set; }

    /// <summary>A nested tween is moved by its sequence and not by the frame.</summary>
    internal bool IsNested { get; set; }

    internal double TotalDuration => _delay + (double)Duration * _loops;

    /// <summary>The length of one loop, without the delay.</summary>
    private protected abstract float Duration { get; }

    private protected bool IsDead => _killed || Target is { IsDestroyed: true };

    /// <summary>Hands each value between the two to <paramref name="apply"/>.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        Of(null, seconds, () => t => apply(float.Lerp(from, to, t)));

    /// <summary>A tween that changes nothing and only takes game time.</summary>
    public static Tween Interval(float seconds) => Of(null, seconds, static () => static _ => { });

    /// <summary>Calls back after that much wall-clock time, even during a pause.</summary>
    public static Tween After(float seconds, Action callback) => Interval(seconds).Unscaled().Then(callback);

    /// <summary>An empty timeline for other tweens and callbacks.</summary>
    public static TweenSequence Sequence(ISceneObject? target = null) => new(target);

    /// <summary>The general form: <paramref name="begin"/> reads the start values and returns what applies a progress.</summary>
    public static Tween Of(ISceneObject? target, float seconds, Func<Action<float>> begin) =>
        new ProgressTween(target, seconds, begin);

    public Tween Eased(Ease ease) => With(ref _ease, ease);

    /// <summary>Uses a curve over 0..1 as the ease.</summary>
    public Tween Eased(Curve curve) => With(ref _easeCurve, curve);

    public Tween Delayed(float seconds) => With(ref _delay, seconds);

    /// <summary>Plays that many times, each from the start or, as a yoyo, every second one backwards.</summary>
    public Tween Looped(int count = Forever, bool yoyo = false)
    {
        _yoyo = yoyo;
        return With(ref _loops, Math.Max(1, count));
    }

    /// <summary>Runs in wall-clock time.</summary>
    public Tween Unscaled() => With(ref _unscaled, true);

    /// <summary>Dies with <paramref name="owner"/>.</summary>
    public Tween OwnedBy(ISceneObject owner)
    {
        Target = owner;
        return this;
    }

    /// <summary>Calls back each time that the tween has moved on.</summary>
    public Tween OnUpdate(Action callback) => With(ref _onUpdate, _onUpdate + callback);

    /// <summary>Calls back when the tween completes.</summary>
    public Tween Then(Action? callback) => With(ref _onComplete, _onComplete + callback);

    /// <summary>Stops the tween where it is or, with <paramref name="complete"/>, at its end and with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && _loops != Forever)
            Seek(TotalDuration);
        _killed = true;
    }

    /// <summary>Plays the tween again from its start, with the same start values, even if it has ended.</summary>
    public void Restart()
    {
        (_elapsed, _killed) = (0, false);
        Rewind();
        Engine.Current.Tweens.Add(this);
    }

    internal void Advance() => Seek(_elapsed += _unscaled ? Time.UnscaledDelta : Time.Delta);

    /// <summary>Shows the tween as it is that long after its creation.</summary>
    internal void Seek(double time)
    {
        if (!IsPlaying || !Time.HasReached(time, _delay))
            return;

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        var ends = Time.HasReached(time, TotalDuration);
        var position = ends ? _loops : Math.Max(0, time - _delay) / Duration;
        var loop = Math.Min((int)position, _loops - 1);
        if (loop != _loop)
        {
            _loop = loop;
            StartNextLoop();
        }

        var t = (float)(position - loop);
        if (_yoyo && loop % 2 == 1)
            t = 1f - t;

        _finished = ends;
        Apply(_easeCurve?.Evaluate(t) ?? _ease.Evaluate(t));
        _onUpdate?.Invoke();
        if (ends && !IsDead)
            _onComplete?.Invoke();
    }

    /// <summary>Makes the tween ready to play again, as in its sequence's next loop; it keeps its start values.</summary>
    internal virtual void Rewind() => (_finished, _loop) = (false, 0);

    private protected virtual void Begin() { }

    private protected virtual void StartNextLoop() { }

    private protected abstract void Apply(float progress);

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private sealed class ProgressTween(ISceneObject? target, float seconds, Func<Action<float>> begin)
        : Tween(target, Ease.OutQuad)
    {
        private Action<float>? _apply;

        private protected override float Duration => MathF.Max(0f, seconds);

        private protected override void Begin() => _apply = begin();

        private protected override void Apply(float progress) => _apply?.Invoke(progress);
    }
}
