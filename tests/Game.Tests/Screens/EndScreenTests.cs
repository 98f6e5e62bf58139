/*
 * Checks the screens that end a level: the win screen with its payment, multiplier bar and list of
 * used boosters, and the defeat screen with its revive. Won and Fall bring the end about directly,
 * through EnemyController and CastleContoller, so no battle has to be fought out. Assertions then
 * compare the purse, the level index and the shown texts with what a single tap should have
 * caused.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Boosters;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Screens;
using Tovra.Game.Core.StartUp;
using Tovra.Platform.Graphics;
using Tovra.Platform.Input;
using Tovra.Playtest.Driving;
using BoosterUpgradeState = Tovra.Game.Battle.Boosters.BoosterManager.BoosterUpgradeState;

namespace Tovra.Game.Tests.Screens;

public sealed class EndScreenTests
{
    private const int LevelCoins = 120;

    private static WinScreen Win => UICreator.Required.Node.GetInChildren<WinScreen>(includeInactive: true).Single();

    /// <summary>
    /// Level index 2 is the first here to offer the multiplied reward, which is why its buttons
    /// differ from the plain Continue.
    /// </summary>
    [Theory]
    [InlineData(DataManager.TutorialLevel, "Continue")]
    [InlineData(1, "Continue")]
    [InlineData(2, "No thanks")]
    [InlineData(2, "Claim")]
    public void Tapping_again_and_again_pays_and_advances_once(int levelIndex, string button)
    {
        using var game = Won(levelIndex);
        var (before, earned) = (DataManager.Coins, DataManager.CurrentLevelCoins);

        game.Tap(button);
        // The text is read after the tap, when the claimed amount stands. int.Parse accepts its
        // leading plus sign.
        var reward = button == "Claim" ? int.Parse(Win.MultiplyCoins.Text) : earned;
        for (var taps = 0; taps < 10; taps++)
            game.TapAt(Pointer.Position);
        game.WaitFor("PLAY");

        Assert.Equal((before + reward, levelIndex + 1), (DataManager.Coins, DataManager.CurrentLevel));
    }

    [Fact]
    public void The_cursor_sweeps_every_zone_and_the_lit_label_and_the_reward_follow_it()
    {
        using var game = Won(2);
        var bar = Win.GamifiedRV;
        // Sorted by zone index, so the values come out in the order of the zones, whichever way
        // the cursor moves.
        var rewards = new SortedDictionary<int, string>();

        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            rewards[bar.GetIndex()] = Win.MultiplyCoins.Text;
            var lit = Assert.Single(bar.MultiplierTexts, label => label.Color != Color.White);
            Assert.Same(bar.MultiplierTexts[bar.GetIndex()], lit);
        }

        // The 120 coins of the level times 1.1, 1.5 and 2. Five values can appear only if the
        // cursor was seen in five zones within the 150 frames.
        Assert.Equal(["+132", "+180", "+240", "+180", "+132"], rewards.Values);
    }

    /// <summary>
    /// Up to four boosters fit in a row. Nine show as 4 and 4, so two full rows are the limit.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(3, new[] { 2, 1 })]
    [InlineData(4, new[] { 3, 1 })]
    [InlineData(7, new[] { 4, 3 })]
    [InlineData(9, new[] { 4, 4 })]
    public void The_boosters_used_are_shared_out_over_the_rows_under_their_caption(int boosters, int[] rows)
    {
        using var game = TestGame.AtLevel(1);
        game.StartLevel();
        var manager = BoosterManager.Required;
        // A started level already holds a booster. Sorting by current level puts it among those
        // taken, so it does not add one to the expected number.
        foreach (var booster in manager.SourceBoosterData.OrderByDescending(manager.GetCurrentLevel).Take(boosters))
            manager.ApplyBoosterUpgrade(new BoosterUpgradeState(booster, 0, 1));

        EnemyController.Required.GameWon();
        game.WaitFor("Continue");
        Assert.Equal(rows, Win.UsedCards.LayoutGroups.Where(row => row.Active).Select(row => row.Children.Count));
        game.Run(1f);
        Assert.True(game.Sees("Boosters used"));
    }

    [Fact]
    public void The_revive_stands_alone_for_a_second_and_is_offered_once()
    {
        using var game = TestGame.AtLevel(4);
        game.StartLevel();
        Fall(game);
        Assert.Equal((true, false), (game.Sees("Revive"), game.Sees("Restart")));
        Assert.True(game.Sees("Waves Cleared: 0"));
        game.Run(1.1f);
        Assert.True(game.CanTap("Restart"));

        game.Tap("Revive");
        Assert.Equal((false, true), (game.Sees("Defeated"), game.CanTap("Pause button")));
        // The second fall waits until the dragon of the revive has left.
        game.WaitUntil(() => !RVDragon.IsInTheAir);

        Fall(game);
        // With the revive used up, Restart shows at once, without the second's delay of the first
        // fall.
        Assert.Equal((false, true), (game.Sees("Revive"), game.Sees("Restart")));
        game.Tap("Restart");
        game.WaitUntil(() => game.CanTap("PLAY"));
        Assert.Equal((4, false), (DataManager.CurrentLevel, game.Sees("Defeated")));
    }

    private static TestGame Won(int levelIndex)
    {
        var game = TestGame.AtLevel(levelIndex);
        game.StartLevel();
        // Coins must be added before GameWon, as the win screen builds its reward from them.
        DataManager.AddCoinsDuringLevel(LevelCoins);
        EnemyController.Required.GameWon();
        game.WaitFor("Castle defended!");
        return game;
    }

    private static void Fall(TestGame game)
    {
        // Takes exactly the health that is left, whatever the castle has.
        CastleContoller.Required.DedcutHealth(CastleContoller.Required.CastleHealth);
        game.WaitFor("Defeated");
    }
}
