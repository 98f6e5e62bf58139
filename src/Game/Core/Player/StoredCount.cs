using Tovra.Platform.Storage;

namespace Tovra.Game.Core.Player;

/// <summary>The bounds within which the levels and counts that the player sees are read from the store.</summary>
public static class StoredCount
{
    /// <summary>
    /// Far beyond what anyone plays to, and low enough that the number, and the one after it, fit where it is shown and
    /// in every sum that it takes part in.
    /// </summary>
    public const int Most = 999_999;

    /// <summary>
    /// Reads a count or a balance, which cannot be below 0: one that is, is damaged, and reads as the backup's where
    /// that is sound, else as the default.
    /// </summary>
    public static int Read(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue, 0, int.MaxValue);
}
