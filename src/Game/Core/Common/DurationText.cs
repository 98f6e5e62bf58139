namespace Tovra.Game.Core.Common;

/// <summary>
/// How the game writes a length of time, be it a wait or what is left of one: its largest unit and the next, as in
/// "2d 05h", "1h 20min", "25min" or "59s". A next unit that is zero is left out, and what is below it is cut off.
/// </summary>
public static class DurationText
{
    /// <summary>The text of a span; with <paramref name="ignoreSeconds"/>, seconds are shown only under a minute.</summary>
    public static string Of(TimeSpan span, bool ignoreSeconds = false)
    {
        if (span < TimeSpan.Zero)
            span = TimeSpan.Zero;

        return span switch
        {
            { TotalDays: >= 1 } => Pair((int)span.TotalDays, "d", span.Hours, "h"),
            { TotalHours: >= 1 } => Pair(span.Hours, "h", span.Minutes, "min"),
            { TotalMinutes: >= 1 } => Pair(span.Minutes, "min", ignoreSeconds ? 0 : span.Seconds, "s"),
            _ => $"{span.Seconds}s",
        };
    }

    /// <summary>The text of a number of minutes, to the nearest second.</summary>
    public static string OfMinutes(float minutes) => Of(TimeSpan.FromSeconds(MathF.Round(minutes * 60f)));

    private static string Pair(int whole, string unit, int next, string nextUnit) =>
        next == 0 ? $"{whole}{unit}" : $"{whole}{unit} {next:00}{nextUnit}";
}
