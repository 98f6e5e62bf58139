/*
 * Exercises the developer overlay's cheats as a tester would use them: open a page, type or tap,
 * then read the result from the game's own managers. Most tests start from the Veteran setup and
 * change it for the case at hand. Values set while the overlay is open are checked at once, but
 * anything that needs game time to pass is checked after CloseOverlay, because the overlay holds
 * Time.Scale at zero. Reach brings a game to a named moment before a level jump is tried from
 * there.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.DevTools.Rows;
using Tovra.Game.DevTools.Samples;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.DevTools;

public sealed class CheatTests
{
    private static GameSetup Veteran => GameSetup.AtLevel(4).PastFirstChest();

    /// <summary>
    /// The setup starts with 10 gems. "-20" is raised to 0, while "-" and a number too large for an
    /// int are ignored and leave the 10. From int.MaxValue the top-up of 1000 must stop at the
    /// maximum instead of wrapping to a negative amount.
    /// </summary>
    [Theory]
    [InlineData("77", 77, 1077)]
    [InlineData("-20", 0, 1000)]
    [InlineData("-", 10, 1010)]
    [InlineData("99999999999", 10, 1010)]
    [InlineData("2147483647", int.MaxValue, int.MaxValue)]
    public void The_chosen_currency_alone_is_set_and_topped_up(string typed, int afterTyping, int afterTopUp)
    {
        // The 5 coins are a witness: they must still be 5 after gems were typed and topped up.
        using var game = new TestGame(Veteran.With(PlayerKeys.Coins, 5));
        game.OpenOverlay("Currencies");
        game.Choose("Currency choice", "Gems");

        game.Enter("Amount field", typed);
        Assert.Equal(afterTyping, DataManager.Gems);
        game.Tap("+1000");
        Assert.Equal((afterTopUp, 5), (DataManager.Gems, DataManager.Coins));
        Assert.Contains($"{afterTopUp}", game.Texts);
    }

    [Fact]
    public void Total_experience_is_spread_over_the_castle_levels()
    {
        using var game = new TestGame(Veteran);
        // needs[i] is the experience that leads from castle level i to level i + 1, so sums of its
        // first entries give exact level boundaries.
        var (castle, needs) = (XPManager.Required, XPManager.Required.Config.XPForNextLevel);
        game.OpenOverlay("Currencies");
        game.Choose("Currency choice", "XP");

        // The first total pays for two levels and leaves 3. The second pays for all levels and
        // keeps 9 beyond the last. The final 0 checks that a total can also be lowered, taking the
        // castle back to level 0.
        foreach (
            var (total, level, rest) in new[]
            {
                (needs[0] + needs[1] + 3, 2, 3),
                (needs.Sum() + 9, needs.Count, 9),
                (0, 0, 0),
            }
        )
        {
            game.Enter("Amount field", $"{total}");
            Assert.Equal((level, rest), (castle.CurrentLevel(), castle.CurrentXp()));
            Assert.Contains($"{total}", game.Texts);
        }
    }

    [Fact]
    public void The_chest_cheat_leaves_five_seconds()
    {
        using var game = new TestGame(Veteran.WithChests("gold"));
        // The timer of the first chest has to be running, since the cheat is judged by the time
        // left on it.
        ChestsManager.Required.StartChestTimer(0);
        game.OpenOverlay("Events");
        game.Tap("10s CHEST");
        Assert.Equal(5, ChestsManager.Required.TimeBeforeUnlockIsReady().TotalSeconds, 0.1);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(GameSetup.AllFeatures, true)]
    [InlineData(GameSetup.LevelMap, false)]
    public void Every_event_button_works_in_the_menus_and_in_a_level(string? config, bool inLevel)
    {
        using var game = new TestGame(Veteran.WithConfig(config));
        if (inLevel)
            game.StartLevel();

        game.OpenOverlay("Events");
        // Buttons are found by type and not by name, so a new button of this type on the page is
        // covered without a change here.
        foreach (var button in Stage.FindAll<CustomButtonUI>())
            game.Tap(button);
        game.Tap("TOGGLE DECK VIEW");
        game.Tap("Missions button");
        game.Tap("+100");
        game.Tap("Shorten the timers");
        game.CloseOverlay();
        // Time stood still under the overlay, so these seconds let the effects of the taps play
        // out, and a fault they cause can still surface.
        game.Run(5f);

        // These are the sums of all the taps above. The wave is checked only in a level: in the
        // menus the first operand is already true, so the generator is not asked for.
        Assert.Equal(2, ChestsManager.Required.GetCollectedChestsCount());
        Assert.Equal(10, XPManager.Required.CurrentXp());
        Assert.True(!inLevel || LevelPatternGenerator.Required.CurrentWave == 2);
    }

    [Theory]
    [InlineData("home", null)]
    [InlineData("home", GameSetup.LevelMap)]
    [InlineData("tutorial", null)]
    [InlineData("tutorial", GameSetup.LevelMap)]
    [InlineData("booster choice", null)]
    [InlineData("opening sweep", GameSetup.AllFeatures)]
    [InlineData("layout page", GameSetup.AllFeatures)]
    [InlineData("layout page", GameSetup.LevelMap)]
    [InlineData("pause", null)]
    [InlineData("pause", GameSetup.LevelMap)]
    [InlineData("mystery loot", null)]
    [InlineData("win", GameSetup.AllFeatures)]
    [InlineData("loss", null)]
    public void A_jump_at_any_moment_leads_to_a_level_that_can_be_won(string moment, string? config)
    {
        // The tutorial needs a player without progress. Other moments use the veteran, with walls
        // in the way at the start.
        using var game = new TestGame(
            (moment == "tutorial" ? GameSetup.Fresh : Veteran.WithObstacles(0, "walls")).WithConfig(config)
        );
        Reach(game, moment);

        game.OpenOverlay("Levels");
        game.Enter("Level field", "7");
        // A jump made under the overlay must not set time going again, even after a second of
        // frames.
        game.Run(1f);
        Assert.Equal(0f, Time.Scale);
        game.CloseOverlay();
        game.WaitUntilLoaded();
        // The field counts levels from one and the saved level from zero, so typing 7 stores 6.
        Assert.Equal(6, DataManager.CurrentLevel);

        game.StartLevel();
        // The level is only playable once the weapon answers the trigger, and a jump that left the
        // weapon blocked would run out the three seconds.
        game.WaitUntil(() => WeaponBase.AnswersTrigger, 3f);
        game.WinLevel();
    }

    [Theory]
    [InlineData(null)]
    [InlineData(GameSetup.LevelMap)]
    public void Jumps_start_from_the_saved_level_and_stay_in_range(string? config)
    {
        using var game = new TestGame(Veteran.WithConfig(config));
        game.OpenOverlay("Levels");
        // Too high, negative and empty entries are ignored, so the saved index stays at the 4 of
        // the setup.
        foreach (var text in (string[])["101", "-1", ""])
            game.Enter("Level field", text);
        Assert.Equal(4, DataManager.CurrentLevel);

        // Each button works from the index the one before it left: 4 stays 4, then 5, then 5 + 5 =
        // 10, then -1 for the tutorial. "Previous" must stay at -1, the lowest index, so the order
        // of the rows matters.
        foreach (
            var (button, index) in new[]
            {
                ("Reload", 4),
                ("Next", 5),
                ("Add 5 levels", 10),
                ("Back to the tutorial", -1),
                ("Previous", -1),
            }
        )
        {
            game.Tap(button);
            game.Run(1f);
            Assert.Equal(index, DataManager.CurrentLevel);
        }

        game.CloseOverlay();
        // With the level map the player lands in a menu and has to start the tutorial. Without a
        // config it starts by itself.
        if (config is not null)
            game.Tap("PLAY");
        game.WaitUntil(() => OnBoardingManager.IsOnBoarding && WeaponBase.AnswersTrigger);
    }

    [Fact]
    public void Equipping_an_item_takes_off_only_the_others_of_its_category()
    {
        using var game = new TestGame(Veteran);
        game.OpenOverlay("Unlocks");
        Equip("Wand");
        game.Choose("Category choice", "Sample badges");
        Equip("Star");
        // The two items are of different categories, so both stay equipped, and whatever else was
        // equipped in either category must be gone.
        Assert.Equal(
            ["Wand", "Star"],
            Stage.FindAll<TestUnlockable>().Where(item => item.Equiped).Select(item => item.Name)
        );

        // The row is found by its node's name but the tap goes to its toggle. First throws if the
        // chosen category has no such row.
        void Equip(string name) =>
            game.Tap(Stage.FindAll<CustomUnlockableUI>().First(row => row.Node.Name == name).EquipedToggle);
    }

    [Fact]
    public void A_forced_cohort_is_in_force_at_every_later_start_and_the_overlay_says_so()
    {
        using var game = new TestGame(Veteran);
        game.OpenOverlay("Cohorts");
        Assert.True(game.Sees("every later start plays it, unless --config names another"));
        game.Tap(GameSetup.LevelMap);
        // The choice does not touch the running game. It takes effect at the next start.
        Assert.False(RemoteConfigLoader.RevampConfig.IsEnabled);

        game.Relaunch();
        Assert.True(RemoteConfigLoader.RevampConfig.IsEnabled);
        // The second start shows that the choice is kept and not used up by the first.
        game.Relaunch();
        Assert.True(RemoteConfigLoader.RevampConfig.IsEnabled);
    }

    /// <summary>
    /// Expects a game at its home screen and leaves it at the named moment. "home" has no case,
    /// because the game is already there. A misspelt name would also pass through silently and test
    /// the home screen instead.
    /// </summary>
    private static void Reach(TestGame game, string moment)
    {
        switch (moment)
        {
            case "tutorial":
                game.StartLevel();
                break;
            case "layout page":
                game.OpenLayout();
                break;
            case "booster choice":
                game.Tap("PLAY");
                game.Run(1f);
                break;
            case "opening sweep":
                game.Tap("PLAY");
                game.Tap("Booster 1");
                game.Run(1f);
                break;
            case "pause":
                game.StartLevel();
                game.Tap("Pause button");
                break;
            case "mystery loot":
                game.StartLevel();
                // The condition acts as well as asks: each poll moves the battle on until the
                // reward can be tapped or 120 seconds have gone.
                game.WaitUntil(() => KillUntil("Mystery reward 1"), 120f);
                break;
            case "win":
                game.StartLevel();
                game.WinLevel();
                break;
            case "loss":
                game.StartLevel();
                game.LetCastleFall();
                break;
        }

        // Takes a booster if one is offered, since an open choice would hold up the battle, then
        // clears the enemies. TryTap is used because on most polls there may be no booster to tap.
        bool KillUntil(string target)
        {
            game.TryTap("Booster 1");
            LevelPatternGenerator.Required.ClearAfter(float.MinValue);
            return game.CanTap(target);
        }
    }
}
