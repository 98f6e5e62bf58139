/*
 * Checks which widget a pointer reaches and when a press becomes a click. The constructor puts one
 * counting button in the middle of the canvas, and the tests cover, lock, remove or mask it around
 * a press. Siblings added later lie on top, so the order in which boxes are created decides what
 * is hit. Handlers run within engine steps, so the counter can be read after each gesture.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Platform.Tests.UI;

public sealed class PointerTests : InterfaceTest
{
    private readonly Button _button;
    private int _clicks;

    public PointerTests() => _button = Box(Root).Attach(new Button()).OnClick(() => _clicks++);

    [Fact]
    public void A_press_on_a_buttons_picture_dips_it_selects_it_and_clicks_on_release()
    {
        List<bool> dips = [];
        _button.PressedChanged.Add(dips.Add);
        // The press lands on this child, yet the button above it in the tree is what gets
        // selected, hovered and clicked.
        Box(_button.Node, 50f, 50f).Attach(new Image());

        Press(Middle);
        Assert.Equal((0, _button.Node, _button), (_clicks, UIInput.Selected, UIInput.Hovered));
        Release();
        Assert.Equal(1, _clicks);
        Assert.Equal([true, false], dips);

        Tap(Vector2.One);
        Assert.Equal((null, null, false), (UIInput.Selected, UIInput.Hovered, UIInput.IsPointerOverInterface));
    }

    [Fact]
    public void A_backdrop_blocks_what_is_under_it_but_the_raw_pointer_stays_readable()
    {
        // A fully transparent image still takes the press. What lets it through further down is
        // BlocksInput, not the colour.
        var backdrop = Box(Root).Stretch().Attach(new Image { Color = Color.Clear });
        List<Node> hits = [];

        Press(Middle);
        UIInput.Raycast(Middle, hits);
        Assert.True(Pointer.WentDown);
        // Hits come topmost first, and the covered button is listed too, although it gets no
        // click.
        Assert.Equal([backdrop.Node, _button.Node], hits);
        Release();
        Assert.Equal(0, _clicks);

        backdrop.Node.Attach(new CanvasGroup { BlocksInput = false });
        Tap(Middle);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("hidden and shown")]
    [InlineData("locked and unlocked")]
    [InlineData("group locked")]
    [InlineData("destroyed")]
    [InlineData("covered")]
    [InlineData("left")]
    public void A_press_that_is_interrupted_does_not_click(string how)
    {
        Action interrupt = how switch
        {
            "hidden and shown" => _button.Node.Reactivate,
            "locked and unlocked" => () => (_button.Interactable, _button.Interactable) = (false, true),
            "group locked" => () => Root.Attach(new CanvasGroup { Interactable = false }),
            "destroyed" => () => _button.Node.Destroy(),
            "covered" => () => Box(Root).Attach(new Image()),
            _ => () => Move(new Vector2(300f, 0f)),
        };

        Press(Middle);
        interrupt();
        // Gives the engine a frame to notice the interruption while the pointer is still down.
        // Only then comes the release that would have clicked.
        Game.Step();
        Release();

        Assert.Equal((0, false), (_clicks, _button.IsPressed));
    }

    [Fact]
    public void A_click_that_throws_is_logged_and_the_next_one_works()
    {
        // Adds a second handler beside the counting one, so two taps give two clicks and two
        // logged errors.
        _button.OnClick(() => throw new InvalidOperationException());
        Tap(Middle);
        Tap(Middle);
        Assert.Equal((2, 2), (_clicks, Game.TakeErrors().Count));
    }

    [Fact]
    public void A_mask_lets_the_eye_and_the_pointer_through_its_hole_only()
    {
        var hole = Box(Root, 100f, 60f);
        Box(Root).Stretch().Attach(new HoleMask { Hole = hole });

        // At x 620 this is on the button, which spans 440 to 640, but outside the hole, which
        // spans 490 to 590.
        Tap(Middle + new Vector2(80f, 0f));
        Assert.Equal(0, _clicks);
        Tap(Middle);
        Assert.Equal(1, _clicks);

        var sheet = Game.Engine.UI.BuildDrawList().ToArray().Where(item => item.Graphic is HoleMask);
        // The mask is drawn as pieces with their own clips. Their areas must add up to the canvas
        // less the hole, 2,073,600 - 6,000 = 2,067,600, so an overlap or a gap would show in the
        // sum.
        Assert.Equal(Canvas.Width * Canvas.Height - 100f * 60f, sheet.Sum(item => item.Clip.Width * item.Clip.Height));
    }

    [Fact]
    public void The_joystick_centres_at_the_press_and_ignores_presses_on_what_covers_it()
    {
        var stick = Box(Root).Stretch().Attach(new Joystick { Range = new Vector2(200f) });
        // The stretched joystick was added after the button and would cover it. This puts the
        // button back on top for the second half.
        _button.Node.MoveToLastSibling();
        Vector2 Deflection() => new(stick.Horizontal, stick.Vertical);

        Press(new Vector2(100f, 700f));
        Assert.Equal(Vector2.Zero, Deflection());
        Move(new Vector2(100f, -600f));
        // Each axis is divided by its range and limited by itself: 100 / 200 = 0.5, while -600 /
        // 200 = -3 becomes -1.
        Assert.Equal(new Vector2(0.5f, -1f), Deflection());
        // A new press makes the current position the centre, so the deflection drops to zero
        // without any movement.
        stick.Press(Pointer.Position);
        Assert.Equal(Vector2.Zero, Deflection());
        Release();

        Press(Middle);
        Move(new Vector2(50f));
        Assert.Equal(Vector2.Zero, Deflection());
    }
}
