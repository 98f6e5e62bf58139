using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Scenes;
using Tovra.Playtest.Driving;
using static Tovra.Playtest.Driving.BattleShortcuts;

namespace Tovra.Game.Tests.Level;

public sealed class EndingTests
{
    private const string GateHint = "Aim down at the gate!";

    private static LevelPatternGenerator Waves => LevelPatternGenerator.Required;

    private static CastleContoller Castle => CastleContoller.Required;

    [Theory]
    [InlineData("pause")]
    [InlineData("booster choice")]
    [InlineData("mystery loot")]
    public void A_timed_wave_waits_while_the_player_cannot_shoot(string screen)
    {
        using var game = TestGame.AtLevel(2);
        game.StartLevel(Level(waves: 3, timer: 8f));
        Castle.CastleHealth = 1_000_000;
        Stage.FindAll<Soldier>().ForEach(soldier => soldier.Node.Destroy());
        var field = LevelShortcuts.LivingEnemies;

        switch (screen)
        {
            case "pause":
                game.Tap("Pause button");
                break;
            case "booster choice":
                DefenceManager.ShowCardSelection(isInitialScreen: false, _ => { });
                break;
            default:
                UIEvents.ShowOnMysteryLoot(null);
                break;
        }
        game.Run(30f);
        Assert.Equal(1, Waves.CurrentWave);
        Assert.Equal(field, LevelShortcuts.LivingEnemies);

        game.Tap(
            screen switch
            {
                "pause" => "Resume",
                "booster choice" => "Booster 1",
                _ => "Mystery reward 1",
            }
        );
        if (game.CanTap("No thanks"))
            game.Tap("No thanks");
        game.WaitUntil(() => WeaponBase.AnswersTrigger, seconds: 5f);
        game.Run(8.5f);
        Assert.Equal(2, Waves.CurrentWave);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(0, 2.5f)]
    [InlineData(0, 4f)]
    [InlineData(0, 5f)]
    [InlineData(2, 0.5f)]
    [InlineData(2, 2.5f)]
    [InlineData(2, 4f)]
    public void After_the_last_enemy_has_died_the_castle_stands_and_the_level_is_won_with_one_prize(
        int levelIndex,
        float secondsAfter
    )
    {
        using var game = TestGame.AtLevel(levelIndex);
        var prizes = 0;
        UIEvents.OnMysteryLoot.Listen(GameManager.Required, _ => prizes++);
        game.StartLevel();
        game.ReachWave(Waves.TotalWaves);
        game.KillWave();

        // Past 3.25 s the last death is counted and the prize is on offer; at 5 s it has been picked.
        game.Run(secondsAfter);
        if (secondsAfter >= 5f)
            game.Tap("Mystery reward 1");
        Castle.DedcutHealth(Castle.CastleHealth + 1);
        Assert.False(GameManager.IsGameOver);

        game.WinLevel();
        Assert.Equal(1, prizes);
    }

    [Theory]
    [InlineData("booster choice")]
    [InlineData("mystery loot")]
    public void No_wave_marches_while_the_castle_is_down_and_the_revive_leads_on_to_it(string choice)
    {
        using var game = TestGame.AtLevel(2);
        game.StartLevel(Level(waves: 6));
        game.ReachWave(choice == "booster choice" ? 2 : 5);
        game.KillWave();
        game.WaitUntil(() => GameManager.IsBoosterSelection);
        var wave = Waves.CurrentWave;

        Castle.DedcutHealth(Castle.CastleHealth);
        game.Tap(choice == "booster choice" ? "Booster 1" : "Mystery reward 1");
        if (game.CanTap("No thanks"))
            game.Tap("No thanks");
        game.WaitUntil(() => game.CanTap("Revive"));
        game.Run(3f);
        Assert.Equal(wave, Waves.CurrentWave);
        Assert.Empty(LevelShortcuts.LivingEnemies);

        game.Tap("Revive");
        game.WaitUntil(() => Waves.CurrentWave == wave + 1, seconds: 15f);
        game.Run(1f);
        Assert.NotEmpty(LevelShortcuts.LivingEnemies);
        Assert.Equal(wave, EnemyController.Required.CompletedWaves);
        game.WinLevel();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_booster_choice_open_when_the_castle_falls_makes_way_for_the_loss_and_comes_back_after_the_revive(
        int levelIndex
    )
    {
        using var game = TestGame.AtLevel(levelIndex);
        game.StartLevel(Level(waves: 3));
        game.ReachWave(2);
        game.KillWave();
        game.WaitUntil(() => game.CanTap("Booster 1"));
        Castle.DedcutHealth(Castle.CastleHealth);

        // A beginner is consoled with a prize first, and has no revive.
        if (levelIndex == 0)
        {
            game.WaitUntil(() => game.CanTap("Mystery reward 1"));
            Assert.DoesNotContain("Choose a booster", game.Texts);
            game.Tap("Mystery reward 1");
            game.WaitUntil(() => game.CanTap("Restart"));
            Assert.DoesNotContain("Choose a booster", game.Texts);
            return;
        }

        game.WaitUntil(() => game.CanTap("Revive"));
        Assert.DoesNotContain("Choose a booster", game.Texts);
        Assert.DoesNotContain("Wave cleared!", game.Texts);

        game.Tap("Revive");
        var firedMeanwhile = false;
        game.WaitUntil(
            () =>
            {
                firedMeanwhile |= WeaponBase.AnswersTrigger;
                return game.CanTap("Booster 1");
            },
            seconds: 15f
        );
        Assert.False(firedMeanwhile || RVDragon.IsInTheAir || WeaponCreator.Required.ShouldControlWork);
        game.Tap("Booster 1");
        game.WaitUntil(() => Waves.CurrentWave == 3, seconds: 5f);
    }

    [Fact]
    public void The_gate_hint_goes_once_no_enemy_is_left_to_strike_it()
    {
        using var game = TestGame.AtLevel(2);
        game.StartLevel();
        game.ReachWave(Waves.TotalWaves);
        Castle.DedcutHealth(1f);
        game.Step();
        Assert.True(game.Sees(GateHint));

        game.KillWave();
        game.Step(2);
        Assert.False(game.Sees(GateHint));
    }

    private static WaveDataSO Level(int waves, float timer = 0f) =>
        new()
        {
            WaveDefinitions = [.. Enumerable.Repeat(Abreast(EnemyType.Base, EnemyType.Base), waves)],
            TimedWaves = timer > 0f,
            WaveTimer = timer,
        };
}
