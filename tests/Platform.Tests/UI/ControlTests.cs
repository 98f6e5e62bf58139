/*
 * Drives a toggle, sliders, text fields and a drop-down through queued input and engine steps,
 * then checks their state and what they report. The gestures come from InterfaceTest, so a control
 * is reached by position and whatever lies on top gets the press. Boxes start centred on the same
 * canvas, so one added later covers an earlier one, as the card does to the track in the slider
 * test.
 */
using System.Numerics;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Platform.Tests.UI;

public sealed class ControlTests : InterfaceTest
{
    [Fact]
    public void A_toggle_flips_its_marks_and_reports_all_but_silent_changes()
    {
        var (on, off) = (Box(Root), Box(Root));
        var toggle = Box(Root).Attach(new Toggle { OnMark = on, OffMark = off });
        List<bool> changes = [];
        toggle.Changed.Add(changes.Add);

        toggle.SetSilently(true);
        Tap(toggle);

        Assert.Equal([false], changes);
        Assert.Equal((false, true), (on.Active, off.Active));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range_and_a_bar_leaves_the_press_to_its_parent()
    {
        var track = Box(Root, 400f);
        var fill = Box(track).Stretch();
        var slider = track.Attach(new Slider { Fill = fill, Handle = Box(track, 40f) }).SetRange(10f, 30f);

        // The track spans x 340 to 740, so a press at 440 is a quarter along: 10 + 0.25 * 20 = 15,
        // and the fill is 0.25 * 400 = 100 wide.
        Press(Middle - new Vector2(100f, 0f));
        Assert.Equal((15f, 100f), (slider.Value, fill.Size.X));
        // Ends at x 940, past the track's right end and well above it. The drag still counts, and
        // the value stops at 30.
        Move(new Vector2(500f, 300f), frames: 3);
        Release();
        Assert.Equal(30f, slider.Value);

        var card = Box(Root).Attach(new Toggle());
        // This slider has neither Fill nor Handle, so the tap passes it by: its value stays 0 and
        // the toggle on its parent flips.
        var bar = Box(card.Node).Attach(new Image()).Node.Attach(new Slider());
        Tap(bar);
        Assert.Equal((true, 0f), (card.IsOn, bar.Value));
    }

    [Fact]
    public void A_text_field_keeps_its_keys_to_itself_until_the_edit_ends()
    {
        var field = FocusedField(TextFilter.Any);
        List<string> ended = [];
        field.EditEnded.Add(ended.Add);

        Input.PressKey(Key.X);
        Input.Type("ax😀c");
        // Left puts the caret before the c, so Backspace must remove the emoji whole, although it
        // is two chars in the string. The bar in the label is the caret, which is not part of
        // Text.
        Input.PressKey(Key.Left);
        Input.PressKey(Key.Backspace);
        Game.Step();
        Assert.Equal(("axc", "ax|c", false), (field.Text, field.Label.Text, Keyboard.WentDown(Key.X)));

        // A press in the canvas corner, outside the field, ends the edit. From then on the X key
        // reaches the game and typed text no longer changes the label.
        Tap(Vector2.One);
        Input.PressKey(Key.X);
        Input.Type("x");
        Game.Step();
        Assert.Equal(("axc", true), (field.Label.Text, Keyboard.WentDown(Key.X)));
        Assert.Equal(["axc"], ended);
    }

    [Theory]
    [InlineData(TextFilter.Digits, "1234")]
    [InlineData(TextFilter.WholeNumber, "-1234")]
    [InlineData(TextFilter.Number, "-1.234")]
    public void A_number_field_drops_what_does_not_belong(TextFilter filter, string kept)
    {
        var field = FocusedField(filter);
        // A minus counts only at the front and a point only once, where the filter takes them at
        // all, so Number turns this into -1.234.
        Input.Type("-1.2a.3-4");
        Game.Step();
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void A_drop_down_opens_above_everything_and_closes_on_a_pick_or_a_press_beside_it()
    {
        var box = Box(Root);
        box.Attach(new ClipArea());
        var dropDown = box.Attach(
            new DropDown
            {
                Caption = box.Attach(new Label()),
                BuildRow = (option, _) => new RectNode(option).Attach(new Button()),
            }
        );
        dropDown.SetOptions(["Coins", "Gems", "Cards"]);
        // At y 760, below the box's own 910 to 1010, this point falls on the row for Gems once the
        // list is open. The cover lies over it on a canvas of order 100.
        var secondRow = Middle - new Vector2(0f, 200f);
        var cover = Box(Stage.Add(Canvas.Create("Cover", 100)).Node).Offset(0f, -200f).Attach(new Image());

        Tap(dropDown);
        Tap(Vector2.One);
        Assert.Equal((0, cover.Node), (dropDown.Index, UIInput.TopmostAt(secondRow)));

        // The pick succeeds only if the open list escapes the box's ClipArea and lies above the
        // cover. Finding the cover on top again afterwards shows that the list has closed.
        Tap(dropDown);
        Tap(secondRow);
        Assert.Equal(("Gems", cover.Node), (dropDown.Caption.Text, UIInput.TopmostAt(secondRow)));
    }

    /// <summary>
    /// The tap gives the field the focus and takes two steps, so input queued afterwards goes to
    /// the field.
    /// </summary>
    private TextField FocusedField(TextFilter filter)
    {
        var box = Box(Root);
        var field = box.Attach(new TextField { Label = box.Attach(new Label()), Filter = filter });
        Tap(field);
        return field;
    }
}
