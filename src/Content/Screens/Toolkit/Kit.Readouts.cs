using System.Numerics;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit;

public static partial class Kit
{
    public const float CardWidth = 304f;
    public const float CardHeight = 400f;

    /// <summary>A progress bar, full at first, with a text over it.</summary>
    public static KitBar Bar(Tone tone, float width = 600f, float height = 68f)
    {
        var track = Shape(Art.Track).Sized(width, height);
        var fill = track.Add(Shape(Art.Fill(tone)).Stretch(MathF.Min(6f, height * 0.09f)));
        var text = track.Add(Label("", TextSizeFor(height)).Stretch(new Insets(16f, 0f, 16f, 2f)));
        return new KitBar(track, fill, text);
    }

    /// <summary>A value in a capsule, with its icon over the left end.</summary>
    public static KitPill Pill(Sprite icon, string text = "", float width = 290f, float height = 92f)
    {
        var pill = Box(width, height, $"{icon.Name} pill");
        pill.Add(Shape(Art.Track).Stretch(new Insets(height * 0.3f, height * 0.09f, 0f, height * 0.09f)));
        var label = pill.Add(Label(text, TextSizeFor(height)).Stretch(new Insets(height + 2f, 0f, 22f, 2f)));
        return new KitPill(pill, pill.Add(Icon(icon, height).At(Align.Left)), label);
    }

    /// <summary>A red dot on its parent's upper right corner, for a count or an exclamation mark.</summary>
    public static KitCaption Badge(string text = "!", float size = 64f)
    {
        var badge = Shape(Art.Knob(Tone.Danger))
            .Sized(size)
            .At(Align.TopRight, size * 0.3f, size * 0.3f)
            .OutsideLayout();
        return new KitCaption(badge, badge.Add(Label(text, TextSizeFor(size)).Stretch(new Insets(9f, 4f, 9f, 8f))));
    }

    /// <summary>A word or two on a small coloured capsule.</summary>
    public static KitCaption Tag(string text, Tone tone, float width = 200f, float height = 60f)
    {
        var bar = Bar(tone, width, height);
        bar.Text.Text = text;
        return new KitCaption(bar.Track, bar.Text);
    }

    /// <summary>A card in a rarity's tone. To change the rarity, give its frame another <see cref="Art.Card"/>.</summary>
    /// <remarks>Without a <paramref name="footer"/> for a bar or a button, the picture takes that room too.</remarks>
    public static KitCard Card(
        Tone tone,
        Sprite? icon = null,
        string title = "",
        float width = CardWidth,
        float height = CardHeight,
        bool footer = true
    )
    {
        var card = Box(width, height, "Card");
        var ring = card.Add(Shape(Art.Ring).Tinted(Palette.Positive).Stretch(-14f).Hidden());
        var frame = card.Add(Ground(Art.Card(tone)).Stretch());
        var size = width > 400f ? TextSize.Large : TextSize.Body;
        var foot = footer ? 0.29f : 0.14f;

        var window = card.Add(Shape(Art.Rounded).Tinted(Palette.Navy with { A = 0.2f }));
        window.Between(new Vector2(0.08f, foot), new Vector2(0.92f, 0.8f));
        window.Add(Glow(Color.White with { A = 0.6f }).Stretch());
        return new KitCard(
            card,
            frame,
            card.Add(Label(title, size).Between(new Vector2(0.06f, 0.81f), new Vector2(0.94f, 0.96f))),
            window.Add(Icon(icon).Between(new Vector2(0.05f, 0.1f), new Vector2(0.95f, 0.97f))),
            card.Add(Label("", size).Between(new Vector2(0.06f, foot - 0.05f), new Vector2(0.94f, foot + 0.05f))),
            ring
        );
    }
}
