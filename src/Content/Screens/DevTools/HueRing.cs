using System.Numerics;
using Tovra.Game.DevTools.Picker;
using Tovra.Platform.Graphics;

namespace Tovra.Content.Screens.DevTools;

/// <summary>The picture of the hues: a ring that starts with red on the right and runs anticlockwise.</summary>
/// <param name="Size">The width and height, in pixels.</param>
/// <param name="Thickness">The breadth of the ring, which touches the picture's edges.</param>
internal sealed record HueRing(int Size, int Thickness) : IHuePicture
{
    public Color ColorAt(Vector2 place) => GetPixel((int)MathF.Floor(place.X * Size), (int)MathF.Floor(place.Y * Size));

    /// <summary>Counted from the lower left corner; clear off the ring.</summary>
    public Color GetPixel(int x, int y)
    {
        var radius = Size / 2f;
        var offset = new Vector2(x + 0.5f, y + 0.5f) - new Vector2(radius);
        return offset.Length() > radius || offset.Length() < radius - Thickness
            ? Color.Clear
            : new HSVA(MathF.Atan2(offset.Y, offset.X) / MathF.Tau, 1f, 1f, 1f).HSVAToColor();
    }
}
