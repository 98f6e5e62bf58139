using Tovra.Content.Effects;
using Tovra.Platform.Graphics;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Models.Traps.TrapColors;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Traps;

/// <summary>The pieces of the traps that a shot sets off.</summary>
internal static class ShotTrapModels
{
    public const float NozzleLength = 1.25f;
    public const float CrystalHeight = 4.3f;

    /// <summary>A bull's eye of radius 1 that faces +z.</summary>
    public static readonly Mesh Target = Model
        .Group(
            Cylinder(Navy, 1f, 0.1f, sides: 16),
            Cylinder(Enemy, 0.9f, 0.14f, sides: 16),
            Cylinder(Color.White, 0.68f, 0.18f, sides: 16),
            Cylinder(Enemy, 0.46f, 0.22f, sides: 16),
            Cylinder(Gold, 0.24f, 0.26f, sides: 16)
        )
        .Turned(x: 90f)
        .Glowing(0.9f)
        .ToMesh();

    /// <summary>A rock of radius 1.</summary>
    public static readonly Mesh Boulder = Sphere(Rock, 1f, sides: 7, bands: 4)
        .Roughened(0.14f)
        .Painted((own, at, _) => own.Lighter(0.14f + 0.14f * Noise.Offset(at).X))
        .ToMesh();

    /// <summary>The gate that holds the rocks back, across z, with a mast for the target.</summary>
    public static readonly Mesh RockGate = Model
        .Group(
            Cylinder(Wood, 0.16f, 2f, sides: 6).At(y: 1f).Row(2, z: 3.6f),
            Box(Timber, 0.14f, 0.34f, 4f).Row(3, y: 0.55f).At(y: 1.05f),
            Cylinder(Wood, 0.13f, 3f, sides: 6).At(0f, 1.5f, 1.8f)
        )
        .ToMesh();

    /// <summary>Arrows on the ground that show the way the rocks will roll, which is +x.</summary>
    public static readonly Mesh RockTrack = Decal(
            Mire.Lighter(0.35f),
            (-0.7f, -1.3f),
            (0f, -1.3f),
            (0.9f, 0f),
            (0f, 1.3f),
            (-0.7f, 1.3f),
            (0.2f, 0f)
        )
        .Turned(x: -90f)
        .Row(4, x: 1.9f)
        .At(y: 0.05f)
        .ToMesh();

    /// <summary>A dashed circle of radius 1 on the ground.</summary>
    public static readonly Mesh Reach = Box(EffectColors.Ember, 0.2f, 0.06f, 0.05f)
        .At(0f, 0.03f, 1f)
        .Around(18)
        .Glowing()
        .ToMesh();

    public static readonly Mesh BurnerBase = Model
        .Group(
            Lathe(Stone, 8, (1.35f, 0f), (1.25f, 0.35f), (0.7f, 0.45f)),
            Cylinder(Iron, 0.5f, 0.4f).At(y: 0.6f),
            Cylinder(Iron, 0.1f, 2.6f, sides: 6).At(y: 1.6f)
        )
        .ToMesh();

    /// <summary>A tank with a nozzle to the front and one to the back.</summary>
    public static readonly Mesh BurnerHead = Model
        .Group(
            Sphere(EffectColors.Ember, 0.72f, sides: 10),
            Cylinder(Gold, 0.74f, 0.16f, sides: 10),
            Lathe(Iron, 8, (0.22f, 0.5f), (0.2f, 0.95f), (0.36f, 1.1f), (0.36f, NozzleLength))
                .Painted((own, at, _) => at.Y > 1.1f ? Gold : own)
                .Turned(x: 90f)
                .Around(2)
        )
        .ToMesh();

    public static readonly Mesh Tower = Model
        .Group(
            Lathe(Stone, 6, (1.35f, 0f), (1.25f, 0.4f), (0.95f, 0.45f), (0.7f, 2.7f), (1f, 2.95f), (1f, 3.2f))
                .Painted((own, at, _) => at.Y > 2.7f ? Friend : own)
                .Glowing(0.2f),
            Ring(Gold, 0.6f, 0.2f, sides: 8).At(y: 3.35f),
            Model
                .Group(
                    Beam(Gold, new(0f, 3.1f, 0.8f), new(0f, 3.9f, 1.05f), 0.2f, 0.16f),
                    Beam(Gold, new(0f, 3.85f, 1.06f), new(0f, 4.6f, 0.8f), 0.16f, 0f)
                )
                .Turned(y: 45f)
                .Around(4)
        )
        .ToMesh();

    public static readonly Mesh Crystal = Gem(EffectColors.Ice, 0.6f, 1.8f, sides: 6)
        .Painted((own, _, normal) => own.Lighter(0.3f + 0.3f * normal.X))
        .Glowing(0.8f)
        .ToMesh();
}
