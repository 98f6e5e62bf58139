using Tovra.Game.Core.Configuration;
using Tovra.Platform.Storage;

namespace Tovra.Desktop.Hosting;

public static class ConfigReader
{
    /// <summary>Reads a configuration file from disk and checks it.</summary>
    /// <exception cref="ConfigException">The file cannot be read or cannot be used.</exception>
    public static ConfigFile Read(string path)
    {
        var file = new ConfigFile(path, ReadText(Locate(path)));
        GameConfig.Parse(file);
        return file;
    }

    /// <summary>
    /// A relative path that leads nowhere from the working folder is looked for beside the program, so that
    /// <c>--config config/all-features.json</c> finds the preset from wherever the game is started.
    /// </summary>
    private static string Locate(string path)
    {
        if (Path.IsPathRooted(path) || File.Exists(path) || Directory.Exists(path))
            return path;
        var besideProgram = Path.Join(AppContext.BaseDirectory, path);
        return File.Exists(besideProgram) ? besideProgram : path;
    }

    private static string ReadText(string path)
    {
        // Read as a file, a folder fails as though it were a missing or forbidden file.
        if (Directory.Exists(path))
            throw new ConfigException(new ConfigFile(path, ""), "is a folder, not a file.");
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var problem = File.Exists(path) ? $"cannot be read. {exception.Message}" : "there is no such file.";
            throw new ConfigException(new ConfigFile(path, ""), problem);
        }
    }
}
