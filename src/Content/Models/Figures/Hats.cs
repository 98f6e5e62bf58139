/*
 * Builds headgear around a head centred on the origin, which Rig then scales, turns and raises
 * together with the head. Crested and Hood add parts to Cap. Cap and Wizard colour their bands by
 * the height of each face's centre, so the limits must match the lathe's rings, and the paint goes
 * on before the backward tilt changes those heights.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Figures;

/// <summary>Things that fit a figure's head.</summary>
public static class Hats
{
    /// <summary>A pointed cap with a rim of another colour.</summary>
    public static Model Cap(Color color, Color rim) =>
        Lathe(color, 8, (0.545f, 0.14f), (0.54f, 0.27f), (0.39f, 0.51f), (0f, 0.68f))
            .Without(-Vector3.Up)
            .Painted((own, at, _) => at.Y < 0.27f ? rim : own)
            .Turned(x: -7f);

    /// <summary>A knight's helmet that covers the neck, under a crest.</summary>
    public static Model Crested(Color metal, Color crest) =>
        [
            Cap(metal, Gold),
            TaperedBox(metal, 0.92f, 0.42f, 0.5f, 0.95f, 1f).Without(Vector3.Up).At(0f, -0.05f, -0.19f),
            Extrusion(crest, 0.13f, (-0.15f, 0.55f), (-0.12f, 0.86f), (0.3f, 0.84f), (0.62f, 0.35f)).Turned(y: 90f),
        ];

    /// <summary>A pair of horns, to go with a cap.</summary>
    public static Model Horns(Color color) =>
        Model
            .Group(
                Beam(color, new(0.36f, 0.32f, 0f), new(0.68f, 0.46f, 0f), 0.2f, 0.15f),
                Beam(color, new(0.64f, 0.41f, 0f), new(0.72f, 0.88f, 0.05f), 0.16f, 0f)
            )
            .Mirrored();

    public static Model Hood(Color color) =>
        [
            Cap(color, color.Darker(0.15f)),
            TaperedBox(color, 1f, 0.6f, 0.66f, 0.88f, 0.95f).At(0f, -0.1f, -0.13f),
            Beam(color, new(0f, 0.42f, -0.2f), new(0f, 0.3f, -0.8f), 0.3f, 0f),
        ];

    /// <summary>
    /// The ring from 0.3 to 0.43 has its centres at 0.365 and takes the band colour; the brim's
    /// centres, at 0.25, fall below the limits.
    /// </summary>
    public static Model Wizard(Color color, Color band) =>
        Lathe(color, 8, (0.72f, 0.2f), (0.5f, 0.3f), (0.42f, 0.43f), (0f, 1.15f))
            .Painted((own, at, _) => at.Y is > 0.3f and < 0.43f ? band : own)
            .Turned(x: -14f);

    /// <summary>
    /// At comes before Around, which turns copies about the y axis: the spike moves out to z 0.33
    /// and is then repeated every 60 degrees.
    /// </summary>
    public static Model Crown(Color color) =>
        [Cylinder(color, 0.42f, 0.18f).At(y: 0.38f), Pyramid(color, 0.24f, 0.28f, 0.1f).At(0f, 0.6f, 0.33f).Around(6)];

    /// <summary>
    /// Its front, at z 0.34 + 0.08 = 0.42, covers the mouth that Rig draws at 0.366.
    /// </summary>
    public static Model Beard(Color color) =>
        Extrusion(color, 0.16f, (-0.36f, -0.12f), (0.36f, -0.12f), (0.26f, -0.42f), (0f, -0.62f), (-0.26f, -0.42f))
            .At(z: 0.34f);
}
