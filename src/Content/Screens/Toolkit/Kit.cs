using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Platform.Graphics;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit;

/// <summary>The pieces that every screen is built from.</summary>
/// <remarks>
/// Each comes at a sensible size, in the middle of its parent; <see cref="Placement"/> moves and resizes it, and its parts
/// follow. Grounds and controls stop the pointer, while pictures and texts let it through.
/// </remarks>
public static partial class Kit
{
    /// <summary>The usual space between neighbours.</summary>
    public const float Gap = 28f;

    /// <summary>The width of what spans a popup.</summary>
    public const float ContentWidth = 800f;

    /// <summary>Outlined white type of that size, for a label's style.</summary>
    public static TextStyle Style(TextSize size) =>
        new((int)size, 1.5f + (int)size * 0.085f, (int)size * 0.07f) { OutlineColor = Palette.Navy };

    /// <summary>One line of text, which shrinks to fit.</summary>
    public static Label Label(string text = "", TextSize size = TextSize.Body) =>
        new RectNode("Label")
            .Sized(ContentWidth, (int)size * 1.3f)
            .Attach(new Label { Text = text, Style = Style(size) });

    /// <summary>Text that wraps, with room for that many lines.</summary>
    public static Label Paragraph(string text = "", int lines = 3, TextSize size = TextSize.Body)
    {
        var label = Label(text, size).Sized(ContentWidth, (int)size * 1.25f * lines);
        label.Wrap = true;
        return label;
    }

    /// <summary>A picture that keeps its shape. With no sprite it is a white square, until it is given one.</summary>
    public static Image Icon(Sprite? sprite, float size = 128f)
    {
        var icon = Shape(sprite).Sized(size);
        icon.PreserveAspect = true;
        return icon;
    }

    /// <summary>A sprite, most often one of <see cref="Art"/>, stretched over whatever size it is given.</summary>
    public static Image Shape(Sprite? sprite) =>
        new RectNode(sprite?.Name ?? "Shape")
            .Sized(sprite?.Size.X ?? 0f, sprite?.Size.Y ?? 0f)
            .Attach(new Image { Sprite = sprite, RaycastTarget = false });

    /// <summary>Soft light behind a reward.</summary>
    public static Image Glow(Color color, float size = 600f) => Shape(Art.Glow).Sized(size).Tinted(color);

    /// <summary>Slowly turning rays behind a reward.</summary>
    public static Image Rays(Color color, float size = 800f)
    {
        var rays = Shape(Art.Rays).Sized(size).Tinted(color);
        rays.Attach(new Spin { DegreesPerSecond = 18f });
        return rays;
    }

    private static Image Ground(Sprite? sprite)
    {
        var ground = Shape(sprite);
        ground.RaycastTarget = true;
        return ground;
    }
}
