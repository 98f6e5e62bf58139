using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Desktop.Rendering.Interface;

/// <summary>Where a picture lies in the atlas.</summary>
/// <param name="Texels">Its texels. The picture's top edge is at the lower y.</param>
/// <param name="IsOpaque">Whether nothing shows through any of it.</param>
public readonly record struct AtlasRegion(Rect Texels, bool IsOpaque)
{
    /// <summary>The texel at a point given as a fraction of the picture, from its lower left.</summary>
    public Vector2 At(Vector2 fraction) => Texels.Min + Texels.Size * new Vector2(fraction.X, 1f - fraction.Y);
}
