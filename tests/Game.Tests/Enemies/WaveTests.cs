/*
 * Checks the waves of the levels, both as data and as they run. The first tests read the shipped
 * definitions for boss waves, size and variety; the rest start small levels made by Level and
 * follow the generator's current wave and the living enemies. Those levels have three units a
 * wave, so the count of the living tells how many waves have come.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform.Timing;
using Tovra.Playtest.Driving;
using static Tovra.Playtest.Driving.BattleShortcuts;

namespace Tovra.Game.Tests.Enemies;

public sealed class WaveTests
{
    private static LevelPatternGenerator Waves => LevelPatternGenerator.Required;

    [Fact]
    public void The_main_levels_hold_every_enemy_and_end_each_boss_wave_with_a_boss()
    {
        using var game = TestGame.AtLevel(0);
        var levels = Waves.WaveDefinitions;

        var met = levels.SelectMany(level => level.WaveDefinitions).SelectMany(wave => wave.CellDefinitions);
        // Whatever is left after taking away the names met is an enemy that no main level uses,
        // and the failure lists it.
        Assert.Empty(Enum.GetNames<EnemyType>().Except(met.Select(cell => cell.Name)));
        Assert.All(
            levels.SelectMany(level => level.WaveDefinitions.Where((_, i) => i == 4 || i == level.TotalWaves - 1)),
            wave =>
                Assert.Contains(wave.CellDefinitions, cell => cell.Name.StartsWith("Boss", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void No_wave_is_too_large_or_too_varied_to_draw()
    {
        // Any level will do here, as the game is needed only to load the definitions.
        using var game = TestGame.AtLevel(0);
        var levels = Waves
            .QuiveraWaveDefinitions.Concat(Waves.EarlyLevelsWaveDefinitions)
            .Concat(Waves.AutoDifficultyWaveDefinitions);

        Assert.All(
            levels.SelectMany(level => level.WaveDefinitions).Select(wave => wave.CellDefinitions),
            cells => Assert.True(cells.Count <= 150 && cells.DistinctBy(cell => cell.Name).Count() <= 6)
        );
    }

    [Theory]
    [InlineData(null, 10)]
    [InlineData("""{ "QuiveraLevels": { "UseSecondaryLevels": true } }""", 10)]
    [InlineData("""{ "AutoDifficulty": { "IsEnabled": true } }""", 1)]
    public void The_levels_never_run_out(string? config, int leastWaves)
    {
        using var game = TestGame.AtLevel(0, config);

        // Far past the levels that are listed, so the generator has to find waves by other means
        // than a direct lookup.
        DataManager.CurrentLevel = 9_999;

        Assert.InRange(Waves.TotalWaves, leastWaves, int.MaxValue);
    }

    [Fact]
    public void The_fifth_and_the_last_wave_are_announced_as_boss_waves()
    {
        using var game = TestGame.AtLevel(5);
        game.StartLevel(Level(waves: 7));

        // The query moves the game on as it is read, so it must be read once and in order; the
        // assertion does that when it spreads it.
        var isBoss = Enumerable
            .Range(1, 7)
            .Select(wave =>
            {
                game.ReachWave(wave);
                return Waves.IsBossWave;
            });

        Assert.Equal([false, false, false, false, true, false, true], [.. isBoss]);
    }

    [Fact]
    public void A_wave_that_is_started_before_it_is_built_comes_whole()
    {
        using var game = TestGame.AtLevel(5);
        game.StartLevel(Level(waves: 3));

        game.KillWave();
        // Called right after the kill and not awaited, so the start overlaps with the building of
        // wave 2. The steps below let it finish, and all three units must be there.
        Waves.StartNextWave().Forget();
        game.Step(5);

        Assert.Equal((2, 3), (Waves.CurrentWave, LevelShortcuts.LivingEnemies.Count));
    }

    [Fact]
    public void A_timed_level_sends_its_waves_unbeaten_and_is_won_with_the_last_death()
    {
        using var game = TestGame.AtLevel(5);
        game.StartLevel(Level(waves: 3, timer: 2f));

        // With 2 seconds between waves, all three have come by second 5 though nobody was killed:
        // 3 x 3 = 9 units.
        game.Run(5f);
        Assert.Equal(9, LevelShortcuts.LivingEnemies.Count);

        game.WinLevel();
        Assert.Equal(9, EnemyController.Required.DeathCount);
    }

    [Fact]
    public void The_timer_and_the_builder_end_with_their_level()
    {
        using var game = TestGame.AtLevel(5);
        game.StartLevel(Level(waves: 3, timer: 6f));

        GameManager.Required.OnRestart();
        game.WaitUntilLoaded();
        // Long enough for the old level's timer to have sent its other waves, had it outlived the
        // restart.
        game.Run(25f);
        Assert.Empty(LevelShortcuts.LivingEnemies);

        game.StartLevel();
        Assert.Equal((1, 3), (Waves.CurrentWave, LevelShortcuts.LivingEnemies.Count));
    }

    /// <summary>
    /// Every wave is the same row of three, and the same object is repeated. A timer of 0 gives a
    /// level whose waves are not timed.
    /// </summary>
    private static WaveDataSO Level(int waves, float timer = 0f) =>
        new()
        {
            WaveDefinitions = [.. Enumerable.Repeat(Abreast(EnemyType.Base, EnemyType.Base, EnemyType.Base), waves)],
            TimedWaves = timer > 0f,
            WaveTimer = timer,
        };
}
