/*
 * Builds the kit's switch, slider, text field and drop-down. Each method hangs sprites and labels
 * on a root node, then attaches the control to that root and hands it the parts it works on, so
 * the parts must exist before the attach. InputText gives the text field, the drop-down and its
 * rows the same left-aligned text, while OptionRow is passed along as the callback that makes a
 * row.
 */
using Tovra.Content.Sprites;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit;

public static partial class Kit
{
    private const float InputHeight = 88f;

    /// <summary>A switch whose knob is on the right, over green, while it is on.</summary>
    public static Toggle Toggle()
    {
        var track = Shape(Art.Track).Sized(190f, 76f);
        var on = track.Add(Shape(Art.Fill(Tone.Confirm)).Stretch(6f));
        on.Add(Label("ON", TextSize.Small).Dock(Align.Left, 90f, inset: 10f));
        // The group is 64 high (76 less 6 at each edge), so a knob of 88 stands out by 12 above
        // and below it.
        on.Add(Shape(Art.Knob(Tone.Main)).Sized(InputHeight).At(Align.Right, 12f));

        var off = track.Add(new RectNode("Off").Stretch(6f));
        off.Add(Label("OFF", TextSize.Small).Tinted(Palette.Muted).Dock(Align.Right, 90f, inset: 10f));
        off.Add(Shape(Art.Knob(Tone.Common)).Sized(InputHeight).At(Align.Left, -12f));
        return track.Attach(new Toggle { OnMark = on.Node, OffMark = off });
    }

    public static Slider Slider(float width = 600f)
    {
        var slider = Box(width, InputHeight, "Slider");
        var track = slider.Add(Shape(Art.Track).Stretch(new Insets(0f, 22f, 0f, 22f)));
        var fill = track.Add(new RectNode("Fill area").Stretch(4f)).Add(Shape(Art.Fill(Tone.Neutral)).Stretch());
        // The handle is a child of this rail, not of the track, so its place is measured on a span
        // 60 narrower: 540 of the default 600.
        var rail = slider.Add(new RectNode("Rail").Stretch(new Insets(30f, 0f, 30f, 0f)));
        var handle = rail.Add(Shape(Art.Knob(Tone.Main)).Sized(80f));
        return slider.Attach(new Slider { Fill = fill.Rect, Handle = handle.Rect });
    }

    public static TextField TextField(string placeholder = "", float width = 600f, float height = InputHeight)
    {
        var field = Shape(Art.Track).Sized(width, height);
        // Placeholder and typed text share InputText's insets, so both start at the same spot.
        var hint = field.Add(InputText(placeholder).Tinted(Palette.Muted with { A = 0.7f }));
        return field.Attach(new TextField { Label = field.Add(InputText("")), Placeholder = hint.Node });
    }

    public static DropDown DropDown(float width = 600f, float height = InputHeight)
    {
        var box = Shape(Art.Track).Sized(width, height);
        box.Add(Icon(Icons.Chevron, 52f).At(Align.Right, -22f));
        // Stretching again replaces InputText's right inset of 28 with 84, which leaves room for
        // the chevron's 52 and its shift of 22.
        var caption = box.Add(InputText("").Stretch(new Insets(28f, 8f, 84f, 8f)));
        return box.Attach(
            new DropDown
            {
                Caption = caption,
                BuildRow = OptionRow,
                ListColor = Palette.Navy,
            }
        );
    }

    private static Button OptionRow(string option, bool chosen)
    {
        var row = new RectNode(option);
        row.Add(Shape(Art.Rounded).Tinted(chosen ? Palette.Friend : Tone.Dark.Bottom).Stretch(4f));
        row.Add(InputText(option));
        return Clickable(row);
    }

    private static Label InputText(string text) =>
        Label(text).Aligned(Align.Left).Stretch(new Insets(28f, 8f, 28f, 8f));
}
