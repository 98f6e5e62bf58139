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
    private static readonly Lazy<IReadOnlyList<string>> DataFaults = new(() =>
        DataLint.FindFaults(DataSet.Shipped, CodeTables.Shipped)
    );

    /// <summary>Checks the game's data, which needs no engine, so that a host can do it before it opens a window.</summary>
    /// <param name="fit">The host's font, which the data's texts must be readable in; without one they are not tried.</param>
    /// <exception cref="InvalidDataException">The data cannot be played; the message names each fault, one a line.</exception>
    public static void CheckData(TextFit? fit = null)
    {
        var faults = DataFaults.Value;
        if (faults is [] && fit is not null)
            faults = LabelFit.FindFaults(DataSet.Shipped, fit);
        if (faults is [_, ..])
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
        DataManager.ClearDebts();
        Stage.Begin(
            new Scene(SceneNames.StartUp, StartUpScene.Build),
            new Scene(SceneNames.GamePlay, GamePlayScene.Build) { TakesStrays = true },
            new Scene(SceneNames.GameVisuals, GameVisualsScene.Build),
            new Scene(SceneNames.LevelMap, LevelMapScene.Build)
        );
        return engine;
    }
}
