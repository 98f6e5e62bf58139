/*
 * Drives the castle's XP bar and its level popup through a running game. Tests start a TestGame at
 * a chosen save, add XP through XPManager or tap the bar, then advance game time by hand and read
 * the labels. The order of taps and waits matters, because the animations only move on while the
 * game runs.
 */
namespace Tovra.Game.Tests.Menus;

public sealed class CastleLevelViewTests
{
    private static XPBarView Bar => Assert.Single(Stage.FindAll<XPBarView>());

    private static XPManager Castle => XPManager.Required;

    [Fact]
    public void A_level_up_fills_the_bar_opens_the_popup_and_leaves_one_note_for_the_home_page()
    {
        using var game = TestGame.AtLevel(3);
        var (needs, health) = (Castle.Config.XPForNextLevel, Castle.Config.CastleHealthValue);
        var note = $"+{health[1] - health[0]}HP";
        game.Tap("DECK");

        // Three XP beyond the first level's need must carry over, so the bar ends at 3 out of
        // needs[1].
        Castle.AddXP(needs[0] + 3);
        Assert.Equal(Math.Min(needs[0], 40), Stage.FindAll<ImageAnimationItem>().Count);
        game.Run(1.4f);
        Assert.False(game.Sees("Level Up!"));
        game.Run(0.3f);
        Assert.True(game.Sees("Your castle is now level 2!") && game.Sees($"{health[1]}"));
        Assert.Contains(Sight.Labels(), label => label == Stage.Find<LevelUpPopup>()?.LevelBadge && label.Text == "2");
        // About 1.7 seconds in, the popup already names level 2 while the bar still shows level 1
        // as full; it turns over within the next second.
        Assert.Equal(("1", $"{needs[0]}/{needs[0]}"), (Bar.LevelText.Text, Bar.ProgressText.Text));
        game.Run(1f);
        Assert.Equal(("2", $"3/{needs[1]}"), (Bar.LevelText.Text, Bar.ProgressText.Text));

        game.Tap("OK");
        game.Tap("HOME");
        game.Run(1.5f);
        Assert.True(game.Sees(note));
        game.Run(0.6f);
        Assert.False(game.Sees(note));

        game.Tap("HOME");
        game.Run(0.5f);
        Assert.False(game.Sees(note));
    }

    [Fact]
    public void The_bar_opens_the_statistics_on_the_home_page_only_and_closing_them_is_no_level_up()
    {
        using var game = TestGame.AtLevel(3);
        // Turns a level-up close event into a failure, so tapping OK below must not raise it.
        UIEvents.OnLevelUpClose.Add(() => Assert.Fail("No level was gained."));

        game.Tap("Castle level");
        game.WaitFor("Your castle is at level 1!", 1f);
        Assert.True(Stage.Find<LevelUpPopup>()!.Root.Color.A > 0.5f, "The home page is not dimmed behind the popup.");
        game.Tap("OK");
        game.Tap("DECK");
        game.Tap("Castle level");

        Assert.Null(Stage.Find<LevelUpPopup>());
    }

    [Fact]
    public void At_the_top_level_the_bar_stays_full()
    {
        // A saved level far past the last one must still read as the top level, shown as
        // MaxLevel() plus one.
        using var game = new TestGame(GameSetup.AtLevel(3).With(XPSave.LEVEL_SAVE, int.MaxValue));
        Castle.AddXP(10);
        game.Run(2f);

        Assert.Equal(("MAX", 1f), (Bar.ProgressText.Text, Bar.FillAmount.FillAmount));
        Assert.Equal($"{Castle.MaxLevel() + 1}", Bar.LevelText.Text);
    }
}
