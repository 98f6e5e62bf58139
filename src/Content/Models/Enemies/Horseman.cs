/*
 * Builds the mounted enemy by posing a horse and a rider separately and joining them for a given
 * phase. Mounted serves riding, attacking and standing, with stride setting how far the legs swing
 * and rear how far the front lifts, while Toppled parts the two for the death clip. Fields are set
 * in textual order, so Rider and Rearing must stay above Lancer.
 */
using Tovra.Content.Models.Figures;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using static Tovra.Content.Models.Clips;
using static Tovra.Content.Models.Enemies.EnemyColors;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Enemies;

/// <summary>A lancer on a horse in red trappings.</summary>
public static class Horseman
{
    private static readonly Figure Rider = Troops.Footman with
    {
        Sleeves = Steel,
        Cape = Enemy,
        Headgear = Hats.Crested(Iron, Gold),
        RightHand = [Gear.Spear().Scaled(1.6f), Extrusion(Enemy, 0.03f, (0f, 1.5f), (0.85f, 1.8f), (0f, 2.1f))],
        LeftHand = Gear.KiteShield(Enemy, Bone),
    };

    /// <summary>
    /// The clamp at 0 lets the horse lift its front but not dip it below level. Lancer uses this
    /// clip for both its attack and its special.
    /// </summary>
    private static readonly PoseClip Rearing = Loop(
        1.2f,
        phase =>
            Mounted(Motions.Attack(AttackStyle.Thrust, phase), phase, stride: 0.3f, rear: MathF.Max(0f, Wave(phase)))
    );

    public static readonly EnemyModel Lancer = new(
        [
            Cycle(0.5f, phase => Mounted(new Pose { Cape = 60f }, phase, stride: 1f, rear: 0.12f * Wave(phase))),
            Once(0.6f, Toppled),
            Rearing,
            Rearing,
            Cycle(2.4f, phase => Mounted(Motions.Stand(phase), phase, stride: 0f, rear: 0f)),
        ],
        height: 3.7f,
        radius: 1f
    );

    private static Color Coat => Color.Hex(0x7A4A2A);

    private static Model Mounted(Pose pose, float phase, float stride, float rear)
    {
        // Overrides whatever the motion did with body and feet, so he stays in the saddle; the
        // rest of the pose still shows.
        var seated = pose with
        {
            Shift = default,
            RightFoot = new(0.62f, -0.1f, 0.2f),
            LeftFoot = new(-0.62f, -0.1f, 0.2f),
        };
        // The shifts of 0.8 put the pivot at the hind legs, so rearing lifts the front, by 32
        // degrees at rear 1. The rider is grouped in first and tilts too.
        return Model
            .Group(Horse(phase, stride), Rider.In(seated).At(0f, 1.45f, -0.15f))
            .At(z: 0.8f)
            .Turned(x: -32f * rear)
            .At(0f, 0.14f * stride * MathF.Abs(Wave(phase / 2f)), -0.8f);
    }

    /// <summary>
    /// Squaring the phase makes the fall start slowly: half-way through, the horse has tipped 22 of
    /// its 88 degrees and the rider is still 1.09 up.
    /// </summary>
    private static Model Toppled(float phase) =>
        [
            Horse(0.2f, stride: 1f).At(x: 0.5f).Turned(z: 88f * phase * phase).At(x: -0.5f + 1.2f * phase),
            Rider.In(Motions.Fall(phase)).At(0.9f * phase, 1.45f * (1f - phase * phase), -1.2f * phase),
        ];

    private static Model Horse(float phase, float stride)
    {
        // The leg hangs from y 0, so it swings from the hip before being lifted to 1.1. Lags near
        // 0 and 0.5 set the front pair against the hind pair.
        Model Leg(float x, float z, float lag) =>
            Model
                .Group(
                    TaperedBox(Coat, 0.22f, 1f, 0.24f, 1.5f, 1.6f).At(y: -0.5f),
                    Box(Bone, 0.28f, 0.2f, 0.32f).At(y: -1f)
                )
                .Turned(x: 42f * stride * Wave(phase + lag))
                .At(x, 1.1f, z);

        return
        [
            BevelledBox(Coat, 1f, 0.9f, 2.3f, 0.2f).At(y: 1.35f),
            TaperedBox(Enemy, 1.3f, 0.9f, 1.7f, 0.8f, 0.9f).At(0f, 1.37f, -0.15f),
            Box(Gold, 1.34f, 0.12f, 1.74f).At(0f, 0.95f, -0.15f),
            Beam(Coat, new(0f, 1.45f, 0.8f), new(0f, 2.25f, 1.35f), 0.66f, 0.46f),
            Beam(Coat.Lighter(0.1f), new(0f, 2.35f, 1.2f), new(0f, 1.9f, 2.1f), 0.55f, 0.38f),
            Beam(Bone, new(0f, 2.58f, 1.38f), new(0f, 2.08f, 2.17f), 0.18f, 0.14f),
            Pyramid(Coat, 0.16f, 0.35f, 0.14f).At(0.19f, 2.72f, 1.25f).Mirrored(),
            Box(Soot, 0.06f, 0.12f, 0.12f).At(0.25f, 2.3f, 1.55f).Mirrored(),
            Beam(Soot, new(0f, 1.85f, 0.55f), new(0f, 2.55f, 1.08f), 0.2f),
            Beam(Soot, new(0f, 1.65f, -1.1f), new(0f, 0.9f + 0.5f * stride, -1.8f), 0.3f, 0.08f),
            Leg(0.32f, 0.85f, 0f),
            Leg(-0.32f, 0.85f, 0.12f),
            Leg(0.32f, -0.85f, 0.5f),
            Leg(-0.32f, -0.85f, 0.62f),
        ];
    }
}
