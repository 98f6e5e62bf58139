using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.UI;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>Turns images into quads: plain, nine-sliced or partly filled.</summary>
internal sealed class ImagePainter(Atlas atlas, QuadBatch batch)
{
    /// <summary>The part of the atlas that the image is painted from.</summary>
    public AtlasRegion RegionOf(Image image, float pixelsPerUnit) =>
        image.Sprite switch
        {
            null => atlas.White,
            var sprite when sprite.Border != default => atlas.Find(sprite, sprite.Size * pixelsPerUnit),
            var sprite => atlas.Find(sprite, image.PictureRect.Size * pixelsPerUnit),
        };

    public void Paint(Image image, Color color, float pixelsPerUnit)
    {
        var rect = image.PictureRect;
        if (rect.IsEmpty || image.FillAmount <= 0f)
            return;

        var region = RegionOf(image, pixelsPerUnit);
        if (image is { FillMethod: FillMethod.Radial, FillAmount: < 1f })
        {
            PaintSector(rect, region, image.FillAmount, color);
            return;
        }

        var fill =
            image.FillMethod == FillMethod.Vertical ? new Vector2(1f, image.FillAmount) : new(image.FillAmount, 1f);
        var shown = rect with { Max = rect.Min + rect.Size * fill };
        if (image.Sprite is { } sprite && sprite.Border != default)
            PaintSliced(sprite, rect, shown, region, color);
        else
            batch.Add(shown, region.At(Vector2.Zero), region.At(fill), color);
    }

    /// <summary>The point on a square's edge, as a fraction of the square, that many turns clockwise from the top.</summary>
    private static Vector2 OnEdge(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) * (0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    /// <summary>Stretches a sprite over a rectangle with its border kept, and paints the part that is shown.</summary>
    public void PaintSliced(Sprite sprite, Rect whole, Rect shown, AtlasRegion region, Color color)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // A border that does not fit shrinks on both axes alike, so that corners stay round.
        var room = whole.Size / (low + high);
        var scale = MathF.Min(1f, MathF.Min(room.X, room.Y));

        // A part-filled bar keeps its rounded end for as long as there is room for it.
        var end = Vector2.Max(shown.Max, whole.Min + (low + high) * scale);
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + low * scale, end - high * scale, end];
        ReadOnlySpan<Vector2> fractions =
        [
            Vector2.Zero,
            low / sprite.Size,
            Vector2.One - high / sprite.Size,
            Vector2.One,
        ];

        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var cell = new Rect(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            var visible = cell.Intersect(shown);
            if (visible.IsEmpty)
                continue;

            var from = new Vector2(fractions[x].X, fractions[y].Y);
            var to = Vector2.Lerp(from, new(fractions[x + 1].X, fractions[y + 1].Y), visible.Size / cell.Size);
            batch.Add(visible, region.At(from), region.At(to), color);
        }
    }

    /// <summary>One quad a quarter: the centre, the quarter's start, its corner and its end.</summary>
    private void PaintSector(Rect rect, AtlasRegion region, float turns, Color color)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> texels = stackalloc Vector2[4];
        for (var start = 0f; start < turns; start += 0.25f)
        {
            for (var i = 0; i < 4; i++)
            {
                var point = i == 3 ? new Vector2(0.5f) : OnEdge(MathF.Min(start + i * 0.125f, turns));
                (corners[i], texels[i]) = (rect.Min + rect.Size * point, region.At(point));
            }
            batch.Add(corners, texels, color);
        }
    }
}
