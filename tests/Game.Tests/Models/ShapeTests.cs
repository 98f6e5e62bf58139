/*
 * Compares the volume enclosed by each solid's mesh with a volume worked out by hand, which
 * catches missing or inward faces without drawing anything.
 */
using System.Numerics;
using Tovra.Content.Models;
using Tovra.Platform.Graphics;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Game.Tests.Models;

public sealed class ShapeTests
{
    private static readonly Color Paint = Color.White;

    // The sum only comes out right for a surface that is closed and faces outward everywhere.
    [Fact]
    public void Every_solid_is_closed_and_faces_outward_even_when_mirrored()
    {
        (Model Solid, float Volume)[] cases =
        [
            (Box(Paint, 1f, 2f, 3f), 6f),
            (Wedge(Paint, 1f, 2f, 3f), 3f),
            (Pyramid(Paint, 1f, 2f, 3f), 2f),
            (BevelledBox(Paint, 3f, 3f, 3f, 1f), 7f + 2f * (1f + 4f * 3.5f + 7f) / 6f),
            (Sphere(Paint, 1f, sides: 4, bands: 2), 4f / 3f),
            (Ring(Paint, 2f, 1f, sides: 4), 4f),
            (Beam(Paint, Vector3.One, new Vector3(1f, 4f, 5f), 2f), 20f),
            (Extrusion(Paint, 2f, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)), 10f),
        ];
        // Mirrored keeps the solid beside its image, hence twice the volume: the 1 by 2 by 3 box
        // must give 12. At moves it off the origin, where a missing face could otherwise add
        // nothing and go unnoticed.
        Assert.All(cases, c => Assert.Equal(2f * c.Volume, Volume(c.Solid.At(4f, 3f, 2f).Mirrored().ToMesh()), 0.01f));
    }

    /// <summary>
    /// Each triangle spans a tetrahedron with the origin, whose signed volume is a · (b × c) / 6.
    /// </summary>
    private static float Volume(Mesh mesh) =>
        mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
}
