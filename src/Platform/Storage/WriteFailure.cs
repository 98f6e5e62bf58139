namespace Tovra.Platform.Storage;

/// <summary>Says in the player's words why a file could not be written in a folder.</summary>
internal static class WriteFailure
{
    /// <summary>What Windows, Linux and macOS report for a disk that has no room left.</summary>
    private static readonly int[] DiskFull = [unchecked((int)0x80070070), unchecked((int)0x80070027), 28];

    /// <summary>What Windows, Linux and macOS report for a disk that may only be read.</summary>
    private static readonly int[] ReadOnlyDisk = [unchecked((int)0x80070013), 30];

    /// <summary>
    /// The failure's type and code alone mislead (a file where the folder should be reads as a missing folder, a
    /// folder in the file's place as a missing permission), so the folder itself is looked at first.
    /// </summary>
    public static string Explain(string folder, string name, Exception failure)
    {
        if (FileInPlaceOfFolder(folder) is { } file)
            return $"{file} is a file, where the data folder {folder} should be.";
        if (!Directory.Exists(folder))
            return $"The data folder {folder} does not exist, and cannot be made.";
        if (FolderInPlaceOfFile(folder, name) is { } blocking)
            return $"A folder named {blocking} is in the way in the data folder {folder}.";
        if (DiskFull.Contains(failure.HResult))
            return $"The disk that holds the data folder {folder} is full.";
        if (ReadOnlyDisk.Contains(failure.HResult))
            return $"The disk that holds the data folder {folder} may only be read.";
        if (failure is UnauthorizedAccessException)
            return $"The game is not allowed to write in the data folder {folder}.";
        return $"The data folder {folder} cannot be written: {failure.Message}";
    }

    private static string? FileInPlaceOfFolder(string folder)
    {
        for (var path = Path.GetFullPath(folder); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path;
        }
        return null;
    }

    /// <summary>The name of a folder that stands where the file, its backup or its next version is written.</summary>
    private static string? FolderInPlaceOfFile(string folder, string name) =>
        ((string[])[name, name + FolderStorage.NextSuffix, name + IStorage.BackupSuffix]).FirstOrDefault(file =>
            Directory.Exists(Path.Combine(folder, file))
        );
}
