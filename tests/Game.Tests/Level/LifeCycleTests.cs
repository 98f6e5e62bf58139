/*
 * Follows a level through winning, losing, restarting and jumping, and checks what the next level
 * inherits. The tests drive the game through TestGame and read the results from the static state
 * of GameManager and DataManager and from the objects left on the stage. After a change of level
 * they call WaitUntilLoaded first, because managers and units are looked up anew in the loaded
 * scene. PlayUntil brings the restart theory to its four different moments.
 */
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Rewards.Mystery;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Level;

public sealed class LifeCycleTests
{
    private static LevelPatternGenerator Waves => LevelPatternGenerator.Required;

    [Fact]
    public void A_won_level_leads_to_the_next_once_and_leaves_nothing_behind()
    {
        using var game = TestGame.AtLevel(0);
        game.StartLevel();
        Assert.Equal(GameState.IN_GAME, GameManager.Required.GameState);
        game.WinLevel();
        Assert.True(DataManager.CurrentLevelCoins > 0);

        var manager = GameManager.Required;
        // Both clicks go to the same manager before the load is awaited. Had each one counted, the
        // level would be 2 instead of 1.
        manager.OnNextClick();
        manager.OnNextClick();
        game.WaitUntilLoaded();

        Assert.Equal((1, 0), (DataManager.CurrentLevel, DataManager.CurrentLevelCoins));
        Assert.Equal(GameState.IN_MENU, GameManager.Required.GameState);
        Assert.False(GameManager.IsGameRunning || GameManager.IsGameWin);
        Assert.Empty(Stage.FindAll<BaseUnit>());
        Assert.Empty(Stage.FindAll<Soldier>());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_a_beginner_is_consoled_with_a_prize_before_the_lose_screen(int levelIndex, bool consoled)
    {
        using var game = TestGame.AtLevel(levelIndex);
        var prizes = 0;
        UIEvents.OnMysteryLoot.Listen(GameManager.Required, _ => prizes++);

        game.StartLevel();
        // Taking off exactly the remaining health brings the castle to zero while leaving the
        // prize offer open to be read; LetCastleFall comes only after that check.
        CastleContoller.Required.DedcutHealth(CastleContoller.Required.CastleHealth);
        game.Run(0.5f);
        Assert.Equal(consoled, game.Sees("Choose a mystery reward:") && game.Sees(MysteryLootHandler.DefeatWords));
        game.LetCastleFall();

        // Level 1 gives (1, 1) and level 2 gives (0, 1): the prize differs, but the attempt is
        // counted once in both.
        Assert.Equal((consoled ? 1 : 0, 1), (prizes, DataManager.LevelAttempts));
    }

    [Fact]
    public void A_lost_level_cannot_be_won_by_the_deaths_that_follow()
    {
        using var game = TestGame.AtLevel(2);
        game.StartLevel();
        // Only in the last wave could the deaths below complete the level.
        game.ReachWave(Waves.TotalWaves);
        game.LetCastleFall();

        game.KillWave();
        // Leaves time for a delayed win to show itself.
        game.Run(10f);

        Assert.False(GameManager.IsGameWin);
        Assert.True(game.CanTap("Restart"));
    }

    [Theory]
    [InlineData("opening")]
    [InlineData("second wave")]
    [InlineData("slow motion")]
    [InlineData("dragon")]
    public void A_restart_at_any_moment_gives_a_fresh_level_that_can_be_won(string moment)
    {
        using var game = TestGame.AtLevel(2);
        PlayUntil(game, moment);

        game.Tap("Pause button");
        game.Tap("Restart");
        game.WaitUntilLoaded();
        game.Run(2f);

        // The "slow motion" case restarts while the last death is playing out, so normal speed has
        // to be back by now.
        Assert.Equal(1f, Time.Scale);
        Assert.True(Atmosphere.FogEnabled);
        Assert.Empty(Stage.FindAll<BaseUnit>());

        game.StartLevel();
        Assert.Equal(1, Waves.CurrentWave);
        // As many living enemies as the first wave has cells means that none were carried over and
        // none are missing.
        Assert.Equal(
            Waves.CurrentWaveInfo?.WaveDefinitions[0].CellDefinitions.Count,
            LevelShortcuts.LivingEnemies.Count
        );
        game.WinLevel();
    }

    [Fact]
    public void A_level_that_is_jumped_to_is_counted_from_one_and_has_only_its_own_land()
    {
        using var game = TestGame.AtLevel(0);
        // The numbers count from one while CurrentLevel counts from zero, so 21 must give 20. The
        // list jumps forwards and backwards and stays in Autumn once, from 11 to 12, so a land
        // that was not removed would make Assert.Single find two.
        foreach (
            var (number, land) in ((int, string)[])
                [(21, "Winter"), (11, "Autumn"), (12, "Autumn"), (31, "Desert"), (50, "Twilight"), (10, "Meadow")]
        )
        {
            GameManager.Required.LevelChanged(number);
            game.WaitUntilLoaded();

            Assert.Equal(number - 1, DataManager.CurrentLevel);
            Assert.Equal(land, Assert.Single(Stage.FindAll<Atmosphere>()).Node.Name);
        }
    }

    /// <summary>
    /// Leaves the game at the named moment, ready to be paused. "second wave" needs nothing beyond
    /// ReachWave, while "slow motion" kills the last wave and "dragon" loses the castle in wave 2
    /// and revives.
    /// </summary>
    private static void PlayUntil(TestGame game, string moment)
    {
        if (moment == "opening")
        {
            // Starts the game directly and returns right after the booster is picked, so the
            // restart comes before StartLevel has been called.
            GameManager.Required.StartNewGame();
            game.Tap("Booster 1");
            return;
        }

        game.StartLevel();
        game.ReachWave(moment == "slow motion" ? Waves.TotalWaves : 2);
        if (moment == "slow motion")
            game.KillWave();

        if (moment == "dragon")
        {
            game.LetCastleFall();
            game.Tap("Revive");
            game.Run(2f);
        }
    }
}
