using System.Numerics;

namespace Tovra.Content.Models;

/// <summary>Sums on flat outlines, which may be concave but never cross themselves.</summary>
internal static class Outline
{
    /// <summary>The points in the order whose face looks along +z.</summary>
    public static Vector3[] FacingForward((float X, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, 0f));
        if (new Face(default, points).Normal.Z < 0f)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts a forward-facing outline into triangles, one ear at a time.</summary>
    public static IEnumerable<Vector3[]> Triangles(Vector3[] outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(corner => IsEar(Corner(left, corner), left));
            yield return Corner(left, tip);
            left.RemoveAt(tip);
        }
    }

    private static Vector3[] Corner(List<Vector3> points, int tip) =>
        [points[(tip + points.Count - 1) % points.Count], points[tip], points[(tip + 1) % points.Count]];

    private static bool IsEar(Vector3[] corner, List<Vector3> points)
    {
        var (a, b, c) = (corner[0], corner[1], corner[2]);
        return Turn(a, b, c) > 0f
            && !points.Except(corner).Any(p => Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;
}
