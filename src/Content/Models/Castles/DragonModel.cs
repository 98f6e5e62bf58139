/*
 * Bakes a looping flight of 20 poses for a dragon made of simple solids. For each phase, Pose
 * builds the torso, wings, legs and tail as one trunk, shifts it up or down, and joins it through
 * the neck to a head that stays at Nape. Every moving part swings by Clips.Wave of the same phase,
 * some with a delay, so the loop closes without a jump as long as each uses whole cycles. Mouth is
 * worked out from the same Nape and HeadPitch as the head, so it follows a change to either.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Maths;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Content.Models.Castles;

/// <summary>The castle's dragon in flight, facing +z with its jaws open toward the ground.</summary>
public static class DragonModel
{
    /// <summary>How far the head is bowed, in degrees.</summary>
    public const float HeadPitch = 24f;

    public static readonly PoseClip[] Flight = [Clips.Cycle(0.85f, Pose, poses: 20)];

    /// <summary>Where the fire leaves. The head holds still while the body rises and falls behind it.</summary>
    public static Vector3 Mouth => Nape + Quaternion.Euler(HeadPitch, 0f, 0f).Turn(new(0f, -0.45f, 1.6f));

    /// <summary>Where the gun stands on its back.</summary>
    public static Vector3 Saddle => new(0f, 1.1f, 0.6f);

    private static Vector3 Nape => new(0f, 1.5f, 5f);

    private static Color Scales => Palette.Friend.Lighter(0.08f);
    private static Color Belly => Color.Hex(0xFFE9A8);
    private static Color Membrane => Color.Hex(0xFFB62E);
    private static Color Bone => Color.Hex(0xFFF8EC);

    private static Model Pose(float phase)
    {
        // The minus sign sets the body against the wings: at phase 0.25 the wing's angle is at its
        // greatest, 50 degrees, and the body at its lowest, -0.35.
        var lift = -0.35f * Clips.Wave(phase);
        Model trunk = [Torso(), Wing(phase).At(0.9f, 0.9f, 1f).Mirrored(), Legs(phase).Mirrored(), Tail(phase)];
        Model dragon = [trunk.At(y: lift), Neck(lift), Head().Turned(x: HeadPitch).At(Nape)];
        return dragon.Glowing(0.3f);
    }

    private static Model Torso() =>
        [
            WithBelly(
                Lathe(Scales, 8, (0.8f, -2.8f), (1.35f, -1.4f), (1.65f, 0.6f), (1.4f, 1.9f), (0.8f, 2.7f))
                    .Turned(x: 90f)
            ),
            Spike(1f).Row(4, z: 1.1f).At(y: 1.6f),
        ];

    private static Model Neck(float lift)
    {
        // The neck takes up the body's movement. Its root moves by the full lift, the bend by half
        // and the nape not at all, so both ends stay joined.
        var (root, bend) = (new Vector3(0f, 0.1f + lift, 2f), new Vector3(0f, 1.2f + lift / 2f, 3.7f));
        return [Joint(root, bend, 2.1f, 1.5f), Joint(bend, Nape, 1.5f, 1.3f)];
    }

    private static Model Tail(float phase)
    {
        const int Joints = 6;
        Model fin = Extrusion(Membrane, 0.14f, (0f, 0.3f), (0.9f, -0.3f), (0f, -2f), (-0.9f, -0.3f)).Turned(x: 90f);
        return
        [
            Model.Repeat(Joints, i => Joint(Point(i), Point(i + 1), Girth(i), Girth(i + 1))),
            fin.At(Point(Joints)),
        ];

        static float Girth(int joint) => 1.6f - 0.22f * joint;

        // The sway grows along the tail and reaches each joint 0.11 of a cycle after the one
        // before, so a wave runs to the tip. Joint 0 does not sway and stays at z = -2.5, inside
        // the torso, which ends at -2.8. Joint 6 swings up to 1.2 sideways and 0.72 up or down, at
        // z = -9.7.
        Vector3 Point(int joint)
        {
            var lag = phase - 0.11f * joint;
            return new Vector3(
                0.2f * joint * Clips.Wave(lag),
                0.12f * joint * Clips.Wave(lag + 0.25f),
                -2.5f - 1.2f * joint
            );
        }
    }

    /// <summary>
    /// The ball at the far end hides the seam with the next piece, which starts from the same point
    /// with the same girth.
    /// </summary>
    private static Model Joint(Vector3 from, Vector3 to, float girth, float endGirth) =>
        [
            WithBelly(Beam(Scales, from, to, girth, endGirth, sides: 6)),
            Sphere(Scales, endGirth * 0.52f, sides: 6, bands: 3).At(to),
            Spike(0.3f + girth * 0.35f).At((from + to) / 2f + Vector3.Up * girth * 0.5f),
        ];

    /// <summary>
    /// The head is built around its own origin, which is the point that Pose turns it about and
    /// sets on the nape.
    /// </summary>
    private static Model Head()
    {
        Model side =
        [
            Sphere(Color.White, 0.36f, sides: 6, bands: 4).At(0.66f, 0.42f, 1.05f),
            Sphere(Palette.Navy, 0.2f, sides: 6, bands: 3).At(0.72f, 0.42f, 1.28f),
            Box(Scales.Darker(0.25f), 0.75f, 0.2f, 0.6f).Turned(z: 22f).At(0.62f, 0.76f, 1.15f),
            Box(Palette.Navy, 0.18f, 0.16f, 0.16f).At(0.3f, 0.26f, 2.76f),
            Beam(Bone, new(0.55f, 0.7f, 0.2f), new(0.95f, 1.5f, -0.6f), 0.55f, 0.36f, sides: 5),
            Beam(Bone, new(0.95f, 1.45f, -0.55f), new(0.9f, 2.4f, -0.9f), 0.38f, 0.02f, sides: 5),
            Sheet(
                Membrane,
                new(0.9f, 0.4f, 0.2f),
                new(1.9f, 0.7f, -0.7f),
                new(1.5f, -0.3f, -0.6f),
                new(0.9f, -0.4f, 0.2f)
            ),
            Tooth.Turned(x: 180f).Row(3, z: 0.45f).At(0.5f, -0.5f, 2.15f),
        ];
        Model jaw =
        [
            BevelledBox(Belly, 1.2f, 0.36f, 2.1f, 0.12f).At(z: 1f),
            Box(Palette.Enemy, 0.8f, 0.08f, 1.6f).At(0f, 0.18f, 1f),
            Tooth.At(0.42f, 0.35f, 1.8f).Mirrored(),
        ];
        return
        [
            BevelledBox(Scales, 1.9f, 1.6f, 1.9f, 0.4f).At(0f, 0.1f, 0.5f),
            BevelledBox(Scales, 1.35f, 0.75f, 1.7f, 0.2f).At(0f, 0.02f, 1.95f),
            Spike(0.8f).At(0f, 1f, 0.4f),
            side.Mirrored(),
            jaw.Turned(x: 26f).At(0f, -0.55f, 0.6f),
        ];
    }

    /// <summary>The right wing, from its shoulder. The hand follows the arm's beat a little late.</summary>
    private static Model Wing(float phase)
    {
        var (wrist, hem) = (new Vector3(3f, 0f, 1.2f), new Vector3(3f, 0f, -2.6f));
        // The tips are measured from the wrist. The last one is (0, 0, -3.8), which lies on the
        // axis that the hand turns about, so it stays on the arm's hem at any angle and the skin
        // does not tear. It ends the skin and gets no finger.
        Vector3[] tips = [new(4.6f, 0f, -0.4f), new(3.9f, 0f, -2.7f), new(2.2f, 0f, -4.1f), hem - wrist];
        Model hand =
        [
            Model.Repeat(tips.Length - 1, i => Web(tips[i], tips[i + 1], i)),
            Model.Repeat(tips.Length - 1, i => Beam(Scales, Vector3.Zero, tips[i] * 1.06f, 0.38f, 0.08f)),
            Cone(Bone, 0.2f, 0.9f, sides: 4).Turned(x: 90f).At(z: 0.55f),
        ];
        Model wing =
        [
            Beam(Scales, Vector3.Zero, wrist, 0.85f, 0.5f, sides: 5),
            Sheet(Membrane.Darker(0.08f), Vector3.Zero, wrist, hem, new(0f, 0f, -2.8f)),
            hand.Turned(z: -8f + 28f * Clips.Wave(phase - 0.16f)).At(wrist),
        ];
        // The arm beats between -18 and 50 degrees, and the hand between -36 and 20 relative to
        // it.
        return wing.Turned(x: 20f).Turned(z: 16f + 34f * Clips.Wave(phase));
    }

    /// <summary>The skin between two fingers, with a scalloped edge.</summary>
    private static Model Web(Vector3 tip, Vector3 next, int index)
    {
        // The middle of the edge is 0.84 of the way to the midpoint between the tips, which draws
        // it in toward the wrist.
        var (color, scallop) = (Membrane.Lighter(index % 2 * 0.2f), (tip + next) * 0.42f);
        return [Sheet(color, Vector3.Zero, tip, scallop), Sheet(color, Vector3.Zero, scallop, next)];
    }

    private static Model Legs(float phase)
    {
        var (knee, foot) = (new Vector3(0.25f, -1f, 0.3f), new Vector3(0.25f, -1.5f, -0.7f));
        Model leg =
        [
            Beam(Scales, Vector3.Zero, knee, 1.1f, 0.6f, sides: 5),
            Beam(Scales, knee, foot, 0.6f, 0.5f, sides: 5),
            Tooth.Turned(x: 170f).Row(3, x: 0.22f).At(foot - Vector3.Up * 0.3f),
        ];
        // The legs trail the wingbeat by a fifth of a cycle and swing 8 degrees each way. The
        // front pair is a smaller copy, and the rear pair is turned back by a further 25 degrees.
        var swung = leg.Turned(x: 8f * Clips.Wave(phase - 0.2f));
        return [swung.Scaled(0.8f).At(1f, -0.7f, 1.4f), swung.Turned(x: 25f).At(0.9f, -0.4f, -1.6f)];
    }

    private static Model Tooth => Cone(Bone, 0.13f, 0.42f, sides: 4);

    private static Model Spike(float height) => Pyramid(Palette.Gold, 0.25f, height, height).Turned(x: -20f);

    /// <summary>
    /// Colours the faces that point down. Turn a part to lie along the body before calling this, as
    /// Torso does, or the wrong faces are painted.
    /// </summary>
    private static Model WithBelly(Model part) => part.Painted((color, _, normal) => normal.Y < -0.45f ? Belly : color);
}
