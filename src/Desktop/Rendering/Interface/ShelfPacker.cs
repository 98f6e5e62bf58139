using System.Drawing;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>Hands out rectangles of a square, in rows of like height.</summary>
internal sealed class ShelfPacker(int side)
{
    private const int HeightStep = 8;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _usedHeight;

    public int Side => side;

    /// <summary>The corner of a free rectangle of that size, or null when there is no room.</summary>
    public Point? Reserve(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            var suits = shelf.Height >= height && shelf.Height < height * 1.25f + HeightStep;
            if (!suits || shelf.Used + width > side)
                continue;
            _shelves[i] = shelf with { Used = shelf.Used + width };
            return new Point(shelf.Used, shelf.Y);
        }

        var shelfHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (width > side || _usedHeight + shelfHeight > side)
            return null;
        _shelves.Add((_usedHeight, shelfHeight, width));
        _usedHeight += shelfHeight;
        return new Point(0, _shelves[^1].Y);
    }
}
