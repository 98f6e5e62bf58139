namespace Tovra.Game.Tests.Menus;

public sealed class GuidedStepTests
{
    private const string Lit = "Highlight";
    private const int Never = -1;

    /// <summary>What leads on between two highlights, in the order in which a player would go for it.</summary>
    private static readonly string[] WaysOn = [Lit, "Collect", "Skip", "EQUIP"];

    private static TutorialHighlightScreen Overlay => TutorialHighlightScreen.Required;

    private static GameSetup AfterTheTutorial => GameSetup.AtLevel(0).With(PlayerKeys.WeaponTutorial, 0);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chest_steps_lead_to_the_first_melee_card(bool weaponStepsToo)
    {
        using var game = FirstChestWon(weaponStepsToo ? AfterTheTutorial : GameSetup.AtLevel(0));

        Follow(game, Never);

        Assert.True(DeckManager.Required.GetSelectedCardOfType(typeof(DeckCardMeleeConfig)) is not null, Sight.Describe());
        Assert.False(DataManager.ShouldTriggerChestTutorial);
    }

    [Fact]
    public void Quitting_at_any_of_the_chest_steps_leaves_the_game_playable()
    {
        for (var quitAfter = 1; quitAfter <= 8; quitAfter++)
        {
            using var game = FirstChestWon(GameSetup.AtLevel(0));

            Follow(game, quitAfter);

            game.Tap("HOME");
            Follow(game, Never);
            game.Tap("PLAY");
        }
    }

    [Fact]
    public void A_step_takes_every_press_but_one_on_its_target_which_it_follows()
    {
        using var game = TestGame.AtLevel(3);
        var (target, taps) = (Assert.Single(Stage.FindAll<XPBarView>()).Node, 0);

        Overlay.Show((RectNode)target, () => taps++);
        target.Position += new Vector3(200f, -500f, 0f);
        game.Run(0.5f);
        Assert.Equal([Lit], Sight.Controls().Select(control => control.Node.Name));
        game.TapAt(target.Position.XY);

        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_step_that_is_called_off_before_it_is_placed_or_overtaken_by_a_level_leaves_nothing_behind()
    {
        using var game = TestGame.AtLevel(3);

        Overlay.Show(100f, 100f, 50f, 50f, onClicked: null);
        Overlay.Hide();
        game.Run(0.5f);
        Assert.False(game.CanTap(Lit));

        Overlay.Show(100f, 100f, 50f, 50f, onClicked: null);
        game.StartLevel();
    }

    private static TestGame FirstChestWon(GameSetup setup)
    {
        var game = new TestGame(setup.With(PlayerKeys.FreeMystery, 1));
        ChestsManager.Required.CollectNewChest();
        game.Relaunch();
        return game;
    }

    /// <summary>Taps whatever leads on until nothing has for a while, and restarts the game once after that many taps.</summary>
    private static void Follow(TestGame game, int quitAfter)
    {
        for (var taps = 1; game.TryWaitUntil(() => WaysOn.Any(game.CanTap), 2f); taps++)
        {
            Assert.True(taps < 40, $"The steps do not end. {Sight.Describe()}");
            game.Run(0.6f);
            if (WaysOn.FirstOrDefault(game.CanTap) is { } way)
                game.Tap(way);
            if (taps == quitAfter)
                game.Relaunch();
        }
    }
}
