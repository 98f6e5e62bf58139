namespace Tovra.Platform.Storage;

/// <summary>A saved value that was found damaged and replaced: by the backup's value, or else by its default.</summary>
public readonly record struct MendedValue(string Key, bool FromBackup);
