namespace Tovra.Platform.Shell;

/// <summary>Values that belong to an installation and not to the game, such as addresses and access tokens.</summary>
public static class Settings
{
    /// <summary>The setting of that name, or null when it is missing or blank.</summary>
    public static string? Get(string name) =>
        Engine.Current.Host.ReadSetting(name) is { } value && !string.IsNullOrWhiteSpace(value) ? value : null;
}
