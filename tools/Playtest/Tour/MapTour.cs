/*
 * Pictures the level map at several saved levels, then follows a win from the last level of one
 * area into the next. The lambda of that last stop must photograph the cleared area before it
 * waits for the new area's name.
 */
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

internal sealed class MapTour : ITourTopic
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame("map-start", At(0), (_, photo) => photo.Settled("first-level")),
            Stop.InGame("map-winter", At(24), (_, photo) => photo.Settled("stream")),
            Stop.InGame("map-desert", At(32), (_, photo) => photo.Settled("road")),
            Stop.InGame("map-twilight", At(47), (_, photo) => photo.Settled("road")),
            Stop.InGame(
                "map-area",
                At(9),
                (game, photo) =>
                {
                    photo.Settled("last-level");
                    game.StartLevel();
                    game.WinLevel();
                    game.Tap("Claim");
                    game.Run(1.5f);
                    photo.Shot("cleared");
                    game.WaitFor("Goldwood");
                    photo.Settled("next");
                }
            ),
        ];

    /// <summary>
    /// The index counts from zero, so At(0) is the first level and At(9) the tenth.
    /// </summary>
    private static GameSetup At(int levelIndex) =>
        GameSetup.AtLevel(levelIndex).PastFirstChest().WithConfig(GameSetup.LevelMap);
}
