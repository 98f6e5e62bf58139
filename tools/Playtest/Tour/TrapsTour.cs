/*
 * Gives each obstacle a stop on the proving ground, where it is pictured at rest and then with
 * fifteen footmen upon it. The seconds in Obstacles and the distance in SendRanks belong together:
 * changing where the footmen start changes when they arrive.
 */
using Tovra.Game.Battle.Traps;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

/// <summary>Every obstacle at rest, and at work on a few ranks of footmen.</summary>
internal sealed class TrapsTour : ITourTopic
{
    /// <summary>
    /// The ranks are placed relative to this, so the obstacle and the footmen move together.
    /// </summary>
    private const float TrapZ = -24f;

    /// <summary>Each obstacle, with the seconds until the footmen are upon it.</summary>
    private static readonly (string ID, float Seconds)[] Obstacles =
    [
        ("bombs", 2.2f),
        ("walls", 3f),
        ("springs", 1.2f),
        ("rock_fall", 2.4f),
        ("mud", 2.5f),
        ("spikes", 2.1f),
        ("flame_thrower", 2.6f),
        ("lightning_tower", 2.6f),
    ];

    /// <summary>Obstacle cards exist only with the defense layout.</summary>
    private static GameSetup Setup => GameSetup.AtLevel(0).WithConfig(GameSetup.AllFeatures);

    public IEnumerable<Stop> Stops =>
        Obstacles.Select(obstacle =>
            Stop.InGame($"traps-{obstacle.ID}", Setup, (game, photo) => Spring(game, photo, obstacle))
        );

    private static void Spring(GameDriver game, Photographer photo, (string ID, float Seconds) obstacle)
    {
        game.OpenProvingGround();
        var trap = game.PlaceObstacle(obstacle.ID, 0f, TrapZ);
        game.Run(3.3f);
        photo.Shot("set");

        SendRanks(game);
        game.Run(obstacle.Seconds);
        // Set off by hand after the wait, if the obstacle has a trigger at all.
        trap.GetInChildren<TrapTrigger>().FirstOrDefault()?.TriggerTrap();
        var wall = trap.GetInChildren<BreakableWalls>().FirstOrDefault();
        wall?.DeductDamage(940f);
        game.Run(0.1f);
        photo.Strip("at-work", frames: 8, interval: 0.3f);
        if (wall is not null)
            photo.Strip("pieces-shrinking", frames: 8, interval: 0.5f);
    }

    private static void SendRanks(GameDriver game)
    {
        // Three ranks of five, formed by whole-number division: i = 0 stands at x -3.4, z -31, i =
        // 7 at x 0, z -33, and i = 14 at x 3.4, z -35.
        for (var i = 0; i < 15; i++)
            game.SendEnemy((i % 5 - 2) * 1.7f, TrapZ - 7f - i / 5 * 2f);
    }
}
