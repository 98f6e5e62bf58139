using System.Numerics;
using SkiaSharp;
using Tovra.Platform.UI;

namespace Tovra.Playtest.Capture;

/// <summary>
/// What a person makes out of a battle's picture: patches of the enemies' red and the bosses' purple, wherever the
/// interface and the weapon leave the field in view.
/// </summary>
public static class FieldView
{
    /// <summary>The side of the square of pixels that is looked at as one spot.</summary>
    private const int Spot = 3;

    /// <summary>A spot takes a colour when at least this many of its pixels bear it.</summary>
    private const int PixelsForASpot = 3;

    /// <summary>A figure is smaller than this many spots is too small to be made out.</summary>
    private const int SpotsForAFigure = 3;

    /// <summary>Below the crosshair, the fletching of the player's own shots is this big at most.</summary>
    private const int SpotsForAShot = 12;

    /// <summary>Finds the figures in a picture, their places in canvas units.</summary>
    public static List<Sighting> Figures(SKBitmap picture)
    {
        var (columns, rows) = (picture.Width / Spot, picture.Height / Spot);
        var spots = new Hue[columns * rows];
        var pixels = picture.GetPixelSpan();
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            if (IsField((column + 0.5f) / columns, (row + 0.5f) / rows))
                spots[row * columns + column] = HueOfSpot(pixels, picture, column * Spot, row * Spot);

        var figures = new List<Sighting>();
        var seen = new bool[spots.Length];
        var pending = new Stack<int>();
        for (var start = 0; start < spots.Length; start++)
        {
            if (seen[start] || spots[start] == Hue.None)
                continue;

            var (hue, count, sum, lowest) = (spots[start], 0, Vector2.Zero, 0);
            pending.Push(start);
            seen[start] = true;
            while (pending.TryPop(out var at))
            {
                var (column, row) = (at % columns, at / columns);
                (count, sum, lowest) = (count + 1, sum + new Vector2(column, row), Math.Max(lowest, row));
                for (var dy = -1; dy <= 1; dy++)
                for (var dx = -1; dx <= 1; dx++)
                {
                    var (x, y) = (column + dx, row + dy);
                    var next = y * columns + x;
                    if (x < 0 || y < 0 || x >= columns || y >= rows || seen[next] || spots[next] != hue)
                        continue;
                    seen[next] = true;
                    pending.Push(next);
                }
            }

            var middle = sum / count + new Vector2(0.5f);
            var isShot = count < SpotsForAShot && IsInLineOfFire(middle.X / columns, middle.Y / rows);
            if (count >= SpotsForAFigure && !isShot)
                figures.Add(
                    new Sighting(
                        hue == Hue.Purple,
                        count,
                        ToCanvas(middle, columns, rows),
                        ToCanvas(new Vector2(middle.X, lowest + 1f), columns, rows)
                    )
                );
        }
        return figures;
    }

    /// <summary>Leaves out the bar at the top, and the weapon at the bottom with the fire of its boosters.</summary>
    /// <remarks>Some weapons are as red as an enemy, and they span the width of the screen.</remarks>
    private static bool IsField(float across, float down) =>
        down is > 0.09f and < 0.8f && !(down > 0.58f && across is > 0.4f and < 0.6f);

    /// <summary>Between the weapon and the crosshair, where the shots fly off.</summary>
    private static bool IsInLineOfFire(float across, float down) => down > 0.5f && across is > 0.42f and < 0.58f;

    /// <remarks>The fire of a booster is redder than any enemy, with hardly any blue in it.</remarks>
    private static Hue HueOfSpot(ReadOnlySpan<byte> pixels, SKBitmap picture, int left, int top)
    {
        var (red, purple) = (0, 0);
        for (var y = top; y < top + Spot; y++)
        for (var x = left; x < left + Spot; x++)
        {
            var at = y * picture.RowBytes + x * 4;
            var (r, g, b) = (pixels[at], pixels[at + 1], pixels[at + 2]);
            if (r > 110 && r > 2 * g && r > 2 * b && b > 0.18f * r)
                red++;
            else if (b > 90 && b > 1.2f * r && b > 2 * g && r > 1.3f * g)
                purple++;
        }
        return red >= PixelsForASpot ? Hue.Red
            : purple >= PixelsForASpot ? Hue.Purple
            : Hue.None;
    }

    private static Vector2 ToCanvas(Vector2 spot, int columns, int rows) =>
        new(spot.X / columns * Canvas.Width, (1f - spot.Y / rows) * Canvas.Height);

    private enum Hue : byte
    {
        None,
        Red,
        Purple,
    }
}
