/*
 * Checks what happens when a wave is completed: which screens follow it and when it counts as
 * done. The tests listen to UI events or report deaths to EnemyController by hand, then compare
 * its CompletedWaves with the expected numbers.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Timing;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Level;

public sealed class WaveEndTests
{
    private static LevelPatternGenerator Waves => LevelPatternGenerator.Required;

    [Fact]
    public void Boosters_follow_every_second_wave_and_prizes_the_fifth_and_the_last()
    {
        using var game = TestGame.AtLevel(2);
        // More than five waves keep the fifth apart from the last, so two separate prizes can be
        // expected. The choice is set before loading starts, which is when it has to be in place.
        Waves.DebugWave = Waves.WaveDefinitions.First(level => level is { TotalWaves: > 5, TimedWaves: false });
        Waves.StartLoadingNextLevel().Forget();
        game.StartLevel();

        var (enemies, last) = (EnemyController.Required, Waves.TotalWaves);
        List<int> boostersAfter = [];
        List<int> prizesAfter = [];
        UIEvents.OnBoosterSelectionScreenOpened.Listen(enemies, () => boostersAfter.Add(enemies.CompletedWaves));
        UIEvents.OnMysteryLoot.Listen(enemies, _ => prizesAfter.Add(enemies.CompletedWaves));
        game.WinLevel();

        // The last wave is left out: with 7 waves boosters follow 2, 4 and 6, with 6 only 2 and 4.
        Assert.Equal(Enumerable.Range(1, last - 1).Where(wave => wave % 2 == 0), boostersAfter);
        Assert.Equal([5, last], prizesAfter);
    }

    [Fact]
    public void Summoned_units_keep_a_wave_open_and_it_ends_only_once()
    {
        using var game = TestGame.AtLevel(2);
        game.StartLevel();
        var enemies = EnemyController.Required;
        // Raises the expected count by one without a unit, so killing the wave leaves it one death
        // short. The first AddOneDeath below closes it, and the second must not complete another.
        enemies.AddEnemy(1);

        game.KillWave();
        game.Run(2f);
        Assert.Equal(0, enemies.CompletedWaves);

        enemies.AddOneDeath();
        enemies.AddOneDeath();
        game.Run(1f);
        Assert.Equal((1, 2), (enemies.CompletedWaves, Waves.CurrentWave));
    }
}
