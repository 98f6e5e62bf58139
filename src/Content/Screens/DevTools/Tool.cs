/*
 * Makes the developer overlay's widgets from a few shared sizes and colours. Most are built on
 * Slab, a tinted tile of row size: Button writes on it, and Box frames it to carry the text field,
 * the drop-down and the toggle. Each factory returns a new widget that belongs to no parent yet,
 * so the caller adds it, and may resize or hook it first. Apart from constants and colours the
 * class keeps no state.
 */
using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.DevTools;

/// <summary>The plain dark pieces of the developer overlay, which must never be taken for the game.</summary>
internal static class Tool
{
    public const float Margin = 24f;
    public const float Gap = 16f;
    /// <summary>
    /// The screen's width less one margin on each side, 48 units in all, so a row fits a List with
    /// the default padding.
    /// </summary>
    public const float Width = Canvas.Width - 2f * Margin;
    public const float RowHeight = 100f;

    public static readonly Color Ground = Color.Hex(0x17181C);
    public static readonly Color Sunken = Color.Hex(0x08090B);
    public static readonly Color Raised = Color.Hex(0x40444F);
    public static readonly Color Accent = Color.Hex(0x2D7FF0);
    public static readonly Color Muted = Color.Hex(0x9BA1AE);
    public static readonly Color Good = Color.Hex(0x2E9E55);
    public static readonly Color Bad = Color.Hex(0xC8443A);
    public static readonly Color EvenRow = new(0.16f, 0.16f, 0.16f);
    public static readonly Color OddRow = new(0.2f, 0.2f, 0.2f);

    /// <summary>
    /// Drawn in white because Slab's tint supplies the colour, which lets one picture serve
    /// buttons, frames and handles.
    /// </summary>
    private static Sprite Tile =>
        Art.Draw("Tool tile", 32, 32, new(14f), """<rect width="32" height="32" rx="12" fill="#fff"/>""");

    /// <summary>An opaque sheet over its parent, which stops the pointer.</summary>
    public static RectNode Sheet(string name) => new RectNode(name).Stretch().Attach(new Image { Color = Ground }).Rect;

    /// <summary>A column that scrolls, as wide as the screen.</summary>
    public static KitList List(float gap = Gap, float padding = Margin) => Kit.List(gap, padding);

    /// <summary>A line of a list, whose children share its width.</summary>
    public static RectNode Row(params ReadOnlySpan<ISceneObject> children)
    {
        // The box has a fixed size and the layout group divides its width, so more children means
        // narrower ones; two get half each, less the gap between them.
        var row = Kit.Box(Width, RowHeight, "Row");
        row.Attach(
            new LayoutGroup
            {
                Kind = LayoutKind.Row,
                Spacing = new Vector2(Gap),
                ShareEvenly = true,
                StretchAcross = true,
            }
        );
        foreach (var child in children)
            row.Add(child);
        return row;
    }

    /// <summary>
    /// Starts at full row size; callers that need another call Sized or Stretch afterwards, as
    /// Toggle and the slider's handle do.
    /// </summary>
    public static Image Slab(Color color) => Kit.Shape(Tile).Sized(Width, RowHeight).Tinted(color);

    /// <summary>Left-aligned text that covers its parent until it is placed otherwise.</summary>
    public static Label Text(string text = "", float size = 38f) =>
        new RectNode("Label")
            .Stretch(new Insets(Margin, 4f, Margin, 4f))
            .Attach(
                new Label
                {
                    Text = text,
                    Style = new TextStyle(size),
                    Alignment = Align.Left,
                }
            );

    /// <summary>A quiet line of a list, which says what the things under it do.</summary>
    public static Label Note(string text) => Text(text, 32f).Tinted(Muted).At(Align.Center).Sized(Width, 60f);

    public static Button Button(string text, Action? onClick = null, Color? color = null)
    {
        var face = Slab(color ?? Raised);
        face.Node.Name = $"{text} button";
        // Replaces the left alignment and margins that Text sets with centred text, 10 units from
        // each edge.
        face.Add(Text(text, 36f).Aligned(Align.Center).Stretch(10f));
        var button = Pressable(face);
        // With no handler the button is returned unhooked, so a caller can wire it once its target
        // exists, as MessagePage does with Send.
        return onClick is null ? button : button.OnClick(onClick);
    }

    /// <summary>Makes a widget a button, which dims while it is pressed or cannot be used.</summary>
    public static Button Pressable(Widget face)
    {
        // Both handlers write the Alpha of one group, so the latest event decides it: 0.6 when
        // pressed, 0.35 when made unusable, and 1 on release or when made usable. The group sits
        // on the face, so its text dims along with it.
        var (button, group) = (face.Attach(new Button()), face.Attach(new CanvasGroup()));
        button.PressedChanged.Add(pressed => group.Alpha = pressed ? 0.6f : 1f);
        button.InteractableChanged.Add(usable => group.Alpha = usable ? 1f : 0.35f);
        return button;
    }

    public static TextField Field(string name, TextFilter filter = TextFilter.Any, string hint = "")
    {
        var box = Box(name);
        // The typed text and the hint cover the same area of the box. The hint is handed over as a
        // node, apart from the label, and is made even when its text is empty.
        return box.Attach(
            new TextField
            {
                Label = box.Add(Text()),
                Placeholder = box.Add(Text(hint).Tinted(Muted with { A = 0.6f })).Node,
                Filter = filter,
            }
        );
    }

    public static DropDown DropDown(string name)
    {
        var box = Box(name);
        box.Add(Kit.Icon(Icons.Chevron, 48f).At(Align.Right, -Margin));
        // BuildRow gives Button no click handler, so reacting to a picked row is left to the
        // DropDown. The chosen option is told apart by colour alone.
        return box.Attach(
            new DropDown
            {
                Caption = box.Add(Text()),
                BuildRow = (option, chosen) => Button(option, color: chosen ? Accent : Raised),
                ListColor = Sunken,
            }
        );
    }

    public static Toggle Toggle(string name)
    {
        // Sized overrides the row size with a 76-unit square. The check icon is a child of the
        // mark, so switching OnMark's node hides or shows both.
        var box = Box(name).Sized(76f);
        var mark = box.Add(Slab(Accent).Stretch());
        mark.Add(Kit.Icon(Icons.Check, 56f));
        return box.Attach(new Toggle { OnMark = mark.Node });
    }

    /// <summary>A slider whose handle rides over the given track.</summary>
    public static Slider Slider(string name, Image track)
    {
        var slider = Kit.Box(Width, RowHeight, name);
        // The track spans 0.3 to 0.7 of the height, so 40 of the 100 units. The rail below repeats
        // its side gaps, so the handle's parent is exactly as wide as the track; change both
        // together.
        slider.Add(track.Between(new Vector2(0f, 0.3f), new Vector2(1f, 0.7f), new Insets(Gap, 0f, Gap, 0f)));
        var rail = slider.Add(new RectNode("Rail").Stretch(new Insets(Gap, 0f, Gap, 0f)));
        return slider.Attach(new Slider { Handle = rail.Add(Slab(Color.White).Sized(28f, 68f)).Rect });
    }

    private static Image Box(string name)
    {
        // The inner slab is inset by 3 units, which leaves the outer one visible as a rim. The rim
        // is returned, so what callers add comes after the inner slab and is not covered by it.
        var rim = Slab(Raised);
        rim.Node.Name = name;
        rim.Add(Slab(Sunken).Stretch(3f));
        return rim;
    }
}
