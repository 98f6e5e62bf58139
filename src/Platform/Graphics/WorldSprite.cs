using System.Numerics;

namespace Tovra.Platform.Graphics;

/// <summary>A picture in the world: a health bar, a ring on the ground.</summary>
public sealed class WorldSprite : WorldGraphic
{
    /// <summary>The picture; with none, a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The width and height in the node's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies at the node, as a fraction of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How many of the node's units one unit of the sprite's border takes.</summary>
    public float BorderScale { get; init; } = 0.01f;
}
