using System.Numerics;
using Tovra.Desktop.Rendering.Interface;
using Tovra.Platform.Graphics;

namespace Tovra.Desktop.Rendering.World;

/// <summary>Keeps pictures whose size changes all the time, as they grow or come nearer, to a few rasterisations.</summary>
internal static class Resolutions
{
    private const float Smallest = 16f;
    private const float Largest = 256f;

    /// <summary>The power of two to rasterise at, for something that covers that many pixels.</summary>
    public static float Rough(float pixels) =>
        BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, Smallest, Largest));

    /// <summary>The sprite, sharp enough when its longer side covers that many pixels.</summary>
    public static AtlasRegion FindRoughly(this Atlas atlas, Sprite sprite, float pixels) =>
        atlas.Find(sprite, sprite.Size * (Rough(pixels) / MathF.Max(sprite.Size.X, sprite.Size.Y)));
}
