/*
 * Builds the stand, the gun and its dart as meshes, with the gun and dart pointing along +z.
 */
using Tovra.Content.Models.Soldiers;
using Tovra.Platform.Graphics;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Models.Traps.TrapColors;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Traps;

/// <summary>The pieces of the dragon's arms.</summary>
internal static class PropModels
{
    /// <summary>
    /// One leg from the ground to the axis at y = 1.5; its turned copies therefore meet at the top.
    /// </summary>
    public static readonly Mesh Tripod = Beam(Wood, new(0f, 0f, 1f), new(0f, 1.5f, 0f), 0.24f).Around(3).ToMesh();

    /// <summary>
    /// The barrels are built upright, then laid along z from 0.45 to 1.75, which sinks their ends
    /// 0.1 into the body.
    /// </summary>
    public static readonly Mesh Gun = Model
        .Group(
            BevelledBox(Friend, 0.9f, 0.8f, 1.1f, 0.12f),
            Model
                .Group(
                    Cylinder(Iron, 0.1f, 1.3f, sides: 5).At(x: 0.17f).Around(4),
                    Cylinder(Gold, 0.32f, 0.14f).At(y: 0.4f)
                )
                .Turned(x: 90f)
                .At(z: 1.1f)
        )
        .ToMesh();

    public static readonly Mesh Dart = ArcherFigures.Arrow(Gold, Friend).Scaled(1.3f).ToMesh();
}
