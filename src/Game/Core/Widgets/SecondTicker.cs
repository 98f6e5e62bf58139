using Tovra.Platform.Timing;

namespace Tovra.Game.Core.Widgets;

/// <summary>Tells a countdown when its text is out of date, so that it is not written anew in every frame.</summary>
public sealed class SecondTicker
{
    private long? _shownSeconds;

    /// <summary>True the first time, and whenever the whole seconds differ from those last asked about.</summary>
    public bool HasTicked(TimeSpan left)
    {
        var (before, now) = (_shownSeconds, (long)Math.Floor(left.TotalSeconds));
        _shownSeconds = now;
        return now != before;
    }

    /// <summary>True the first time, and whenever the calendar shows another second.</summary>
    public bool HasTicked() => HasTicked(Time.Now - DateTime.UnixEpoch);

    public void Reset() => _shownSeconds = null;
}
