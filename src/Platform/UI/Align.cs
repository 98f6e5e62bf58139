using System.Numerics;

namespace Tovra.Platform.UI;

/// <summary>A corner, the middle of a side or the centre of a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignExtensions
{
    extension(Align align)
    {
        /// <summary>The place as fractions of the rectangle, from its lower left corner.</summary>
        public Vector2 Fraction => new((int)align % 3 * 0.5f, 1f - (int)align / 3 * 0.5f);
    }
}
