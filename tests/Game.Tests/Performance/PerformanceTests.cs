/*
 * Guards the cost of a battle and its independence from the frame rate. One test meters
 * allocations in a large siege, one compares object and listener counts between two runs of a
 * level, and one fights the same battle with smooth and with slow frames.
 */
using Tovra.Playtest.Bench;

namespace Tovra.Game.Tests.Performance;

public sealed class PerformanceTests
{
    [Fact]
    public void A_battle_of_three_hundred_allocates_under_four_kilobytes_a_frame()
    {
        using var game = new TestGame(Siege.Setup.WithConfig(GameSetup.AllFeatures));
        var siege = new Siege(game, enemies: 300, seed: 1);
        // These 1200 frames run before the meter starts, so what the battle allocates while
        // building up stays out of the average.
        siege.Fight(frames: 1200);

        var frames = new FrameMeter(game).Measure(() => siege.Fight(frames: 600));

        Assert.InRange(frames.Average(frame => frame.Bytes), 0, 4096);
    }

    [Fact]
    public void A_level_that_is_played_again_leaves_no_object_or_listener_behind()
    {
        using var game = TestGame.AtLevel(3, GameSetup.AllFeatures);

        // The first call gives the baseline and the second must match it, both in the same game.
        Assert.Equal(FightAndCount(), FightAndCount());

        (int, int) FightAndCount()
        {
            game.StartLevel();
            game.Hold(Canvas.Size / 2f, seconds: 5f);
            var census = Census.Take(game);
            return (census.Objects, census.Listeners);
        }
    }

    /// <summary>A boosted gatling fires faster than 12 frames a second, so a slow frame owes it several shots.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Slow_frames_change_neither_the_march_nor_the_rate_of_fire(int attackSpeedBoosts)
    {
        var (smooth, slow) = (Fight(everyNthFrame: 1), Fight(everyNthFrame: 5));

        Assert.Equal(smooth.Marched, slow.Marched, smooth.Marched * 0.05f);
        Assert.Equal(smooth.Shots, slow.Shots, smooth.Shots * 0.15f);

        (float Marched, float Shots) Fight(int everyNthFrame)
        {
            using var game = new TestGame(GameSetup.AtLevel(1).Wielding("gatling"));
            var enemy = game.StartBattle(EnemyType.Base)[0];
            var (start, shots) = (enemy.Node.Position, 0);
            // Keeps the enemy alive under fire, so its march can be measured over the full five
            // seconds.
            enemy.IsInvincible = true;
            if (attackSpeedBoosts > 0)
                WeaponSetup.Boost<AttackSpeedBoosterCardSO>(attackSpeedBoosts);
            WeaponSetup.Weapon.OnShot.Add(() => shots++);
            // With 5, four frames out of five pass without a step, and the next step has to make
            // up for their time.
            game.RunFrame = engine =>
            {
                if (game.Frames % everyNthFrame == 0)
                    engine.Step();
            };

            game.Hold(Canvas.Size / 2f, seconds: 5f);
            return (Vector3.Distance(start, enemy.Node.Position), shots);
        }
    }
}
