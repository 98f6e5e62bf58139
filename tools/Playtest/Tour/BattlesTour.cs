/*
 * Plays six campaign levels up to their closing waves, each with its own weapon, and pictures the
 * fight. Each entry of the table becomes one stop, whose setup comes from Seasoned and whose
 * script is Fight. Fight skips ahead to a late wave, then lets a bot shoot while it steps the game
 * frame by frame between pictures.
 */
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Maths;
using Tovra.Playtest.Bot;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Tour;

/// <summary>Real levels from across the campaign, late in their course and with the bot at the weapon.</summary>
internal sealed class BattlesTour : ITourTopic
{
    private static readonly (int Level, string Weapon)[] Battles =
    [
        (4, "crossbow"),
        (13, "hand_cannon"),
        (20, "gatling"),
        (27, "spear"),
        (35, "explosive_bow"),
        (50, "wand"),
    ];

    public IEnumerable<Stop> Stops =>
        Battles.Select(battle =>
            Stop.InGame($"battle-{battle.Level:00}", Seasoned(battle.Level, battle.Weapon), Fight)
        );

    /// <summary>
    /// The stop battle-04 passes 3 to AtLevel. Integer division sets the upgrades, so level 4 gives
    /// 4 / 3 = 1 and level 50 gives 16.
    /// </summary>
    private static GameSetup Seasoned(int level, string weapon) =>
        GameSetup
            .AtLevel(level - 1)
            .Wielding(weapon)
            .WithSquads()
            .WithCard(weapon, upgrades: level / 3, copies: 1)
            .WithCard("swordsmen", upgrades: level / 3, copies: 1)
            .WithCard("archers", upgrades: level / 3, copies: 1);

    private static void Fight(GameDriver game, Photographer photo)
    {
        photo.Shot("0-home");
        game.StartLevel();
        game.ReachWave(LevelPatternGenerator.Required.TotalWaves - 1);
        photo.Settled("1-wave");

        // The fixed seed gives the bot the same random sequence on every run.
        var gunner = new Gunner(game, Skill.Average, new Rng(1));
        foreach (var caption in new[] { "2-march", "3-clash", "4-melee" })
        {
            // Stops early when a booster choice comes up, and the picture is still taken.
            for (var time = 0f; time < 3.5f && !GameManager.IsBoosterSelection; time += GameDriver.FrameSeconds)
            {
                gunner.Fight();
                game.Step();
            }
            photo.Shot(caption);
        }
    }
}
