namespace Tovra.Playtest.Tour;

internal sealed class MapTour : ITourTopic
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame("map-start", At(0), (game, photo) => Settled(game, photo, "first-level")),
            Stop.InGame("map-winter", At(24), (game, photo) => Settled(game, photo, "stream")),
            Stop.InGame(
                "map-area",
                At(9),
                (game, photo) =>
                {
                    Settled(game, photo, "last-level");
                    game.StartLevel();
                    game.WinLevel();
                    game.Tap("Claim");
                    game.Run(1.5f);
                    photo.Shot("cleared");
                    game.WaitFor("Goldwood");
                    Settled(game, photo, "next");
                }
            ),
        ];

    private static GameSetup At(int levelIndex) =>
        GameSetup.AtLevel(levelIndex).PastFirstChest().WithConfig(GameSetup.LevelMap);

    private static void Settled(GameDriver game, Photographer photo, string caption)
    {
        game.Run(1.5f);
        photo.Shot(caption);
    }
}
