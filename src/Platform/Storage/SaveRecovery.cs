/*
 * Chooses the values the game starts with from the save and its backup. Load reads both through
 * Read, which gives null for a missing file and an empty, unwhole result for one that storage
 * fails to read. A whole save wins, then a whole backup; failing both, the pairs that could be
 * read from the two are merged. On these last two paths the damaged files are renamed by SetAside
 * and the player is told.
 */
using Tovra.Platform.Devices;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Storage;

/// <summary>Loads the newest save that can be read, and throws nothing away.</summary>
internal static class SaveRecovery
{
    /// <summary>
    /// The saved values; the backup's, from which a damaged value can be taken again; and whether the saved values are
    /// something other than what the save file holds.
    /// </summary>
    public static (Dictionary<string, StoredValue> Values, Dictionary<string, StoredValue> Backup, bool Recovered) Load(
        IStorage storage,
        string name
    )
    {
        var backupName = name + IStorage.BackupSuffix;
        var saved = Read(storage, name);
        var backup = Read(storage, backupName);
        var older = backup?.Values ?? [];
        if (saved is { IsWhole: true })
            return (saved.Values, older, Recovered: false);
        // Neither file exists, as on a first start, so there is nothing to recover or to tell.
        if (saved is null && backup is null)
            return ([], older, Recovered: false);

        // Null here means that only the backup exists, which leaves nothing to rename.
        if (saved is not null)
            SetAside(storage, name);
        if (backup is { IsWhole: true })
        {
            Notices.Show("Save restored", "Your save could not be read, so its backup was loaded.");
            return (backup.Values, older, Recovered: true);
        }

        if (backup is not null)
            SetAside(storage, backupName);
        // A copy, because the backup's own values are returned beside the merged ones and must not
        // take in the save's.
        var kept = new Dictionary<string, StoredValue>(older);
        // The save's pairs go over the backup's: a=1, b=2 in the backup and a=5 in a cut save give
        // a=5, b=2.
        foreach (var (key, value) in saved?.Values ?? [])
            kept[key] = value;
        Notices.Show("Save damaged", WhatWasKept(kept.Count));
        return (kept, older, Recovered: true);
    }

    private static string WhatWasKept(int values) =>
        values switch
        {
            0 => "It was set aside in the data folder, and a new game begins.",
            1 => "The one value before the damage was kept, the rest begin anew. It was set aside in the data folder.",
            _ => FormattableString.Invariant(
                $"The {values} values before the damage were kept, the rest begin anew. It was set aside in the data folder."
            ),
        };

    /// <summary>What the file holds; null when there is no such file.</summary>
    private static SaveContents? Read(IStorage storage, string name)
    {
        try
        {
            return storage.Read(name) is { } text ? SaveFormat.Parse(text) : null;
        }
        catch (Exception exception) when (StorageFailure.Is(exception))
        {
            Log.Warning($"{name} cannot be read: {exception.Message}");
            // Not null, so that the file counts as damaged and is set aside, rather than as
            // missing.
            return new SaveContents([], IsWhole: false);
        }
    }

    private static void SetAside(IStorage storage, string name)
    {
        var newName = FormattableString.Invariant($"{name}.damaged-{Time.UtcNow:yyyyMMdd-HHmmss}");
        try
        {
            storage.Rename(name, newName);
            Log.Warning($"{name} is damaged and was set aside as {newName}.");
        }
        catch (Exception exception) when (StorageFailure.Is(exception))
        {
            // Only logged, since the values are already in memory and loading can go on without
            // the rename.
            Log.Warning($"{name} is damaged and cannot be set aside: {exception.Message}");
        }
    }
}
