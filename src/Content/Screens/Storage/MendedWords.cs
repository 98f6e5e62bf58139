/*
 * Turns the list of mended save values into one sentence for the player. Describe splits the
 * values by whether the backup supplied them, NameOf maps each key to a familiar name, and Clause
 * joins the names of one group with the right verb.
 */
using Tovra.Game.Core.Player;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Daily;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Storage;

namespace Tovra.Content.Screens.Storage;

/// <summary>Says in the player's words which of the saved values were found damaged, and what took their place.</summary>
internal static class MendedWords
{
    private const string Elsewhere = "other progress";

    /// <summary>What the player calls each kept value, by the start of its key, and whether the name is plural.</summary>
    private static readonly (string KeyStart, string Name, bool IsPlural)[] Names =
    [
        (PlayerKeys.Coins, "coins", true),
        (PlayerKeys.Gems, "gems", true),
        (PlayerKeys.Level, "raid", false),
        (XPSave.AMOUNT_SAVE, "castle level", false),
        (XPSave.LEVEL_SAVE, "castle level", false),
        (DeckCardSave.LEVEL_SAVE, "cards", true),
        (DeckCardSave.AMOUNT_SAVE, "cards", true),
        (ChestsSave.UNLOCK_IDX_SAVE, "chests", true),
        (ChestsSave.DATE_SAVE, "chests", true),
        (ChestsSave.FREE_CHEST_SAVE, "chests", true),
        (ChestsSave.FREE_CHEST_COUNT_SAVE, "chests", true),
        (ChestsSave.CYCLE_INDEX_SAVE, "chests", true),
        (ChestsSave.CHESTS_ID_SAVE, "chests", true),
        (ChestsSave.CHESTS_UNLOCKED_SAVE, "chests", true),
        (DailyRewardsManager.DAILY_REWARD_NUMBER_DAY_CONNECTED, "daily rewards", true),
        (DailyRewardsManager.DAILY_REWARD_LAST_REWARD_DATE, "daily rewards", true),
        (PlayerKeys.Sounds, "settings", true),
        (PlayerKeys.Music, "settings", true),
        (PlayerKeys.Haptics, "settings", true),
    ];

    /// <summary>"The save was damaged: your coins were restored from the backup, and your raid was reset."</summary>
    public static string Describe(IEnumerable<MendedValue> mended)
    {
        // A lookup gives an empty group for a missing key, so either kind may be absent. Callers
        // should pass at least one value, as MendedValuesNotice does, or the sentence has nothing
        // to list.
        var groups = mended.ToLookup(value => value.FromBackup, value => NameOf(value.Key));
        string[] parts = [.. Clause(groups[true], "restored from the backup"), .. Clause(groups[false], "reset")];
        return $"The save was damaged: {string.Join(", and ", parts)}.";
    }

    /// <summary>
    /// Yields one clause, or none for an empty group, so the join in Describe adds no stray "and".
    /// </summary>
    private static IEnumerable<string> Clause(IEnumerable<(string Name, bool IsPlural)> names, string what)
    {
        // Many keys share a name, so three damaged chest keys are told as one "chests". The sort
        // is stable and moves only "other progress" to the end.
        var distinct = names.Distinct().OrderBy(name => name.Name == Elsewhere).ToList();
        if (distinct.Count == 0)
            yield break;

        var list =
            distinct.Count == 1
                ? distinct[0].Name
                : $"{string.Join(", ", distinct[..^1].Select(name => name.Name))} and {distinct[^1].Name}";
        // Only a single singular name takes "was": "your raid was reset", but "your coins were
        // reset" and "your coins, gems and raid were reset".
        var verb = distinct is [(_, false)] ? "was" : "were";
        yield return $"your {list} {verb} {what}";
    }

    /// <summary>
    /// The first entry whose start matches wins, so a longer key start must come before a shorter
    /// one that begins it. With no match the default tuple has a null name, which fails the pattern
    /// and gives "other progress".
    /// </summary>
    private static (string Name, bool IsPlural) NameOf(string key) =>
        Names.FirstOrDefault(entry => key.StartsWith(entry.KeyStart, StringComparison.Ordinal))
            is { Name: { } name } entry
            ? (name, entry.IsPlural)
            : (Elsewhere, false);
}
