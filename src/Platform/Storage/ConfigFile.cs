namespace Tovra.Platform.Storage;

/// <summary>The text of a configuration file, and the name that messages and menus know it by.</summary>
public sealed record ConfigFile(string Name, string Text)
{
    /// <summary>The presets in the <c>config</c> folder beside the program, named without their extension.</summary>
    public static IReadOnlyList<ConfigFile> ReadPresets()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "config");
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        return
        [
            .. paths
                .Order(StringComparer.Ordinal)
                .Select(path => new ConfigFile(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path))),
        ];
    }
}
