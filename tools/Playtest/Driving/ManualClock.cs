namespace Tovra.Playtest.Driving;

/// <summary>The clock of a run without a window: it moves only when told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long _ticks;
    private DateTimeOffset _date = start;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>The same everywhere, so that a run's days end at the same moment on every computer.</summary>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan span)
    {
        _ticks += span.Ticks;
        _date += span;
    }

    /// <summary>Moves the calendar alone, either way, as a player changing the system date would.</summary>
    public void ShiftCalendar(TimeSpan span) => _date += span;

    public override long GetTimestamp() => _ticks;

    public override DateTimeOffset GetUtcNow() => _date.ToUniversalTime();
}
