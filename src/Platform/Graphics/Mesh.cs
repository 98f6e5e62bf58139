namespace Tovra.Platform.Graphics;

/// <summary>One corner of a triangle. A vertex that glows ignores that share of the light and the shade.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f);

/// <summary>Coloured triangles that never change. Everything that shows the same mesh is drawn in one go.</summary>
/// <remarks>For a triangle a, b, c the outside is where <c>Cross(b - a, c - a)</c> points.</remarks>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));
}
