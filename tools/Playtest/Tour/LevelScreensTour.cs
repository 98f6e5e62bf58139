/*
 * Walks through the screens of a level: the booster choice, the battle and its pause, the win and
 * the loss. ShowBattle and ShowLoss reach their screens through play, while the booster and win
 * scripts open them by direct calls. TakeBoosters is the shared shortcut that applies upgrades
 * without any choice screen. Short runs before the pictures give the screens time to animate, so
 * changing a duration changes what is caught.
 */
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Playtest.Driving;
using BoosterUpgradeState = Tovra.Game.Battle.Boosters.BoosterManager.BoosterUpgradeState;

namespace Tovra.Playtest.Tour;

/// <summary>The screens of a level, from the booster choice to the win or the loss.</summary>
internal sealed class LevelScreensTour : ITourTopic
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame("screens-battle", GameSetup.AtLevel(5), ShowBattle),
            Stop.InGame("screens-boosters", GameSetup.AtLevel(0), ShowEveryBooster),
            Stop.InGame("screens-win-plain", GameSetup.AtLevel(0), (game, photo) => ShowWin(game, photo, boosters: 2)),
            Stop.InGame("screens-win-bar", GameSetup.AtLevel(5), (game, photo) => ShowWin(game, photo, boosters: 6)),
            Stop.InGame("screens-lose", GameSetup.AtLevel(5), ShowLoss),
        ];

    private static void ShowBattle(GameDriver game, Photographer photo)
    {
        game.Tap("PLAY");
        game.Run(1f);
        photo.Shot("first-choice");
        game.Tap("Booster 1");
        // After the choice either the battle starts or a card animation comes first. Waiting for
        // both lets the script photograph the card when there is one and carry on when there
        // isn't.
        game.WaitUntil(() => GameManager.IsGameRunning || CardAnimationScreen.Required.CardView.IsActiveAndEnabled);
        if (!GameManager.IsGameRunning)
        {
            game.Run(0.7f);
            photo.Shot("squad-card");
        }

        game.WaitUntil(() => GameManager.IsGameRunning);
        game.Run(1.2f);
        photo.Shot("banner");

        game.ReachWave(2);
        game.KillWave();
        game.Run(1.2f);
        photo.Shot("between-waves");
        game.Tap("Booster 2");
        game.Run(5f);
        CastleContoller.Required.DedcutHealth(350f);
        game.Run(0.25f);
        photo.Shot("castle-hit");

        game.Tap("Pause button");
        game.Run(0.5f);
        photo.Shot("pause");
    }

    private static void ShowEveryBooster(GameDriver game, Photographer photo)
    {
        game.StartLevel();
        game.Run(2f);
        // Offers are made of three boosters at a time, and the last one may hold fewer. Index
        // counts from zero, so the first picture is offer-1.
        foreach (var (index, boosters) in BoosterManager.Required.SourceBoosterData.Chunk(3).Index())
        {
            // Here level is the booster's place in its offer, not a stored level. Integer division
            // gives places 0 and 1 the pair 0 and 1, and place 2 the pair 1 and 2, so one offer
            // shows both cases.
            var offer = boosters.Select((booster, level) => new BoosterUpgradeState(booster, level / 2, level / 2 + 1));
            // The callback does nothing, so the tap below only answers the screen. The upgrades
            // are applied later by TakeBoosters.
            ChooseBoosterScreen.Required.OpenAndChooseCard(showEquipementArea: false, [.. offer], _ => { });
            game.Run(0.6f);
            photo.Shot($"offer-{index + 1}");
            game.Tap("Booster 1");
        }

        TakeBoosters(BoosterManager.Required.SourceBoosterData.Count);
        game.Tap("Pause button");
        game.Run(0.5f);
        photo.Shot("all-taken");
    }

    private static void ShowWin(GameDriver game, Photographer photo, int boosters)
    {
        game.StartLevel();
        game.Run(2f);
        TakeBoosters(boosters);
        // The coins grow with the boosters: 2 give 280 and 6 give 840.
        DataManager.AddCoinsDuringLevel(boosters * 140);
        UIEvents.ShowVictoryScreen();
        game.Run(0.9f);
        photo.Shot("victory");

        // The win itself is reported only after the victory picture, and the reward picture
        // depends on it.
        EnemyController.Required.GameWon();
        game.Run(2.1f);
        photo.Shot("reward");
    }

    private static void ShowLoss(GameDriver game, Photographer photo)
    {
        game.StartLevel();
        game.ReachWave(4);
        game.LetCastleFall();
        game.Run(0.4f);
        photo.Shot("revive");

        game.Tap("Revive");
        // The next wave is awaited only once the dragon has landed, so its flight is over before
        // the castle falls a second time.
        game.WaitUntil(() => !RVDragon.IsInTheAir);
        game.ReachWave(5);
        game.LetCastleFall();
        photo.Shot("final");
    }

    /// <summary>
    /// Take stops at the end of the list, so a count above the number of boosters applies them all.
    /// </summary>
    private static void TakeBoosters(int count)
    {
        foreach (var booster in BoosterManager.Required.SourceBoosterData.Take(count))
            BoosterManager.Required.ApplyBoosterUpgrade(new BoosterUpgradeState(booster, 0, 2));
    }
}
