/*
 * Builds the meshes of a practice target from simple solids as soon as the class is first used.
 * Radius and Height tie the face and its stand together, so both follow when either changes.
 */
using Tovra.Platform.Graphics;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Content.Models.Scenery;

/// <summary>A straw butt on its stand, facing +z, and the signs that hover over it.</summary>
public static class PracticeTarget
{
    public const float Radius = 1.7f;

    /// <summary>The height of the bull's eye.</summary>
    public const float Height = 2.6f;

    public static readonly Mesh Butt = Model
        .Group(Face().Turned(x: 90f).At(y: Height), Stand())
        .Glowing(0.25f)
        .ToMesh();

    /// <summary>An arrow that points down at its origin.</summary>
    public static readonly Mesh Arrow = Model
        .Group(ArrowShape(Palette.Navy, 0.2f).Scaled(1.25f, 1.25f, 1f).At(y: -0.2f), ArrowShape(Palette.Gold, 0.3f))
        .Glowing(0.8f)
        .ToMesh();

    public static readonly Mesh Coin = Model
        .Group(Cylinder(Color.Hex(0xFFAB1A), 0.55f, 0.16f, sides: 12), Cylinder(Palette.Gold, 0.4f, 0.22f, sides: 12))
        .Turned(x: 90f)
        .Glowing(0.6f)
        .ToMesh();

    /// <summary>
    /// Lies flat, facing up, until Butt turns it upright. The rings shrink from 0.88 to 0.2 of the
    /// radius, and each sits 0.03 higher than the last, so the smaller ones stay visible.
    /// </summary>
    private static Model Face() =>
        [
            Cylinder(Color.Hex(0xD9A441), Radius, 0.5f, sides: 16),
            Model.Repeat(
                5,
                ring =>
                    Cylinder(RingColor(ring), Radius * (0.88f - 0.17f * ring), 0.06f, sides: 16)
                        .At(y: 0.25f + 0.03f * ring)
            ),
        ];

    private static Color RingColor(int ring) =>
        ring == 4 ? Palette.Gold
        : ring % 2 == 0 ? Color.White
        : Palette.Enemy;

    /// <summary>
    /// The three legs meet 1 above the bull's eye and 0.4 behind it, clear of the straw, whose back
    /// is at -0.25.
    /// </summary>
    private static Model Stand() =>
        [
            Beam(Palette.Wood, new(1.3f, 0f, 0f), new(0.3f, Height + 1f, -0.4f), 0.3f).Mirrored(),
            Beam(Palette.Wood, new(0f, 0f, -1.8f), new(0f, Height + 1f, -0.4f), 0.3f),
            Box(Palette.Wood.Lighter(0.15f), 2.7f, 0.25f, 0.5f).At(y: Height - Radius - 0.1f),
        ];

    /// <summary>
    /// The tip is at the origin, so scaling leaves it in place.
    /// </summary>
    private static Model ArrowShape(Color color, float depth) =>
        Extrusion(
            color,
            depth,
            (0f, 0f),
            (0.7f, 0.8f),
            (0.3f, 0.8f),
            (0.3f, 1.4f),
            (-0.3f, 1.4f),
            (-0.3f, 0.8f),
            (-0.7f, 0.8f)
        );
}
