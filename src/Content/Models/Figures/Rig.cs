/*
 * Builds a Model from a figure's looks and a pose's turns and positions. Build makes the torso,
 * head, arms and cape in standing coordinates, bends them together at the hips, adds the legs, and
 * then places the whole. Arms and legs are beams drawn from a fixed joint to wherever the pose
 * puts the hand or foot. Girth is applied part by part, so it widens the body without making it
 * taller.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Content.Models.Figures;

/// <summary>Puts a figure's body together in one pose.</summary>
internal sealed class Rig(Figure figure, Pose pose)
{
    private const float HipHeight = 0.58f;
    private const float NeckHeight = 1.22f;

    private float Girth => figure.Girth;

    public Model Build()
    {
        // Head scales and turns about its own origin, the neck joint, before it is raised to the
        // neck.
        Model upper =
        [
            Torso(),
            figure.Extras,
            Cape(),
            Head().Scaled(figure.HeadSize).Turned(pose.Head).At(y: NeckHeight),
            Arm(1f, pose.RightHand, pose.EmptyHanded ? [] : figure.RightHand.Turned(pose.RightGrip)),
            Arm(-1f, pose.LeftHand, figure.LeftHand.Turned(pose.LeftGrip)),
        ];
        // Lowering by HipHeight, turning and raising again makes the hips the pivot. The legs stay
        // out of this, so the feet keep their place when the torso bends. Size comes last and
        // scales the shift too: 0.3 becomes 0.6 at size 2.
        return Model
            .Group(
                upper.At(y: -HipHeight).Turned(pose.Torso).At(y: HipHeight),
                Leg(1f, pose.RightFoot),
                Leg(-1f, pose.LeftFoot)
            )
            .Turned(pose.Tilt)
            .At(pose.Shift)
            .Scaled(figure.Size);
    }

    private Model Torso() =>
        Model
            .Group(
                Lathe(figure.Tunic, 6, (0.5f, 0.44f), (0.42f, 0.65f), (0.43f, 0.79f), (0.48f, 1.1f), (0.25f, 1.27f))
                    .Painted((tunic, at, _) => Stripe(tunic, at.Y))
                    .Without(Vector3.Up),
                Patch(figure.Trim, 0.19f, 0.17f).At(0f, 0.72f, 0.39f)
            )
            .Scaled(Girth, 1f, Girth * 0.85f);

    /// <summary>
    /// Receives the centre height of a face, so the limits must follow the rings in Torso: centres
    /// at 0.545, 0.72, 0.945 and 1.185 give hem, belt, tunic and collar.
    /// </summary>
    private Color Stripe(Color tunic, float height) =>
        height switch
        {
            < 0.65f => tunic.Darker(0.1f),
            < 0.79f => figure.Leather,
            < 1.1f => tunic,
            _ => figure.Trim,
        };

    /// <summary>
    /// Eyes and mouth lie at z 0.366, just ahead of the face at 0.36, so that they stay visible.
    /// </summary>
    private Model Head() =>
        Model
            .Group(
                BevelledBox(figure.Skin, 0.8f, 0.7f, 0.72f, 0.12f).Without(-Vector3.Up).Glowing(0.3f),
                Eye().At(0.155f, -0.02f, 0.366f).Mirrored(),
                Patch(figure.Skin.Darker(0.45f), 0.15f, 0.035f).At(0f, -0.185f, 0.366f),
                figure.Headgear
            )
            .At(y: 0.33f);

    /// <summary>
    /// Shut eyes win over a scowl. This is the eye on the +x side, which Head mirrors; the scowl's
    /// top edge falls toward the nose.
    /// </summary>
    private Model Eye() =>
        (pose.EyesShut, figure.Scowls) switch
        {
            (true, _) => Patch(figure.Eyes, 0.16f, 0.04f),
            (_, true) => Decal(figure.Eyes, (-0.07f, -0.08f), (0.06f, -0.08f), (0.08f, 0.12f), (-0.08f, 0.03f)),
            _ => [Patch(figure.Eyes, 0.11f, 0.18f), Patch(Color.White, 0.04f, 0.05f).At(0.015f, 0.045f, 0.004f)],
        };

    private Model Arm(float side, Vector3 hand, Model held)
    {
        // Moves shoulder, hand and held item outward alike, so girth does not change the reach:
        // 0.21 at a girth of 1.5.
        var widening = new Vector3(side * 0.42f * (Girth - 1f), 0f, 0f);
        var shoulder = new Vector3(side * 0.36f, 1.1f, 0f) + widening;
        hand += widening;
        return
        [
            Limb(figure.Sleeves ?? figure.Tunic, shoulder, hand, 0.25f, 0.17f),
            Box(figure.Skin, 0.21f, 0.21f, 0.21f).Scaled(Girth).Glowing(0.3f).At(hand),
            held.At(hand),
        ];
    }

    private Model Leg(float side, Vector3 foot)
    {
        foot.X *= Girth;
        var hip = new Vector3(side * 0.19f * Girth, HipHeight, 0f);
        var boot = TaperedBox(figure.Leather, 0.29f * Girth, 0.22f, 0.44f, 0.85f, 0.65f).At(0f, 0.11f, 0.05f);
        // The top end is hidden in the torso. The boot tips with the stride: a foot at z 0.38
        // turns by -19 degrees, toe up.
        return
        [
            Limb(figure.Trousers, hip, foot + Vector3.Up * 0.14f, 0.26f, 0.2f).Without((hip - foot).Normalized),
            boot.Turned(x: -50f * foot.Z).At(foot),
        ];
    }

    // The far end is hidden in a fist or a boot.
    private Model Limb(Color color, Vector3 from, Vector3 to, float thickness, float endThickness) =>
        Beam(color, from, to, thickness * Girth, endThickness * Girth).Without((to - from).Normalized);

    /// <summary>
    /// Moving down by half its height of 0.92 puts the top edge at the origin, so the cape swings
    /// from there before it is hung behind the neck.
    /// </summary>
    private Model Cape() =>
        figure.Cape is { } color
            ? TaperedBox(color, 1f * Girth, 0.92f, 0.05f, 0.6f, 1f)
                .At(y: -0.46f)
                .Turned(x: pose.Cape)
                .At(0f, NeckHeight, -0.3f * Girth)
            : [];
}
