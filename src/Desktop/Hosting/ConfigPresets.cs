using Tovra.Platform.Storage;

namespace Tovra.Desktop.Hosting;

public static class ConfigPresets
{
    /// <summary>The presets in the <c>config</c> folder beside the program, named without their extension.</summary>
    public static IReadOnlyList<ConfigFile> Read()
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
