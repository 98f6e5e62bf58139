/*
 * Pictures the game before and after loading; it constructs the driver directly, because
 * Stop.InGame begins only once the loading overlay has gone.
 */
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

internal sealed class StartUpTour : ITourTopic
{
    public IEnumerable<Stop> Stops =>
        [
            new(
                "start-up",
                setup => new GameDriver(setup),
                (game, photo) =>
                {
                    photo.Shot("loading");
                    game.WaitUntilLoaded();
                    photo.Shot("loaded");
                }
            ),
        ];
}
