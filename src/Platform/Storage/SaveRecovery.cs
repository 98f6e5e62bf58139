namespace Tovra.Platform.Storage;

/// <summary>Loads the newest save that can be read, and throws nothing away.</summary>
internal static class SaveRecovery
{
    /// <summary>The saved values, and whether they are something other than what the save file holds.</summary>
    public static (Dictionary<string, StoredValue> Values, bool Recovered) Load(IStorage storage, string name)
    {
        if (Read(storage, name, out var saveDamaged) is { } saved)
            return (saved, false);

        if (Read(storage, name + IStorage.BackupSuffix, out var backupDamaged) is { } backup)
        {
            Notices.Show("Save restored", "Your save could not be read, so its backup was loaded.");
            return (backup, true);
        }

        if (saveDamaged || backupDamaged)
            Notices.Show("Save damaged", "It was set aside in the data folder, and a new game begins.");
        return ([], saveDamaged);
    }

    private static Dictionary<string, StoredValue>? Read(IStorage storage, string name, out bool damaged)
    {
        damaged = false;
        try
        {
            if (storage.Read(name) is not { } text)
                return null;
            if (SaveFormat.Parse(text) is { } values)
                return values;
        }
        catch (Exception exception) when (StorageFailure.Is(exception))
        {
            Log.Warning($"{name} cannot be read: {exception.Message}");
        }

        damaged = true;
        SetAside(storage, name);
        return null;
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
            Log.Warning($"{name} is damaged and cannot be set aside: {exception.Message}");
        }
    }
}
