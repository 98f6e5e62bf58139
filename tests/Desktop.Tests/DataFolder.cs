using System.Text.Json.Nodes;

namespace Tovra.Desktop.Tests;

/// <summary>A data folder that lasts for one test.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tovra-data-");

    public string PathOf(string name) => Path.Join(_folder.FullName, name);

    public GameProcess Launch(VirtualScreen? screen, params string[] arguments) =>
        new(screen, ["--data-dir", _folder.FullName, .. arguments]);

    /// <summary>Starts the game as a player does from a file manager, whose refusals come in a box.</summary>
    public GameProcess LaunchWatched(VirtualScreen screen) =>
        new(screen, ["--data-dir", _folder.FullName], watched: true);

    public JsonObject ReadSave() => Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(PathOf("save.json"))));

    public void Dispose() => _folder.Delete(recursive: true);
}
