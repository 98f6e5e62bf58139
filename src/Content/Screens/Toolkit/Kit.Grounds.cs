using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit;

public static partial class Kit
{
    /// <summary>The unseen root of a screen, as large as its parent.</summary>
    public static RectNode Screen(string name) => new RectNode(name).Stretch();

    /// <summary>The solid blue ground of a page, which hides the world.</summary>
    public static Image Page() => Ground(Art.Page).Stretch();

    /// <summary>Dims what is behind and takes the presses meant for it.</summary>
    public static Image Backdrop(float opacity = 0.8f) => Ground(null).Tinted(Color.Hex(0x0E1430, opacity)).Stretch();

    /// <summary>A raised, outlined board.</summary>
    public static Image Panel(float width = 920f, float height = 600f) => Ground(Art.Panel).Sized(width, height);

    /// <summary>A darker, rounded patch that groups things on a panel or page.</summary>
    public static Image Well(float width = ContentWidth, float height = 200f) =>
        Shape(Art.Rounded).Tinted(Color.Hex(0x111840, 0.45f)).Sized(width, height);

    /// <summary>A glossy slab like a card's, for what is not pressed as a whole.</summary>
    public static Image Tile(Tone tone, float width, float height) =>
        Ground(FaceFor(tone, height)).Sized(width, height);

    public static KitSection Section(string title, float width = 1032f)
    {
        var section = Well(width).Rect;
        LineUp(section, LayoutKind.Column, Gap, new Insets(0f, 108f, 0f, Gap));
        var header = section.Add(new RectNode("Header").Dock(Align.Top, 76f, inset: 14f, margin: 34f).OutsideLayout());
        return new KitSection(
            section,
            header.Add(Label(title, TextSize.Large).Aligned(Align.Left).Stretch(new Insets(0f, 0f, 260f, 0f))),
            header.Add(Label().Aligned(Align.Right).Tinted(Palette.Muted).Dock(Align.Right, 250f))
        );
    }

    /// <summary>A title on a banner, which is orange unless a tone is given.</summary>
    public static KitCaption Ribbon(string title, Tone? tone = null, float width = 860f)
    {
        var ribbon = Shape(Art.Ribbon(tone ?? Tone.Rare)).Sized(width, 160f);
        return new KitCaption(
            ribbon,
            ribbon.Add(Label(title, TextSize.Heading).Stretch(new Insets(88f, 8f, 88f, 46f)))
        );
    }

    /// <summary>A screen with a titled window that springs up when shown.</summary>
    public static KitPopup Popup(string title, bool closable = false, Tone? tone = null, float width = 920f)
    {
        var screen = Screen(title);
        var backdrop = screen.Add(Backdrop());
        var window = screen.Add(Panel(width)).Rect;
        LineUp(window, LayoutKind.Column, Gap, new Insets(0f, 124f, 0f, 68f));
        window.Attach(new PopIn());

        var ribbon = window.Add(Ribbon(title, tone, width - 200f).At(Align.Top, y: 68f).OutsideLayout());
        var close = window.Add(CloseButton().At(Align.TopRight, 26f, 38f).OutsideLayout());
        close.Node.Active = closable;
        return new KitPopup(screen, backdrop, window, ribbon.Text, close);
    }

    /// <summary>A speech bubble that points down at what it explains.</summary>
    public static KitCaption Tooltip(string text = "", float width = 560f, float height = 150f)
    {
        var bubble = Shape(Art.Bubble).Sized(width, height);
        bubble.Add(Shape(Art.BubbleTail).At(Align.Bottom, y: -32f));
        var label = bubble.Add(Paragraph(text).Stretch(24f));
        label.Style = new TextStyle((int)TextSize.Body) { Tint = Palette.Navy };
        return new KitCaption(bubble, label);
    }

    /// <summary>A passing message, which springs up when shown and lets presses through.</summary>
    public static KitCaption Toast(string text = "", float width = 920f, float height = 150f)
    {
        var toast = Shape(Art.Track).Sized(width, height);
        toast.Attach(new PopIn());
        return new KitCaption(toast, toast.Add(Paragraph(text).Stretch(new Insets(36f, 16f, 36f, 16f))));
    }

    private static Sprite FaceFor(Tone tone, float height) => height > 260f ? Art.Card(tone) : Art.Button(tone);
}
