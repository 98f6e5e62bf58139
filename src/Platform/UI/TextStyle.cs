using Tovra.Platform.Graphics;

namespace Tovra.Platform.UI;

/// <summary>How text looks. Lengths are canvas units.</summary>
/// <param name="Size">The font size, at most: text shrinks to fit its rectangle.</param>
/// <param name="Outline">The width of the rim around each letter.</param>
/// <param name="Drop">How far the rim is repeated below the letters.</param>
public sealed record TextStyle(float Size, float Outline = 0f, float Drop = 0f)
{
    public static readonly TextStyle Plain = new(40f);

    /// <summary>Multiplies the label's own colour.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The colour of the rim and the drop.</summary>
    public Color OutlineColor { get; init; } = Color.Black;
}
