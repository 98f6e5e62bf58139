/*
 * Follows the loading overlay from the first frames until the level's scenes have replaced the
 * start-up scene, and then shows it again with nothing left to load, to watch its percentage
 * creep.
 */
using Tovra.Game.Core.Common;
using Tovra.Game.Core.StartUp;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void The_overlay_stays_and_creeps_toward_full_until_the_level_is_there()
    {
        using var game = new GameDriver(GameSetup.AtLevel(0));
        game.Step(3);
        Assert.True(game.Sees("Loading... 0%"));

        game.WaitUntilLoaded();
        Assert.True(Stage.IsLoaded(SceneNames.GamePlay) && Stage.IsLoaded(SceneNames.GameVisuals));
        Assert.False(Stage.IsLoaded(SceneNames.StartUp) || game.Sees("Loading"));

        Loading.Required.Show();
        // The times add up, so the texts are checked after about 1, 10 and 50 seconds; even then
        // it stays short of 100%.
        foreach (var (seconds, text) in new[] { (1.05f, "75%"), (9.1f, "95%"), (40f, "99%") })
        {
            game.Run(seconds);
            Assert.True(game.Sees($"Loading... {text}"), text);
        }
    }
}
