using Tovra.Platform.Graphics;

namespace Tovra.Content.Models.Scenery;

/// <summary>The colours and props that dress the land. Each prop stands on y = 0; list one twice to see more of it.</summary>
public sealed record LandTheme
{
    public required Color Ground { get; init; }

    /// <summary>What the ground shades into, here and there and on the hills.</summary>
    public required Color GroundPatches { get; init; }

    public required Color Lane { get; init; }
    public required Color Fence { get; init; }
    public required Color Mountain { get; init; }
    public Color Peak { get; init; } = Color.White;

    /// <summary>About 8 tall and 40 triangles; they make the woods on every side.</summary>
    public required Model[] Trees { get; init; }

    /// <summary>Bushes and rocks, about 1.5 tall, along the edge of the woods.</summary>
    public required Model[] Shrubs { get; init; }

    /// <summary>Flowers and tufts of a dozen triangles, strewn beside the lane.</summary>
    public required Model[] Sprigs { get; init; }

    public required Func<Atmosphere> Atmosphere { get; init; }
}
