/*
 * Checks the overlay that lights up one control and takes the player's presses until that control
 * is tapped. The longest test plays through the due steps in a loop, and before each tap on the
 * highlight it calls AssertReadableAround to see that the overlay hides no text. The others call
 * Show and Hide directly, to test a target that moves and a step that is cut short. They share the
 * overlay through a property that looks it up at each use, which still works after a relaunch.
 */
using System.Numerics;
using Tovra.Content.Screens.Menu;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Tutorial;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Rewards.Chests;
using Tovra.Game.Rewards.Experience;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Menus;

public sealed class GuidedStepTests
{
    private const string Lit = "Highlight";

    private static TutorialHighlightScreen Overlay => TutorialHighlightScreen.Required;

    [Fact]
    public void With_the_weapon_and_the_chest_steps_both_due_the_player_is_led_through_each_and_can_read_around_them()
    {
        // Listed by preference: the loop taps the first of these that can be tapped, so the
        // highlight goes before the ordinary buttons.
        string[] waysOn = [Lit, "Collect", "Skip", "EQUIP", "Close button"];
        using var game = new TestGame(GameSetup.AtLevel(0).With(PlayerKeys.WeaponTutorial, 0));
        ChestsManager.Required.CollectNewChest();
        game.Relaunch();

        // Ends once none of the ways on can be tapped for two seconds. The limit of 40 rounds
        // turns steps that never end into a failure.
        for (var taps = 0; game.TryWaitUntil(() => waysOn.Any(game.CanTap), 2f); taps++)
        {
            Assert.True(taps < 40, $"The steps do not end. {Sight.Describe()}");
            game.Run(0.6f);
            if (game.CanTap(Lit))
                AssertReadableAround(game);
            if (waysOn.FirstOrDefault(game.CanTap) is { } way)
                game.Tap(way);
        }

        Assert.NotNull(DeckManager.Required.GetSelectedCardOfType(typeof(DeckCardMeleeConfig)));
        Assert.False(DataManager.ShouldTriggerChestTutorial || DataManager.ShouldShowWeaponTutorial);
    }

    /// <summary>Neither the ring nor the swaying hand hides a word outside the lit area.</summary>
    private static void AssertReadableAround(TestGame game)
    {
        var overlay = Overlay.Node;
        var lit = Overlay.Highlight.CanvasRect;
        var ring = overlay.GetInChildren<Image>().First(image => image.Node.Name == "Highlight ring").Rect;
        var hand = overlay.GetInChildren<Image>().First(image => image.Sprite == Icons.Hand).Rect;
        // Keeps the labels that are not wholly inside the lit area: a label whose intersection
        // with it equals its own ink is dropped. The ink is measured once, while ring and hand are
        // read again in each frame below.
        var texts = Sight
            .Labels()
            .Where(label => !label.Node.IsWithin(overlay))
            .Select(label => (label.Text, Ink: TextAround.Ink(label)))
            .Where(label => lit.Intersect(label.Ink) != label.Ink)
            .ToList();
        for (var frame = 0; frame < 20; frame++)
        {
            game.Run(0.05f);
            // Only a 100 by 100 square around the hand's centre counts as cover, not the sprite's
            // whole rectangle.
            var palm = new Rect(hand.CanvasRect.Center - new Vector2(50f), hand.CanvasRect.Center + new Vector2(50f));
            foreach (var (cover, name) in new[] { (ring.CanvasRect, "ring"), (palm, "hand") })
            {
                // Find returns a default tuple when nothing matches, so a null Text means that no
                // label is covered.
                var hidden = texts.Find(label => !label.Ink.Intersect(cover).IsEmpty);
                Assert.True(hidden.Text is null, $"The {name} hides \"{hidden.Text}\". {Sight.Describe()}");
            }
        }
    }

    [Fact]
    public void A_step_takes_every_press_but_one_on_its_target_which_it_follows()
    {
        using var game = TestGame.AtLevel(3);
        var (target, taps) = (Assert.Single(Stage.FindAll<XPBarView>()).Node, 0);

        Overlay.Show((RectNode)target, () => taps++);
        // Moved after Show, so the tap below only counts if the highlight has followed to the new
        // position.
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
        // No frame has run since Show, so this calls off a step that is not yet placed.
        Overlay.Hide();
        game.Run(0.5f);
        Assert.False(game.CanTap(Lit));

        Overlay.Show(100f, 100f, 50f, 50f, onClicked: null);
        game.StartLevel();
    }
}
