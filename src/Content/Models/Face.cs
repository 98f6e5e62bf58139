/*
 * Holds one polygon of a model and derives its normal and centre from the corners, so both follow
 * when a method gives a new face.
 */
using System.Numerics;
using Tovra.Platform.Graphics;

namespace Tovra.Content.Models;

/// <summary>A flat convex polygon of one colour, wound like a mesh's triangles.</summary>
internal readonly record struct Face(Color Color, Vector3[] Corners, float Glow = 0f)
{
    public Vector3 Normal
    {
        get
        {
            // Sums a triangle fan around corner 0. A face without area stays at zero, which
            // Model.Triangulate skips.
            var sum = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);
            return sum == Vector3.Zero ? sum : Vector3.Normalize(sum);
        }
    }

    public Vector3 Center => Corners.Aggregate(Vector3.Add) / Corners.Length;

    public Face Flipped() => this with { Corners = [.. Enumerable.Reverse(Corners)] };

    public Face Transformed(Matrix4x4 matrix)
    {
        var moved = this with { Corners = Array.ConvertAll(Corners, corner => Vector3.Transform(corner, matrix)) };
        // A mirroring matrix reverses the winding, so the corners are reversed again to keep the
        // normal outward.
        return matrix.GetDeterminant() < 0f ? moved.Flipped() : moved;
    }
}
