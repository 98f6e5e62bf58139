using System.Numerics;
using System.Runtime.CompilerServices;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;

namespace Tovra.Content.Models;

/// <summary>A flat-shaded shape that never changes. Each method gives a new one; a list of models is a model.</summary>
/// <example>
/// <code>
/// Model axe = [Cylinder(Wood, 0.05f, 1f), Wedge(Steel, 0.1f, 0.4f, 0.3f).Turned(z: -90).At(0.2f, 0.4f, 0).Mirrored()];
/// </code>
/// </example>
[CollectionBuilder(typeof(Model), nameof(Group))]
public sealed class Model
{
    private readonly Model[] _parts;

    // Worked out only when a mesh is drawn, so describing a model costs next to nothing.
    private readonly IEnumerable<Face> _faces;

    internal Model(IEnumerable<Face> faces) => (_parts, _faces) = ([], faces);

    private Model(Model[] parts) => (_parts, _faces) = (parts, parts.SelectMany(part => part._faces));

    public static Model Group(params ReadOnlySpan<Model> parts) => new(parts.ToArray());

    /// <summary>One model for each number from 0 to <paramref name="count"/> - 1, together.</summary>
    public static Model Repeat(int count, Func<int, Model> part) => [.. Enumerable.Range(0, count).Select(part)];

    /// <summary>The models that were listed to make this one.</summary>
    public IEnumerator<Model> GetEnumerator() => (_parts is [] ? [this] : _parts).AsEnumerable().GetEnumerator();

    /// <summary>Moved by this much.</summary>
    public Model At(float x = 0f, float y = 0f, float z = 0f) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin by Euler degrees: +x tips the top forward (+z), +z tips it to the left.</summary>
    public Model Turned(float x = 0f, float y = 0f, float z = 0f) => Turned(Quaternion.Euler(x, y, z));

    public Model Turned(Vector3 degrees) => Turned(Quaternion.Euler(degrees));

    public Model Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Model Scaled(float scale) => Scaled(scale, scale, scale);

    public Model Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Together with its mirror image on the other side of x = 0.</summary>
    public Model Mirrored() => [this, Scaled(-1f, 1f, 1f)];

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Model Around(int count) => Repeat(count, i => Turned(y: 360f * i / count));

    /// <summary>Copies in a row that is centred on this one.</summary>
    public Model Row(int count, float x = 0f, float y = 0f, float z = 0f) =>
        Repeat(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Shining by itself, whatever the light.</summary>
    public Model Glowing(float glow = 1f) => new(_faces.Select(face => face with { Glow = glow }));

    /// <summary>With each face in the colour chosen from its own colour, its centre and its normal.</summary>
    public Model Painted(Func<Color, Vector3, Vector3, Color> paint) =>
        new(_faces.Select(face => face with { Color = paint(face.Color, face.Center, face.Normal) }));

    /// <summary>With every corner moved, for bending and waving.</summary>
    public Model Warped(Func<Vector3, Vector3> move) =>
        new(_faces.Select(face => face with { Corners = [.. face.Corners.Select(move)] }));

    /// <summary>With every corner nudged by up to that much, for rocks and leaves.</summary>
    public Model Roughened(float amount, int seed = 0) =>
        Warped(corner => corner + Noise.Offset(corner, seed) * amount);

    /// <summary>Without the faces that look this way, which saves triangles where they are never seen.</summary>
    public Model Without(Vector3 side) => new(_faces.Where(face => Vector3.Dot(face.Normal, side) < 0.98f));

    /// <summary>The mesh to draw. Keep it in a static: whatever shares a mesh is drawn in one go.</summary>
    public Mesh ToMesh() => Mesh.Deferred(Triangulate);

    private Model Transformed(Matrix4x4 matrix) => new(_faces.Select(face => face.Transformed(matrix)));

    private Mesh Triangulate()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var face in _faces)
        {
            var (first, normal) = (vertices.Count, face.Normal);
            if (normal == Vector3.Zero)
                continue;

            foreach (var corner in face.Corners)
                vertices.Add(new Vertex(corner, normal, face.Color, face.Glow));
            for (var i = 2; i < face.Corners.Length; i++)
                indices.AddRange(first, first + i - 1, first + i);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
