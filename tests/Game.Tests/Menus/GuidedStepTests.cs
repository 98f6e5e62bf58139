namespace Tovra.Game.Tests.Menus;

public sealed class GuidedStepTests
{
    private const string Lit = "Highlight";

    private static TutorialHighlightScreen Overlay => TutorialHighlightScreen.Required;

    [Fact]
    public void With_the_weapon_and_the_chest_steps_both_due_the_player_is_led_through_each()
    {
        string[] waysOn = [Lit, "Collect", "Skip", "EQUIP"];
        using var game = new TestGame(GameSetup.AtLevel(0).With(PlayerKeys.WeaponTutorial, 0));
        ChestsManager.Required.CollectNewChest();
        game.Relaunch();

        for (var taps = 0; game.TryWaitUntil(() => waysOn.Any(game.CanTap), 2f); taps++)
        {
            Assert.True(taps < 40, $"The steps do not end. {Sight.Describe()}");
            game.Run(0.6f);
            if (waysOn.FirstOrDefault(game.CanTap) is { } way)
                game.Tap(way);
        }

        Assert.NotNull(DeckManager.Required.GetSelectedCardOfType(typeof(DeckCardMeleeConfig)));
        Assert.False(DataManager.ShouldTriggerChestTutorial || DataManager.ShouldShowWeaponTutorial);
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
}
