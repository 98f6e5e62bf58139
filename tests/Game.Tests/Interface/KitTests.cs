/*
 * Checks the interface kit's buttons and popups on an otherwise empty stage. Each test puts its
 * controls on a new canvas, and the popup tests send taps through the game driver, so that what
 * blocks or takes a tap is decided as in play.
 */
using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Interface;

public sealed class KitTests
{
    [Fact]
    public void A_button_is_grey_only_while_it_is_not_interactable()
    {
        using var game = GameDriver.Empty(GameSetup.Fresh);
        var buy = Kit.Button("Buy", Tone.Confirm);
        // Disabled before it joins the stage, so the grey face must also appear on a button that
        // starts out disabled.
        buy.Button.Interactable = false;

        Stage.Add(Canvas.Create("Screens")).Add(buy);
        Assert.Same(Art.Button(Tone.Unavailable), buy.Face.Sprite);

        buy.Button.Interactable = true;
        Assert.Same(Art.Button(Tone.Confirm), buy.Face.Sprite);
    }

    [Fact]
    public void A_popup_holds_its_content_and_blocks_what_is_behind_it()
    {
        using var game = GameDriver.Empty(GameSetup.Fresh);
        var canvas = Stage.Add(Canvas.Create("Screens"));
        var play = canvas.Add(Kit.Button("Play", Tone.Main).At(Align.Bottom));
        var popup = canvas.Add(Kit.Popup("Defeated", closable: true));
        // The tall box pushes the button far down, so the window has to grow with its content to
        // contain it.
        popup.Add(Kit.Box(100f, 700f));
        var restart = popup.Add(Kit.Button("Restart", Tone.Neutral));
        popup.Close.OnClick(() => popup.Hidden());
        game.Run(0.5f);

        Assert.True(popup.Window.CanvasRect.Contains(restart.Rect.CanvasRect.Min));
        Assert.True(game.CanTap(restart));
        Assert.False(game.CanTap(play));

        game.Tap(popup.Close);
        Assert.True(game.CanTap(play));
    }

    [Fact]
    public void A_guarded_popup_takes_a_tap_at_once_only_from_a_pointer_that_went_to_it()
    {
        using var game = GameDriver.Empty(GameSetup.Fresh);
        var popup = Stage.Add(Canvas.Create("Screens")).Add(Kit.Popup("Reward"));
        var take = popup.Add(Kit.Button("Take", Tone.Main));
        var taken = 0;
        take.Button.OnClick(() => taken++);
        popup.Attach(new TapGuard());
        game.Run(0.5f);
        // Both points lie on the button, 120 units apart, so only the way the pointer came there
        // differs between the taps.
        var (middle, edge) = (take.Rect.CanvasRect.Center, take.Rect.CanvasRect.Center + new Vector2(120f, 0f));

        // The tap that opened it lands where its button is, and a quick second one follows: a double tap.
        popup.Node.Active = false;
        game.TapAt(middle);
        popup.Node.Active = true;
        // The pointer has not moved since the popup appeared, so this tap is taken to belong to
        // the one before and is ignored.
        game.TapAt(middle);
        Assert.Equal(0, taken);

        // A mouse that goes from there to the button is aiming at it.
        game.MoveTo(edge, 0.1f);
        game.TapAt(edge);
        Assert.Equal(1, taken);

        game.Run(0.4f);
        // After a pause, a tap counts again without any movement.
        game.TapAt(edge);
        Assert.Equal(2, taken);
    }
}
