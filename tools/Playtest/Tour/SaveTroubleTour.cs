/*
 * Drives the game into four situations about saving: three start from a setup passed through
 * LockedStorage, the last from a save whose coins are -1. Each visit waits for a text on the
 * screen before it takes its picture, so a message that does not turn up stops the visit instead
 * of yielding a picture without it.
 */
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

/// <summary>What the player is told of a save that cannot be written, and of values that the backup mended.</summary>
internal sealed class SaveTroubleTour : ITourTopic
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame("save-trouble-home", Locked(GameSetup.AtLevel(3)), ShowHome),
            Stop.InGame("save-trouble-win", Locked(GameSetup.AtLevel(5)), ShowWin),
            Stop.InGame("save-trouble-lose", Locked(GameSetup.AtLevel(5)), ShowLoss),
            Stop.InGame("save-mended", GameSetup.AtLevel(3).With(PlayerKeys.Coins, -1), ShowMended),
        ];

    private static GameSetup Locked(GameSetup setup) => new LockedStorage().On(setup);

    private static void ShowHome(GameDriver game, Photographer photo)
    {
        game.WaitFor("Progress is not being saved!");
        photo.Settled("note");
    }

    private static void ShowWin(GameDriver game, Photographer photo)
    {
        game.StartLevel();
        DataManager.AddCoinsDuringLevel(420);
        // The win is declared outright instead of fought for, whereas the loss comes from letting
        // the castle fall.
        EnemyController.Required.GameWon();
        game.WaitFor("Castle defended!");
        photo.Settled("note");
    }

    private static void ShowLoss(GameDriver game, Photographer photo)
    {
        game.StartLevel();
        game.LetCastleFall();
        game.WaitFor("Restart");
        photo.Settled("note");
    }

    private static void ShowMended(GameDriver game, Photographer photo)
    {
        game.WaitFor("The save was damaged");
        photo.Shot("notice");
    }
}
