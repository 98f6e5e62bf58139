/*
 * Builds the colour picker sheet and returns its ColorPicker. That object is attached first and
 * passed to the wheel, sliders, hex field, first-colour button and swatch library, so they all
 * work on one shared colour state. Each helper lays out a control, attaches its view and forwards
 * the control's events to it. The hue ring and the slider ramps are drawn from generated SVG at
 * build time.
 */
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Game.DevTools.Picker;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.DevTools;

/// <summary>The colour picker: a hue wheel, four sliders, the hex digits and the saved swatches.</summary>
internal static class ColorPickerPanel
{
    /// <summary>
    /// Has to divide 360, because RingSlice works out its angles in whole degrees: 120 slices give
    /// steps of 3.
    /// </summary>
    private const int RingSlices = 120;

    /// <summary>
    /// Serves both as the measurements for the drawn ring and as the lookup that the wheel reads
    /// colours from, so picture and lookup share one size.
    /// </summary>
    private static readonly HueRing Ring = new(Size: 600, Thickness: 90);

    public static ColorPicker Build()
    {
        var sheet = Tool.Sheet("Colour picker");
        var picker = sheet.Attach(new ColorPicker());
        var page = sheet.Add(Kit.Column(Tool.Gap).At(Align.Top, 0f, -2f * Tool.Margin));
        page.Add(Wheel(picker));
        // One slider per enum value, in the order of their values; a new SliderType gets a row
        // here by itself.
        foreach (var type in Enum.GetValues<SliderType>())
            page.Add(Slider(picker, type));
        page.Add(Tool.Row(Hex(picker), FirstColor(picker)));

        var shelf = page.Add(Tool.Slab(Tool.EvenRow).Sized(Tool.Width, 380f)).Add(Tool.List(padding: Tool.Gap));
        var library = shelf.Attach(
            new SwatchLibrary
            {
                ColorPicker = picker,
                Content = shelf.Add(Kit.Grid(9, 96f, 96f, Tool.Gap)),
                SwatchTemplate = new(Swatch),
            }
        );

        // A long press counts game time, which stands still while the overlay is open.
        var delete = Tool.Button("Delete swatches", library.SwitchMode);
        // While delete mode is on, the button that starts it is disabled; returning to normal mode
        // enables it again.
        SwatchLibrary.OnDeleteMode.Listen(library, () => delete.Interactable = false);
        SwatchLibrary.OnNormalMode.Listen(library, () => delete.Interactable = true);
        page.Add(Tool.Row(Tool.Button("Save swatch", library.AddButton), delete));

        var done = sheet.Add(Tool.Button("Done", picker.EndChange, Tool.Accent).At(Align.Bottom, 0f, Tool.Margin));
        // Done ends the change through the picker and also has a Quit component, which is given
        // the whole sheet to deactivate.
        done.OnClick(done.Attach(new Quit { ToSetUnactive = sheet }).OnClick);
        return picker;
    }

    private static Wheel Wheel(ColorPicker picker)
    {
        var ring = Kit.Shape(RingPicture());
        // At 300 across, the preview fits the ring's hole, which is 600 - 2 * 90 = 420 wide.
        var preview = ring.Add(Kit.Shape(Art.Disc).Sized(300f));
        preview.Attach(new ColorDisplayer { ColorPicker = picker, Image = preview });

        // A box without size at the ring's centre acts as the pivot. The handle sits (600 - 90) /
        // 2 = 255 from it, midway between the radii 210 and 300, so turning the rotator carries
        // the handle along the middle of the band.
        var rotator = ring.Add(Kit.Box(0f, 0f, "Rotator"));
        var handle = rotator.Add(
            Kit.Shape(Art.Disc).Tinted(Tool.Ground).Sized(64f).Offset((Ring.Size - Ring.Thickness) / 2f, 0f)
        );
        handle.Add(Kit.Shape(Art.Disc).Stretch(8f));

        var wheel = ring.Attach(
            new Wheel
            {
                ColorPicker = picker,
                RectTransform = ring.Rect,
                Texture = Ring,
                Handler = handle.Node,
                Rotator = rotator,
            }
        );
        ring.Attach(new Button()).OnClick(wheel.OnClickChange);
        return wheel;
    }

    private static ColorSlider Slider(ColorPicker picker, SliderType type)
    {
        var row = Kit.Box(Tool.Width, 88f);
        row.Add(Tool.Text(type.ToString()).Dock(Align.Left, 60f));
        // The right-hand picture lies over the left colour. For most types it fades from clear to
        // solid white, so the left colour shows through at one end and the right one covers it at
        // the other. Hue needs the opaque rainbow, as two end colours cannot show a full turn.
        var left = Kit.Shape(null).Tinted(Tool.OddRow);
        var view = row.Attach(
            new ColorSlider
            {
                ColorPicker = picker,
                Type = type,
                LeftColor = left,
                RightColor = left.Add(Kit.Shape(type == SliderType.H ? Rainbow() : FadeIn()).Stretch()),
                Slider = row.Add(Tool.Slider($"{type} slider", left).Stretch(new Insets(60f, 0f, 196f, 0f))),
                InputField = row.Add(Tool.Field($"{type} field", TextFilter.Number).Dock(Align.Right, 180f)),
            }
        );
        view.Slider.Changed.Add(_ => view.ChangeSliderValue());
        view.InputField.EditEnded.Add(_ => view.ChangeInputFieldValue());
        return view;
    }

    private static HexDisplayer Hex(ColorPicker picker)
    {
        var field = Tool.Field("Hex field");
        var view = field.Attach(new HexDisplayer { ColorPicker = picker, InputField = field });
        // Changed passes on every edit while typing; Deselected runs only when editing ends.
        field.Changed.Add(_ => view.ChangeInputFieldValue());
        field.EditEnded.Add(_ => view.Deselected());
        return view;
    }

    private static LastColor FirstColor(ColorPicker picker)
    {
        var button = Tool.Button("First colour");
        var tile = button.Add(Tool.Slab(Color.White).Sized(68f).At(Align.Left, Tool.Gap));
        var view = button.Attach(new LastColor { ColorPicker = picker, Image = tile });
        button.OnClick(view.OnClick);
        return view;
    }

    private static Swatch Swatch()
    {
        var tile = Tool.Slab(Color.White);
        (tile.Node.Name, tile.RaycastTarget) = ("Swatch", true);
        return tile.Attach(new Swatch { Image = tile, DeletedImage = tile.Add(Kit.Icon(Icons.Close, 60f)).Node });
    }

    private static Sprite RingPicture() =>
        Art.Draw(
            "Hue ring",
            Ring.Size,
            Ring.Size,
            default,
            string.Concat(Enumerable.Range(0, RingSlices).Select(RingSlice))
        );

    private static string RingSlice(int index)
    {
        // Each slice is a rectangle at the right edge, turned about the centre. An arc step at the
        // rim is 600π / 120, about 15.7, cut to 15; the added 3 makes slices of 18 overlap and
        // hides seams. SVG turns clockwise, so the angle is taken from 360: slice 30 has hue 0.25
        // and turns by 270, which puts it at the top, as HueRing has it.
        var (middle, height) = (Ring.Size / 2, (int)(MathF.PI * Ring.Size / RingSlices) + 3);
        return $"""<rect x="{Ring.Size - Ring.Thickness}" y="{middle - height / 2}" width="{Ring.Thickness}" height="{height}" fill="{Hue((float)index / RingSlices)}" transform="rotate({360 - index * 360 / RingSlices} {middle} {middle})"/>""";
    }

    private static Sprite Rainbow() =>
        Ramp(
            "Rainbow",
            string.Concat(
                Enumerable.Range(0, 7).Select(i => $"""<stop offset="{i * 100 / 6}%" stop-color="{Hue(i / 6f)}"/>""")
            )
        );

    private static Sprite FadeIn() =>
        Ramp("Fade in", """<stop stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff"/>""");

    private static Sprite Ramp(string name, string stops) =>
        Art.Draw(
            name,
            256,
            8,
            new(1f),
            $"""<linearGradient id="g">{stops}</linearGradient><rect width="256" height="8" fill="url(#g)"/>"""
        );

    /// <summary>
    /// Cuts off the last two characters, the alpha digits, leaving a plain colour for the SVG
    /// attributes.
    /// </summary>
    private static string Hue(float turn) => HtmlColor.Of(new HSVA(turn, 1f, 1f, 1f).HSVAToColor())[..^2];
}
