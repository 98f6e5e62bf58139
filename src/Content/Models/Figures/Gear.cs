/*
 * Builds weapons and shields from simple solids, each around a grip at the origin, so that Rig can
 * turn it by the pose's grip and then move it to the hand. Weapons stand along y; shields face +z,
 * a little in front of the fist. Handles come from Shaft, whose negative lower end reaches below
 * the grip.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Figures;

/// <summary>Things that fit a figure's hand.</summary>
public static class Gear
{
    /// <summary>
    /// The turn comes before the scale, so the blade is flattened along z itself; the other order
    /// would turn the flattened blade too.
    /// </summary>
    public static Model Sword(Color guard) =>
        [
            Lathe(Steel.Lighter(0.5f), 4, (0.1f, 0.14f), (0.125f, 0.85f), (0f, 1.1f))
                .Without(-Vector3.Up)
                .Turned(y: 45f)
                .Scaled(1f, 1f, 0.5f),
            Box(guard, 0.4f, 0.08f, 0.12f).At(y: 0.15f),
        ];

    public static Model Spear() => [Shaft(-0.6f, 1.35f), Gem(Steel.Lighter(0.5f), 0.14f, 0.55f).At(y: 1.5f)];

    public static Model Axe() =>
        [
            Shaft(-0.25f, 1.05f),
            Extrusion(Steel, 0.08f, (0.1f, 0.72f), (0.1f, 0.95f), (-0.45f, 1.15f), (-0.54f, 0.83f), (-0.45f, 0.5f))
                .Turned(y: 90f),
        ];

    public static Model Hammer(Color head) =>
        [Shaft(-0.25f, 0.9f), Cylinder(head, 0.27f, 0.7f, sides: 6).Turned(x: 90f).At(y: 1f)];

    public static Model Staff(Color gem) => [Shaft(-0.7f, 1f), Gem(gem, 0.2f, 0.52f).Glowing(0.7f).At(y: 1.2f)];

    /// <summary>For the left hand.</summary>
    public static Model Bow(Color color) =>
        Model
            .Group(
                Beam(color, new(0f, 0f, 0.05f), new(0.4f, 0f, -0.03f), 0.11f, 0.09f, sides: 3),
                Beam(color, new(0.38f, 0f, -0.02f), new(0.72f, 0f, -0.3f), 0.09f, 0.04f, sides: 3),
                Beam(Color.White, new(0f, 0f, -0.3f), new(0.72f, 0f, -0.3f), 0.02f, sides: 3)
            )
            .Mirrored()
            .Turned(z: 90f);

    /// <summary>
    /// Paint picks faces by the height of their centre, so it must precede the turn to +z: the
    /// slanted ring from 0 to 0.09 has its centres at 0.045 and takes the boss colour.
    /// </summary>
    public static Model RoundShield(Color color, Color boss) =>
        Model
            .Group(
                Lathe(color, 8, (0.4f, 0f), (0.31f, 0.09f))
                    .Painted((own, at, _) => at.Y is > 0.01f and < 0.08f ? boss : own),
                Cone(boss, 0.13f, 0.1f, sides: 4).Without(-Vector3.Up).Turned(y: 45f).At(y: 0.14f)
            )
            .Turned(x: 90f)
            .At(z: 0.11f);

    public static Model KiteShield(Color color, Color rim)
    {
        (float, float)[] outline = [(-0.33f, 0.38f), (0.33f, 0.38f), (0.33f, -0.1f), (0f, -0.48f), (-0.33f, -0.1f)];
        // Scaling before At shrinks only the outline, to leave a rim; an offset of 0.196 scaled
        // too would be 0.157, inside the slab. The layers sit 0.006 apart so that they do not
        // flicker.
        return
        [
            Extrusion(rim, 0.08f, outline).At(z: 0.15f),
            Decal(color, outline).Scaled(0.8f).At(z: 0.196f),
            Patch(rim, 0.18f, 0.18f).Turned(z: 45f).At(0f, 0.03f, 0.202f),
        ];
    }

    /// <summary>A wooden handle between two heights.</summary>
    public static Model Shaft(float from, float to) => Beam(Wood, Vector3.Up * from, Vector3.Up * to, 0.085f);
}
