using System.Numerics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Graphics;

/// <summary>One corner of a triangle. A vertex that glows ignores that share of the light and the shade.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f);

/// <summary>Coloured triangles that never change. Everything that shows the same mesh is drawn in one go.</summary>
/// <remarks>For a triangle a, b, c the outside is where <c>Cross(b - a, c - a)</c> points.</remarks>
public sealed class Mesh
{
    private readonly Lazy<Geometry> _geometry;

    public Mesh(Vertex[] vertices, int[] indices) =>
        _geometry = new(new Geometry(vertices, indices, Bounds.Around(vertices.Select(vertex => vertex.Position))));

    private Mesh(Func<Mesh> build) => _geometry = new(() => build()._geometry.Value);

    public ReadOnlySpan<Vertex> Vertices => _geometry.Value.Vertices;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => _geometry.Value.Indices;

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => _geometry.Value.Bounds;

    /// <summary>A mesh that is built when it is first read, so a run without a window never pays for it.</summary>
    public static Mesh Deferred(Func<Mesh> build) => new(build);

    private sealed record Geometry(Vertex[] Vertices, int[] Indices, Bounds Bounds);
}
