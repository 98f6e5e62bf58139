namespace Tovra.Game.Store;

/// <summary>A saved local time from which something can be had again. Until it is first set, that time has come.</summary>
public sealed class StoredDate(string key)
{
    public DateTime Value
    {
        get => Prefs.GetDate(key, Time.Now.AddDays(-1));
        set => Prefs.SetDate(key, value);
    }

    public TimeSpan TimeLeft => Value - Time.Now;

    public bool HasCome => TimeLeft <= TimeSpan.Zero;

    public void SetIfMissing(DateTime date) => Value = Prefs.GetDate(key, date);

    public void SetAfter(TimeSpan wait) => Value = Time.Now + wait;

    /// <summary>One day ahead is the coming midnight.</summary>
    public void SetAtMidnight(int daysAhead) => Value = Time.Now.Date.AddDays(daysAhead);
}
