namespace Tovra.Platform.Graphics;

/// <summary>A look laid over a mesh's own colours: they are multiplied by one colour, then mixed toward another.</summary>
/// <param name="Tint">Multiplies the colours; an alpha below 1 makes the mesh see-through.</param>
/// <param name="Overlay">Covers the lit result by its alpha, as a hit flash does.</param>
public sealed record Material(Color Tint, Color Overlay = default)
{
    /// <summary>The mesh as it was modelled.</summary>
    public static readonly Material Plain = new(Color.White);
}
