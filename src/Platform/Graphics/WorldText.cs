namespace Tovra.Platform.Graphics;

/// <summary>One line of outlined text in the world, centred on its node.</summary>
public sealed class WorldText : WorldGraphic
{
    public string Text { get; set; } = "";

    /// <summary>The size of the type in the node's units.</summary>
    public float Size { get; set; } = 1f;
}
