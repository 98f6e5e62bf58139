namespace Tovra.Platform.Timing;

/// <summary>Game time, wall-clock time and the calendar.</summary>
public static class Time
{
    /// <summary>Sums of frame times fall just short of round numbers; this much short is on time.</summary>
    private const double Tolerance = 1e-5;

    /// <summary>How fast game time runs: 0 pauses it, 1 is normal. A change shows from the next frame on.</summary>
    public static float Scale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = MathF.Max(0f, value);
    }

    /// <summary>The game time of one physics step, in seconds.</summary>
    public static float FixedDelta
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = value;
    }

    /// <summary>The game time that this frame took, in seconds.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>The wall-clock time that this frame took, in seconds.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Elapsed => Clock.Scaled;

    /// <summary>Seconds of wall-clock time since the start.</summary>
    public static double UnscaledElapsed => Clock.Unscaled;

    /// <summary>The number of the running frame; the first is 1.</summary>
    public static int Frame => Clock.Frame;

    /// <summary>The player's local date and time.</summary>
    public static DateTime Now =>
        DateTime.SpecifyKind(Engine.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Engine.Current.Host.Clock.GetUtcNow().UtcDateTime;

    private static FrameClock Clock => Engine.Current.Clock;

    internal static bool HasReached(double now, double due) => now + Tolerance >= due;
}
