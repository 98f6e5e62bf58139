using System.Drawing;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>Hands out rectangles of a square, stacking each where it comes to lie lowest.</summary>
internal sealed class SkylinePacker(int side)
{
    private const int ColumnWidth = 8;

    private readonly int[] _heights = new int[side / ColumnWidth];

    public int Side => side;

    /// <summary>The corner of a free rectangle of that size, or null when there is no room.</summary>
    public Point? Reserve(int width, int height)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        var (place, floor) = (0, side);
        for (var first = 0; first + columns <= _heights.Length; first++)
        {
            var highest = 0;
            foreach (var columnHeight in _heights.AsSpan(first, columns))
                highest = Math.Max(highest, columnHeight);
            if (highest < floor)
                (place, floor) = (first, highest);
        }

        if (floor + height > side)
            return null;
        _heights.AsSpan(place, columns).Fill(floor + height);
        return new Point(place * ColumnWidth, floor);
    }
}
