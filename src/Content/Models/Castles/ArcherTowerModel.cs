/*
 * Builds the mesh of a round archers' tower once, in a static initializer, and shares it through
 * Mesh. Build stacks the parts from the footing up and measures the upper ones from FloorHeight,
 * so a change to that constant moves the whole top.
 */
using Tovra.Platform.Graphics;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Content.Models.Castles;

/// <summary>A round tower with an open top for archers. It stands on y = 0.</summary>
internal static class ArcherTowerModel
{
    public const float FloorHeight = 6f;

    private const int Sides = 12;
    private const float Shaft = 1.7f;
    private const float Platform = 2.4f;

    public static Mesh Mesh { get; } = Build(new(Color.Hex(0xEBE0CA), Palette.Friend, Palette.Friend)).ToMesh();

    /// <summary>
    /// Neighbouring parts overlap so that no gap shows between them: the shaft ends at 4.8, 0.1
    /// above the start of the trim at 4.7.
    /// </summary>
    private static Model Build(Masonry masonry) =>
        Model
            .Group(
                Lathe(masonry.Footing, Sides, (Shaft + 0.5f, -0.4f), (Shaft + 0.35f, 0.9f), (Shaft, 1.3f)),
                Lathe(masonry.Stone, Sides, (Shaft, 0f), (Shaft, FloorHeight - 1.2f)),
                Lathe(masonry.Trim, Sides, (Shaft, FloorHeight - 1.3f), (Platform, FloorHeight - 0.6f)),
                Lathe(masonry.Stone, Sides, (Platform, FloorHeight - 0.6f), (Platform, FloorHeight - 0.04f)),
                Cylinder(Palette.Wood.Lighter(0.2f), Platform - 0.45f, 0.08f, Sides).At(y: FloorHeight - 0.04f),
                Box(masonry.Stone.Lighter(0.15f), 0.95f, 0.7f, 0.45f)
                    .At(0f, FloorHeight + 0.3f, Platform - 0.3f)
                    .Around(8),
                Masonry.Banner(3.4f).Scaled(0.75f).At(0f, FloorHeight - 1.5f, -Shaft).Around(2)
            )
            .Glowing(0.25f);
}
