using System.Globalization;

namespace Tovra.Content;

/// <summary>The way into the game for any host.</summary>
public static class TovraGame
{
    /// <summary>Starts the game from cold. The host then steps the engine once a frame.</summary>
    public static Engine Launch(Host host)
    {
        // The game's texts are English, and so are its numbers.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        var engine = new Engine(host);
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
