using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.Interface;

public sealed class KitTests
{
    [Fact]
    public void A_button_is_grey_only_while_it_is_not_interactable()
    {
        using var game = GameDriver.Empty(GameSetup.Fresh);
        var buy = Kit.Button("Buy", Tone.Confirm);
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
}
