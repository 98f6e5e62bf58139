/*
 * Brings a level to the moments its cameras are made for and saves them as strips where motion
 * matters, or as single shots. The boss stops share one script and differ in the boss's distance,
 * and the season stops share another and differ in the level. To skip long play, the scripts write
 * game state directly, such as castle health, a boss's position or the XP level. In the battle
 * scripts those writes follow the wait for the enemies or wave concerned, so that order must be
 * kept.
 */
using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

/// <summary>The level's cameras and what they watch.</summary>
internal sealed class LevelSceneTour : ITourTopic
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.InGame("scene-tutorial", GameSetup.Fresh, Tutorial),
            Stop.InGame("scene-opening", WithSquads, Opening),
            Stop.InGame("scene-gate", GameSetup.AtLevel(2), Gate),
            Stop.InGame("scene-revive", GameSetup.AtLevel(2), Revive),
            Stop.InGame("scene-boss-far", GameSetup.AtLevel(2), (game, photo) => BossDeath(game, photo, z: -44f)),
            Stop.InGame("scene-boss-at-gate", GameSetup.AtLevel(2), (game, photo) => BossDeath(game, photo, z: -6f)),
            Stop.InGame("scene-castle-level", GameSetup.AtLevel(2), CastleLevelUp),
            Stop.InGame("scene-autumn", GameSetup.AtLevel(10), Season),
            Stop.InGame("scene-winter", GameSetup.AtLevel(20), Season),
            Stop.InGame("scene-desert", GameSetup.AtLevel(30), Season),
            Stop.InGame("scene-twilight", GameSetup.AtLevel(40), Season),
        ];

    /// <summary>
    /// Each choice is stored under a key made of the save prefix and the config class's name, so
    /// renaming either class changes the key that is written here.
    /// </summary>
    private static GameSetup WithSquads =>
        GameSetup
            .AtLevel(2)
            .WithCard("swordsmen", upgrades: 0, copies: 1)
            .WithCard("archers", upgrades: 0, copies: 1)
            .With(DeckSave.SELECTED_SAVE + nameof(DeckCardMeleeConfig), "swordsmen")
            .With(DeckSave.SELECTED_SAVE + nameof(DeckCardRangeConfig), "archers");

    private static void Tutorial(GameDriver game, Photographer photo)
    {
        game.WaitFor("Hold to fire");
        game.Run(1f);
        photo.Shot("hold");

        // The press is held through the strip and the move, so the weapon is still being aimed
        // when the second picture is taken. Release ends it before the level starts.
        game.Press(Canvas.Area.Center);
        photo.Strip("first-target", interval: 0.2f);
        game.MoveTo(Canvas.Area.Center + new Vector2(150f, -70f), 0.4f);
        game.Run(0.4f);
        photo.Shot("aimed");

        game.Release();
        game.StartLevel();
        game.WaitFor("Aim down at the gate!");
        game.Run(0.5f);
        photo.Shot("gate");
    }

    private static void Opening(GameDriver game, Photographer photo)
    {
        GameManager.Required.StartNewGame();
        game.Tap("Booster 1");
        photo.Strip(frames: 12, interval: 0.4f);
    }

    /// <summary>Footmen striking all along the gate, seen with the crosshair on its middle and on each end.</summary>
    private static void Gate(GameDriver game, Photographer photo)
    {
        game.OpenProvingGround();
        // Steps of 2 from -8 to 8 send nine footmen. The wait below asks for seven, so two
        // stragglers can't hold up the pictures.
        for (var x = -8f; x <= 8f; x += 2f)
            game.SendEnemy(x, -9f);
        game.WaitUntil(() => Stage.FindAll<GroundUnit>().Count(unit => unit.IsAttackingOnCastle) >= 7);
        // The footmen go on striking while three pictures are taken, and the large health keeps
        // the castle standing meanwhile.
        CastleContoller.Required.CastleHealth = 100_000;
        foreach (var (caption, x) in new[] { ("middle", 0f), ("left", -8f), ("right", 8f) })
        {
            // Picks the attacker nearest to the wanted x, so the crosshair lands on a real figure
            // and not on a gap. MinBy gives null for an empty sequence, and the wait above is what
            // makes the null-forgiving mark hold.
            var striker = Stage
                .FindAll<GroundUnit>()
                .Where(unit => unit.IsAttackingOnCastle)
                .MinBy(unit => MathF.Abs(unit.Node.Position.X - x))!;
            WeaponSetup.TurnWeaponTo(striker.Node.Position + Vector3.Up);
            photo.Settled(caption, seconds: 0.3f);
        }
    }

    private static void Revive(GameDriver game, Photographer photo)
    {
        game.StartLevel();
        game.ReachWave(3);
        // Low health lets the enemies of the third wave bring the castle down by themselves,
        // within the 180 seconds allowed.
        CastleContoller.Required.CastleHealth = 300;
        game.WaitUntil(() => GameManager.IsGameOver, seconds: 180f);
        photo.Strip("door", frames: 4, interval: 0.28f);

        game.Tap("Revive");
        photo.Strip("flight", frames: 12, interval: 0.75f);
    }

    /// <summary>
    /// The z argument places the boss just before its death: -44 for the far view, -6 for the one
    /// at the gate.
    /// </summary>
    private static void BossDeath(GameDriver game, Photographer photo, float z)
    {
        game.StartLevel();
        game.ReachWave(LevelPatternGenerator.Required.TotalWaves);
        // The boss is taken to be the living enemy with the most health, and the last of them on a
        // tie. Last throws if nobody is alive, so the final wave must have been reached.
        var boss = LevelShortcuts.LivingEnemies.OrderBy(unit => unit.Health).Last();
        foreach (var unit in LevelShortcuts.LivingEnemies.Where(unit => unit != boss))
            unit.TakeDamage(unit.Health);

        // The others get time to fall and clear the view before the boss is moved and killed.
        game.Run(3f);
        boss.Node.Position = new Vector3(0f, 0f, z);
        game.Run(0.5f);
        boss.TakeDamage(boss.Health);
        photo.Strip(interval: 0.55f);
    }

    private static void Season(GameDriver game, Photographer photo)
    {
        game.Run(1f);
        photo.Shot("home");
        game.StartLevel();
        game.Run(4f);
        photo.Shot("battle");
    }

    private static void CastleLevelUp(GameDriver game, Photographer photo)
    {
        // The level goes up before the event is raised, so anything that reads it during the
        // animation finds the new number.
        XPManager.Required.Save.Level++;
        CardEvents.ShowOnLevelUpAnim();
        photo.Strip(interval: 0.35f);
    }
}
