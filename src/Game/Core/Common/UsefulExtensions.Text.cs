namespace Tovra.Game.Core.Common;

public static partial class UsefulExtensions
{
    /// <summary>A countdown, written as every length of time in the game is (<see cref="DurationText"/>).</summary>
    public static string ToTimerString(this TimeSpan span, bool ignoreSeconds = false) =>
        DurationText.Of(span, ignoreSeconds);
}
