namespace Tovra.Game.Core.Common;

/// <summary>A UTC date in the store, as a file time written as a JSON number.</summary>
public static class StoredFileTime
{
    private static readonly long Latest = new DateTime(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToFileTimeUtc();

    /// <summary>The date, or null when none is stored or the number is no date.</summary>
    public static DateTime? Get(string key) =>
        UsefulExtensions.GetClass(key, 0L) is > 0 and var time && time < Latest ? DateTime.FromFileTimeUtc(time) : null;

    public static void Save(string key, DateTime date) => UsefulExtensions.SaveClass(key, date.ToFileTimeUtc());
}
