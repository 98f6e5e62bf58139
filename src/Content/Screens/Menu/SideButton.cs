using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Screens.Toolkit.Pieces;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Menu;

/// <summary>A captioned button at the edge of the home page, with a badge for when something is waiting.</summary>
internal sealed record SideButton(KitButton Button, Node Badge)
{
    public static SideButton Build(string caption, Sprite icon, Tone tone)
    {
        var button = Kit.PictureButton(Art.Button(tone), 156f, 168f);
        button.Node.Name = $"{caption} button";
        button.Add(Kit.Icon(icon, 112f).Offset(0f, 22f));
        button.Add(Kit.Label(caption, TextSize.Small).Dock(Align.Bottom, 42f, inset: 16f, margin: 8f));
        return new(button, button.Add(Kit.Badge().At(Align.TopRight, 18f, 18f).Hidden()).Node);
    }
}
