using System.Numerics;
using Tovra.Platform.Graphics;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>How a text is painted.</summary>
/// <param name="Size">The em, in the units of the text's box.</param>
/// <param name="Outline">The outline's width in ems.</param>
/// <param name="Drop">How far the outline reaches further down, in ems.</param>
public readonly record struct Lettering(float Size, Color Fill, Color Rim, float Outline, float Drop)
{
    /// <summary>Where the text sits in its box, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    public bool Wrap { get; init; }
}
