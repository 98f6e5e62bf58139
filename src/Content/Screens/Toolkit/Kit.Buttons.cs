using System.Numerics;
using Tovra.Content.Screens.Toolkit.Motion;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Content.Sprites;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Widgets;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit;

public static partial class Kit
{
    /// <summary>A button with a text, after an icon if one is given. The type grows with the height.</summary>
    public static KitButton Button(string text, Tone tone, Sprite? icon = null, float width = 480f, float height = 140f)
    {
        var button = Pressable(text, FaceFor(tone, height), FaceFor(Tone.Unavailable, height), width, height);
        var (margin, iconSize) = (height * 0.18f, height * 0.6f);
        var lip = Art.Lip * MathF.Min(1f, height / 80f);
        var left = icon is null ? margin : margin + iconSize + 4f;

        button.Text.Stretch(new Insets(left, 4f, icon is null ? margin : margin * 1.4f, lip));
        button.Text.Style = Style(TextSizeFor(height));
        button.Text.Text = text;
        button.Text.Node.Active = true;
        button.Icon.Sized(iconSize).At(Align.Left, margin, lip / 2f - 1f);
        ShowIcon(button, icon);
        return button;
    }

    /// <summary>A button that shows what something costs. It is green unless a tone is given, and pale under a red price.</summary>
    public static KitButton PriceButton(
        Sprite? currency,
        string price = "",
        float width = 340f,
        float height = 120f,
        Tone? tone = null
    )
    {
        var button = Button(price, tone ?? Tone.Confirm, currency, width, height);
        var pale = button.Add(Shape(FaceFor(Tone.Pale, height)).Stretch().Hidden()).Node;
        pale.SiblingIndex = 0;
        button.Attach(
            new PriceLook
            {
                Price = button.Text,
                Tag = button.Text.Node.Attach(new PriceTag()),
                PaleFace = pale,
                UsualStyle = button.Text.Style,
                RedStyle = button.Text.Style with { OutlineColor = Color.White, Drop = 0f },
            }
        );
        return button;
    }

    /// <summary>Lets a button's text show a price, red while the player cannot pay it, on the button's own face.</summary>
    public static KitButton Priced(this KitButton button)
    {
        button.Attach(
            new PriceLook
            {
                Price = button.Text,
                Tag = button.Text.Node.Attach(new PriceTag()),
                UsualStyle = button.Text.Style,
                RedStyle = button.Text.Style,
            }
        );
        return button;
    }

    /// <summary>A button that is paid for by watching a video.</summary>
    public static KitButton VideoButton(string text, float width = 480f, float height = 140f) =>
        Button(text, Tone.Main, Icons.Video, width, height);

    /// <summary>A square button with only an icon, which is blue unless a tone is given.</summary>
    public static KitButton IconButton(Sprite icon, Tone? tone = null, float size = 116f)
    {
        var button = Pressable(
            icon.Name,
            FaceFor(tone ?? Tone.Neutral, size),
            FaceFor(Tone.Unavailable, size),
            size,
            size
        );
        button.Icon.Between(new Vector2(0.17f), new Vector2(0.83f)).Offset(0f, Art.Lip / 2f - 1f);
        ShowIcon(button, icon);
        return button;
    }

    public static KitButton CloseButton() => IconButton(Icons.Close, Tone.Danger, 104f);

    /// <summary>A picture with no slab under it, which dips when pressed.</summary>
    public static KitButton PictureButton(Sprite picture, float width, float height) =>
        Pressable(picture.Name, picture, greyFace: null, width, height);

    /// <summary>Makes a whole card, tile or backdrop a button, with the click but without the dip.</summary>
    public static Button Clickable(ISceneObject subject)
    {
        var button = subject.Node.Attach(new Button());
        subject.Node.Attach(new SoundButtonClick());
        return button;
    }

    private static KitButton Pressable(string name, Sprite face, Sprite? greyFace, float width, float height)
    {
        var button = Clickable(Box(width, height, $"{name} button"));
        var image = button.Add(Shape(face).Stretch());
        button.Attach(
            new ButtonLook
            {
                Control = button,
                Face = image,
                GreyFace = greyFace,
            }
        );
        var icon = image.Add(Icon(null).Hidden());
        return new KitButton(button, image, image.Add(Label().Stretch().Hidden()), icon);
    }

    private static void ShowIcon(KitButton button, Sprite? icon) =>
        (button.Icon.Sprite, button.Icon.Node.Active) = (icon, icon is not null);

    private static TextSize TextSizeFor(float height) =>
        height switch
        {
            < 64f => TextSize.Small,
            < 100f => TextSize.Body,
            < 150f => TextSize.Large,
            < 190f => TextSize.Heading,
            _ => TextSize.Title,
        };
}
