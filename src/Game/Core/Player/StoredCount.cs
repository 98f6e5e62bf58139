namespace Tovra.Game.Core.Player;

/// <summary>The bounds within which the levels and counts that the player sees are read from the store.</summary>
public static class StoredCount
{
    /// <summary>
    /// Far beyond what anyone plays to, and low enough that the number, and the one after it, fit where it is shown and
    /// in every sum that it takes part in.
    /// </summary>
    public const int Most = 999_999;
}
