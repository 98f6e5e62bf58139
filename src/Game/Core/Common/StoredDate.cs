namespace Tovra.Game.Core.Common;

/// <summary>
/// A saved local time from which something can be had again, or at which a wait began. Until it is first set, that
/// time has come. It never lies further ahead than its own period, however the clock has moved.
/// </summary>
/// <param name="period">The longest wait that it can stand for; zero for the start of a wait.</param>
/// <param name="missing">What it reads as until it is set; by default, a day ago.</param>
public sealed class StoredDate(string key, TimeSpan period, Func<DateTime>? missing = null)
{
    public DateTime Value
    {
        get
        {
            var stored = Prefs.GetDate(key, missing?.Invoke() ?? Time.Now.AddDays(-1));
            if (Beyond(stored, Time.Now, period) is not { } latest)
                return stored;

            Prefs.SetDate(key, latest);
            return latest;
        }
        set => Prefs.SetDate(key, value);
    }

    public TimeSpan TimeLeft => Value - Time.Now;

    public bool HasCome => TimeLeft <= TimeSpan.Zero;

    /// <summary>
    /// The game's one rule for a stored date: one that lies further ahead than its period was written under a clock
    /// that was wrong then or is wrong now, and waiting for it would hold a reward back for as long as the clock was
    /// off. It is brought back to one period from now, so that the reward comes when its own period has passed.
    /// </summary>
    /// <returns>The latest date that the period allows, when the stored one lies beyond it; otherwise null.</returns>
    public static DateTime? Beyond(DateTime stored, DateTime now, TimeSpan period) =>
        stored > now + period ? now + period : null;

    public void SetIfMissing(DateTime date) => Value = Prefs.GetDate(key, date);

    public void SetAfter(TimeSpan wait) => Value = Time.Now + wait;

    /// <summary>One day ahead is the coming midnight.</summary>
    public void SetAtMidnight(int daysAhead) => Value = Time.Now.Date.AddDays(daysAhead);
}
