using System.Globalization;
using Tovra.Content.Data;
using Tovra.Content.Scenes;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Player;
using Tovra.Platform;
using Tovra.Platform.Devices;
using Tovra.Platform.Scenes;

namespace Tovra.Content;

/// <summary>The way into the game for any host.</summary>
public static class TovraGame
{
    /// <summary>The built-in data never changes, so it is checked once however often the game is launched.</summary>
    private static readonly Lazy<IReadOnlyList<string>> ShippedFaults = new(() =>
        DataLint.FindFaults(DataSet.Shipped, CodeTables.Shipped)
    );

    /// <summary>
    /// What is wrong with the game's data, one fault a line; nothing when it can be played. It needs no engine, so that
    /// a host can check it before it opens a window.
    /// </summary>
    public static IReadOnlyList<string> DataFaults => ShippedFaults.Value;

    /// <summary>The data's names and texts that cannot be read where the game shows them, one fault a line.</summary>
    /// <param name="fit">The host's font, in which the texts are measured.</param>
    public static IReadOnlyList<string> LabelFaults(TextFit fit) => LabelFit.FindFaults(DataSet.Shipped, fit);

    /// <exception cref="InvalidDataException">The data cannot be played; the message names each fault.</exception>
    private static void CheckData()
    {
        if (DataFaults is [_, ..] faults)
            throw new InvalidDataException(string.Join(Environment.NewLine, faults));
    }

    /// <summary>Starts the game from cold. The host then steps the engine once a frame.</summary>
    /// <exception cref="InvalidDataException">The data cannot be played.</exception>
    public static Engine Launch(Host host)
    {
        // The game's texts are English, and so are its numbers.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CheckData();

        var engine = new Engine(host);
        Haptics.IsWanted = () => DataManager.Haptics;
        RemoteConfigLoader.GetReleaseConfig();
        Stage.Begin(
            new Scene(SceneNames.StartUp, StartUpScene.Build),
            new Scene(SceneNames.GamePlay, GamePlayScene.Build) { TakesStrays = true },
            new Scene(SceneNames.GameVisuals, GameVisualsScene.Build),
            new Scene(SceneNames.LevelMap, LevelMapScene.Build)
        );
        return engine;
    }
}
