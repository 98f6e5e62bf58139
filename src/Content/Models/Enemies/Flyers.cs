/*
 * Builds a hornet, an imp and a balloon from functions that return a whole model for a given
 * phase. The clip helpers turn those functions into clips for flying, dying and attacking, and
 * Airborne lays them out in the order that EnemyModel expects, using two of them twice. Height and
 * radius are typed in by hand, so they must be kept in step with the shapes.
 */
using System.Numerics;
using Tovra.Content.Effects;
using Tovra.Content.Models.Figures;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Maths;
using static Tovra.Content.Models.Clips;
using static Tovra.Content.Models.Enemies.EnemyColors;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Enemies;

/// <summary>The enemies that come through the air. Each hangs above its origin, so a bomb can hang at it.</summary>
public static class Flyers
{
    /// <summary>
    /// The imp without its wings, which ImpIn adds. Keep it above Imp: static fields are set in
    /// textual order, and a pose sampled while Imp is built reads this one.
    /// </summary>
    private static readonly Figure Devil = new()
    {
        Size = 0.85f,
        Girth = 0.85f,
        HeadSize = 1.15f,
        Tunic = Enemy,
        Skin = Enemy,
        Trim = Soot,
        Trousers = Crimson,
        Leather = Soot,
        Eyes = EffectColors.Blaze,
        Scowls = true,
        Headgear = Hats.Horns(Bone).At(y: -0.12f),
        RightHand = [Gear.Shaft(-0.4f, 0.9f), Pyramid(Gold, 0.14f, 0.45f, 0.1f).Row(3, x: 0.17f).At(y: 1.1f)],
    };

    /// <summary>A striped hornet that curls up to shoot its sting.</summary>
    public static readonly EnemyModel Hornet = Airborne(
        Cycle(0.8f, phase => HornetIn(phase, curl: 0f)),
        Once(0.6f, phase => HornetIn(0f, phase).At(y: -0.9f).Turned(z: 180f * phase).At(y: 0.9f - 0.3f * phase)),
        Loop(1.4f, phase => HornetIn(phase, curl: Blow(phase)), poses: 16),
        height: 1.9f,
        radius: 0.95f
    );

    /// <summary>A small devil on bat's wings.</summary>
    public static readonly EnemyModel Imp = Airborne(
        Cycle(0.5f, phase => ImpIn(Dangling(phase), phase), poses: 8),
        Once(0.55f, phase => ImpIn(Motions.Fall(phase), 0.75f)),
        Loop(1f, phase => ImpIn(Motions.Attack(AttackStyle.Thrust, phase), phase * 2f)),
        height: 2f,
        radius: 0.95f
    );

    /// <summary>Red with a white band, over a basket with a lookout.</summary>
    public static readonly EnemyModel Balloon = Airborne(
        Cycle(4f, phase => Swaying(BalloonIn(fullness: 1f), phase), poses: 32),
        Once(0.7f, phase => BalloonIn(fullness: 1f - 0.65f * phase).Turned(z: 25f * phase)),
        Loop(1f, phase => Swaying(BalloonIn(fullness: 1f), phase)),
        height: 7.4f,
        radius: 2.1f
    );

    /// <summary>A right wing with its root at the origin.</summary>
    public static Model BatWing(Color skin, Color bone) =>
        [
            Extrusion(
                skin,
                0.05f,
                (0f, 0.1f),
                (0.75f, 0.8f),
                (1.65f, 0.3f),
                (1.2f, 0.12f),
                (1.05f, -0.35f),
                (0.65f, -0.08f),
                (0f, -0.35f)
            ),
            Beam(bone, new(0f, 0.1f, 0f), new(0.75f, 0.8f, 0f), 0.12f, sides: 3),
            Beam(bone, new(0.75f, 0.8f, 0f), new(1.7f, 0.28f, 0f), 0.12f, 0.03f, sides: 3),
        ];

    /// <summary>A flyer's special is its attack, and it keeps flying when it gets nowhere.</summary>
    private static EnemyModel Airborne(PoseClip fly, PoseClip death, PoseClip attack, float height, float radius) =>
        new([fly, death, attack, attack, fly], height, radius);

    /// <summary>
    /// Rises from 0 to 1 at mid-phase and falls back to 0, so a loop joins up. The fourth power
    /// keeps the peak short: phase 0.25 gives 0.25, not 0.71.
    /// </summary>
    private static float Blow(float phase) => MathF.Pow(MathF.Sin(phase * MathF.PI), 4f);

    /// <summary>
    /// Phase drives the bob and the wings, curl only the abdomen. The death clip holds phase at 0
    /// and raises curl, so the wings stop while the body folds up.
    /// </summary>
    private static Model HornetIn(float phase, float curl)
    {
        // Hangs down from y 0, so that it later swings from where it joins the body. The stripe
        // limits repeat heights in the profile and must move with them: -0.8 is Soot, -0.5 is
        // Gold.
        Model abdomen =
        [
            Lathe(
                    Gold,
                    6,
                    (0.1f, -1.25f),
                    (0.42f, -0.95f),
                    (0.55f, -0.7f),
                    (0.55f, -0.42f),
                    (0.42f, -0.18f),
                    (0.2f, 0f)
                )
                .Painted((own, at, _) => at.Y is > -0.95f and < -0.7f or > -0.42f and < -0.18f ? Soot : own),
            Cone(Enemy, 0.13f, 0.5f, sides: 4).Turned(x: 180f).At(y: -1.48f),
        ];
        var wing = Extrusion(Color.White, 0.03f, (0f, 0f), (0.9f, 0.38f), (1.5f, 0.25f), (1.4f, -0.15f), (0.7f, -0.25f))
            .Glowing(0.6f)
            .Turned(x: 35f)
            .Turned(z: 25f + 22f * Wave(phase * 4f));
        // The abdomen is turned before it is moved, and so pivots at its top. Curl 0 trails it
        // back at 25 degrees; curl 1 gives 25 - 95 = -70, with the sting swung forward under the
        // head.
        return Model
            .Group(
                abdomen.Turned(x: 25f - 95f * curl).At(0f, -0.15f, -0.25f),
                Sphere(Enemy, 0.46f, sides: 6, bands: 4),
                Sphere(Enemy, 0.4f, sides: 6, bands: 4).At(0f, 0.25f, 0.5f),
                Gem(Soot, 0.19f, 0.42f).At(0.22f, 0.3f, 0.76f).Mirrored(),
                Beam(Soot, new(0.1f, 0.55f, 0.55f), new(0.35f, 1f, 0.8f), 0.06f, sides: 3).Mirrored(),
                wing.At(0.2f, 0.3f, -0.15f).Mirrored()
            )
            .At(y: 1.2f + 0.1f * Wave(phase));
    }

    /// <summary>
    /// The minus sign makes the body sink as the wings rise, since the flying clip gives ImpIn the
    /// same phase for both.
    /// </summary>
    private static Pose Dangling(float phase) =>
        new()
        {
            Shift = Vector3.Up * -0.08f * Wave(phase),
            RightFoot = new(0.3f, 0.1f, 0.15f),
            LeftFoot = new(-0.3f, 0.1f, 0.15f),
        };

    /// <summary>
    /// Pose and flap are separate so that the wings keep their own time. The attack lasts 1 second
    /// and passes phase * 2, which keeps the 0.5 second beat of flight; the death clip freezes the
    /// flap at 0.75.
    /// </summary>
    private static Model ImpIn(Pose pose, float flap) =>
        (
            Devil with
            {
                Extras = BatWing(Crimson, Soot)
                    .Scaled(1.2f)
                    .Turned(z: 8f + 28f * Wave(flap))
                    .At(0.15f, 1.1f, -0.35f)
                    .Mirrored(),
            }
        ).In(pose);

    /// <summary>
    /// Moving down 2, turning and moving back up makes y 2 the pivot, so the basket below it swings
    /// against the envelope above.
    /// </summary>
    private static Model Swaying(Model model, float phase) => model.At(y: -2f).Turned(z: 3f * Wave(phase)).At(y: 2f);

    /// <summary>
    /// Fullness must not be negative, because of the square root. Dying takes it from 1 to 0.35,
    /// which leaves the envelope 0.35 as wide but 0.59 as tall. It is scaled before it is lifted,
    /// so its mouth stays at 2.7, and the ropes' upper ends draw in with it.
    /// </summary>
    private static Model BalloonIn(float fullness) =>
        [
            Lathe(
                    Enemy,
                    12,
                    (0.6f, 0f),
                    (1.7f, 1.1f),
                    (2.25f, 2.1f),
                    (2.3f, 2.8f),
                    (1.9f, 3.8f),
                    (1f, 4.5f),
                    (0f, 4.7f)
                )
                .Painted(Stripes)
                .Roughened((1f - fullness) * 0.7f)
                .Scaled(fullness, MathF.Sqrt(fullness), fullness)
                .At(y: 2.7f),
            TaperedBox(Wood, 1.2f, 0.9f, 1.2f, 1.2f, 1.2f).At(y: 0.45f),
            Box(Wood.Lighter(0.25f), 1.55f, 0.16f, 1.55f).At(y: 0.9f),
            Beam(Soot, new(0.7f, 0.9f, 0.7f), new(0.6f * fullness, 3f, 0.6f * fullness), 0.06f, sides: 3).Around(4),
            (Troops.Footman with { Size = 0.8f, LeftHand = [], RightHand = [] }).In(new Pose()).At(y: 0.3f),
        ];

    private static Color Stripes(Color own, Vector3 at, Vector3 normal)
    {
        // Numbers twelve sectors from -6 to 6, one for each side of the lathe. Both ends are even,
        // so the stripes meet at the back; a quarter turn gives 3, which is odd.
        var isEven = (int)MathF.Round(MathF.Atan2(at.X, at.Z) / MathF.Tau * 12f) % 2 == 0;
        return at.Y is > 2.1f and < 2.8f ? (isEven ? Color.White : Gold) : (isEven ? own : own.Darker(0.12f));
    }
}
