using Tovra.Platform.Maths;

namespace Tovra.Platform.UI;

/// <summary>One entry of the draw list.</summary>
/// <param name="Graphic">What to draw, through its node's world matrix.</param>
/// <param name="Alpha">The product of the groups above it, without the graphic's own alpha.</param>
/// <param name="Clip">The part of the canvas outside which nothing of it shows.</param>
public readonly record struct DrawItem(Graphic Graphic, float Alpha, Rect Clip);
