using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Content.Models;

/// <summary>The primitives that models are made of; import them with <c>using static</c>.</summary>
/// <remarks>A shape given by its size is centred on the origin, with its axis along y.</remarks>
public static class Shapes
{
    public static Model Box(Color color, float width, float height, float depth) =>
        TaperedBox(color, width, height, depth, 1f, 1f);

    /// <summary>The box between two opposite corners.</summary>
    public static Model Block(Color color, Vector3 from, Vector3 to)
    {
        var size = Vector3.Abs(to - from);
        return Box(color, size.X, size.Y, size.Z).At((from + to) / 2f);
    }

    /// <summary>A box whose top is that share of its base's width and depth.</summary>
    public static Model TaperedBox(Color color, float width, float height, float depth, float topX, float topZ) =>
        Loft(color, Rectangle(width, depth, -height / 2f), Rectangle(width * topX, depth * topZ, height / 2f));

    /// <summary>A box with every edge cut back by <paramref name="bevel"/>.</summary>
    public static Model BevelledBox(Color color, float width, float height, float depth, float bevel)
    {
        var (top, inset) = (height / 2f, bevel * 2f);
        return Loft(
            color,
            Octagon(width - inset, depth - inset, 0f, -top),
            Octagon(width, depth, bevel, bevel - top),
            Octagon(width, depth, bevel, top - bevel),
            Octagon(width - inset, depth - inset, 0f, top)
        );
    }

    /// <summary>A roof: a box that narrows to a ridge running along z.</summary>
    public static Model Wedge(Color color, float width, float height, float depth) =>
        TaperedBox(color, width, height, depth, 0f, 1f);

    public static Model Pyramid(Color color, float width, float height, float depth) =>
        TaperedBox(color, width, height, depth, 0f, 0f);

    /// <summary>With few sides, a prism.</summary>
    public static Model Cylinder(Color color, float radius, float height, int sides = 8) =>
        Lathe(color, sides, (radius, -height / 2f), (radius, height / 2f));

    /// <summary>Pointing up; cut off where it has a <paramref name="topRadius"/>.</summary>
    public static Model Cone(Color color, float radius, float height, int sides = 8, float topRadius = 0f) =>
        Lathe(color, sides, (radius, -height / 2f), (topRadius, height / 2f));

    public static Model Sphere(Color color, float radius, int sides = 8, int bands = 5) =>
        Lathe(color, sides, Arc(radius, -90f, bands));

    /// <summary>The upper half of a sphere.</summary>
    public static Model Dome(Color color, float radius, int sides = 8, int bands = 2) =>
        Lathe(color, sides, Arc(radius, 0f, bands));

    /// <summary>Two pyramids, base to base.</summary>
    public static Model Gem(Color color, float radius, float height, int sides = 4) =>
        Lathe(color, sides, (0f, -height / 2f), (radius, 0f), (0f, height / 2f));

    /// <summary>A hoop lying flat, with a diamond-shaped cross-section.</summary>
    public static Model Ring(Color color, float radius, float thickness, int sides = 10)
    {
        var half = thickness / 2f;
        (float Radius, float Y)[] section = [(radius, -half), (radius + half, 0f), (radius, half), (radius - half, 0f)];
        return new(Walls(color, [.. section.Append(section[0]).Select(at => Circle(at.Radius, at.Y, sides))]));
    }

    /// <summary>A profile, given from the bottom up, turned about the y axis. One flat side looks along +z.</summary>
    public static Model Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, Array.ConvertAll(profile, at => Circle(at.Radius, at.Y, sides)));

    /// <summary>A rod between two points, which tapers when it has an <paramref name="endThickness"/>.</summary>
    public static Model Beam(
        Color color,
        Vector3 from,
        Vector3 to,
        float thickness,
        float? endThickness = null,
        int sides = 4
    )
    {
        var toRadius = 0.5f / MathF.Cos(MathF.PI / sides);
        var length = Vector3.Distance(from, to);
        return Lathe(color, sides, (thickness * toRadius, 0f), ((endThickness ?? thickness) * toRadius, length))
            .Turned(x: 90f)
            .Turned(Quaternion.LookAlong(to - from))
            .At(from);
    }

    /// <summary>An outline in x and y, which may be concave, given a depth along z.</summary>
    public static Model Extrusion(Color color, float depth, params (float X, float Y)[] outline)
    {
        var (points, half) = (Outline.FacingForward(outline), Vector3.Forward * depth / 2f);
        var front = Decal(color, outline).At(half);
        Vector3[][] rims =
        [
            [.. points.Select(point => point - half)],
            [.. points.Select(point => point + half)],
        ];
        return [front, front.Scaled(1f, 1f, -1f), new Model(Walls(color, rims))];
    }

    /// <summary>An outline in x and y that is seen only from +z: an eye, an emblem, a window.</summary>
    public static Model Decal(Color color, params (float X, float Y)[] outline) =>
        new(Outline.Triangles(Outline.FacingForward(outline)).Select(corners => new Face(color, corners)));

    /// <summary>A rectangle that is seen only from +z.</summary>
    public static Model Patch(Color color, float width, float height) =>
        Polygon(color, Rectangle(width, height, 0f)).Turned(x: 90f);

    /// <summary>One convex face, seen from the side that its winding gives.</summary>
    public static Model Polygon(Color color, params Vector3[] corners) => new([new Face(color, corners)]);

    /// <summary>One convex face, seen from both sides: cloth, a leaf, a wing.</summary>
    public static Model Sheet(Color color, params Vector3[] corners) =>
        new([new Face(color, corners), new Face(color, corners).Flipped()]);

    private static Model Loft(Color color, params Vector3[][] rings) =>
        new(Walls(color, rings).Append(Merged(color, rings[0]).Flipped()).Append(Merged(color, rings[^1])));

    private static IEnumerable<Face> Walls(Color color, Vector3[][] rings) =>
        from level in Enumerable.Range(1, rings.Length - 1)
        from i in Enumerable.Range(0, rings[0].Length)
        let next = (i + 1) % rings[0].Length
        select Merged(color, [rings[level - 1][i], rings[level - 1][next], rings[level][next], rings[level][i]]);

    // Corners fall together at a tip or a ridge.
    private static Face Merged(Color color, Vector3[] corners) => new(color, [.. corners.Distinct()]);

    private static Vector3[] Rectangle(float width, float depth, float y)
    {
        var (x, z) = (width / 2f, depth / 2f);
        return [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)];
    }

    private static Vector3[] Octagon(float width, float depth, float cut, float y)
    {
        var (x, z) = (width / 2f, depth / 2f);
        Vector3[] right = [new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z)];
        return [.. right, .. right.Select(corner => corner * new Vector3(-1f, 1f, -1f))];
    }

    private static Vector3[] Circle(float radius, float y, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => float.SinCosPi((2f * i + 1f) / sides))
                .Select(angle => new Vector3(angle.SinPi * radius, y, angle.CosPi * radius)),
        ];

    private static (float Radius, float Y)[] Arc(float radius, float fromLatitude, int bands) =>
        [
            .. Enumerable
                .Range(0, bands + 1)
                .Select(i => float.SinCosPi(float.Lerp(fromLatitude, 90f, (float)i / bands) / 180f))
                .Select(angle => (angle.CosPi * radius, angle.SinPi * radius)),
        ];
}
