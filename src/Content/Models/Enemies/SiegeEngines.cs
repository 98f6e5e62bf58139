using System.Numerics;
using Tovra.Content.Models.Figures;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Maths;
using static Tovra.Content.Models.Clips;
using static Tovra.Content.Models.Enemies.EnemyColors;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Enemies;

/// <summary>The enemies on wheels.</summary>
public static class SiegeEngines
{
    /// <summary>How long the trebuchet takes to throw and wind back; the stone leaves half-way through.</summary>
    public const float ThrowSeconds = 4f;

    /// <summary>Degrees by which the cannon's barrel is tipped forward from upright.</summary>
    public const float BarrelTilt = 72f;

    private const float ArmLength = 3.8f;

    public static readonly Vector3 BarrelPivot = new(0f, 1.5f, -0.2f);

    private static readonly Vector3 ArmPivot = new(0f, 3.6f, 0f);

    /// <summary>The trebuchet arm's turn about x, over one throw.</summary>
    private static readonly Keyframes ArmSwing = new(
        (0f, new(-35f, 0f, 0f)),
        (0.3f, new(-115f, 0f, 0f)),
        (0.39f, new(-115f, 0f, 0f)),
        (0.58f, new(40f, 0f, 0f)),
        (1f, new(-35f, 0f, 0f))
    );

    private static readonly Figure Crewman = Troops.Footman with { Size = 0.9f, LeftHand = [], RightHand = [] };

    /// <summary>The cannon's barrel, which lies along y. It is a part of its own, as it recoils.</summary>
    public static readonly Mesh Barrel = BarrelModel().ToMesh();

    /// <summary>A carriage between two tall wheels, pushed by its gunner.</summary>
    public static readonly EnemyModel Cannon = Rolling(
        CannonCarriage,
        1.2f,
        height: 2.6f,
        radius: 1.4f,
        BarrelModel().Turned(x: BarrelTilt).At(BarrelPivot)
    );

    /// <summary>A log with a golden ram's head, slung under a red roof.</summary>
    public static readonly EnemyModel Ram = Rolling(RamShed, 2f, height: 3.4f, radius: 1.7f, []);

    public static readonly EnemyModel Trebuchet = Rolling(TrebuchetFrame, ThrowSeconds, height: 6f, radius: 1.8f, []);

    /// <summary>An engine with its wheels at one phase of a turn, and its works at one phase of an attack.</summary>
    private delegate Model Engine(float roll, float attack);

    /// <summary>Where the trebuchet's stone lies at that phase of a throw.</summary>
    public static Vector3 SlingAt(float phase) =>
        ArmPivot + Quaternion.Euler(ArmSwing.At(phase)).Turn(new Vector3(0f, ArmLength, 0.55f));

    /// <param name="looseParts">What is drawn apart while the engine works, but belongs to its wreck.</param>
    private static EnemyModel Rolling(Engine engine, float attackSeconds, float height, float radius, Model looseParts)
    {
        var attack = Loop(attackSeconds, phase => engine(0f, phase), poses: (int)(attackSeconds * 12f));
        return new EnemyModel(
            [
                Cycle(0.7f, phase => engine(phase, 0f).Turned(z: 0.8f * Wave(phase)), poses: 12),
                Once(0.55f, phase => Collapsed([.. engine(0f, 0f), looseParts], phase)),
                attack,
                attack,
                Cycle(1f, _ => engine(0f, 0f), poses: 1),
            ],
            height,
            radius
        );
    }

    /// <summary>Each part jumps, tips its own way and sinks into a heap.</summary>
    private static Model Collapsed(Model wreck, float phase)
    {
        List<Model> parts = [.. wreck];
        return Model.Repeat(
            parts.Count,
            i =>
                parts[i]
                    .Scaled(1f, 1f - 0.5f * phase, 1f)
                    .Turned(z: 24f * phase * MathF.Sin(i * 2.4f))
                    .At(phase * MathF.Cos(i * 1.7f), 0.8f * Wave(phase / 2f), 0.6f * phase * MathF.Sin(i * 3.1f))
        );
    }

    /// <summary>A wheel on each side. A cycle turns them by one spoke's worth, which looks like rolling on.</summary>
    private static Model Wheels(float radius, float x, float z, float roll) =>
        Model
            .Group(
                Cylinder(Iron, radius, 0.26f),
                Cylinder(Wood.Lighter(0.2f), radius * 0.82f, 0.32f),
                Box(Wood.Darker(0.3f), radius * 1.55f, 0.38f, 0.14f),
                Box(Wood.Darker(0.3f), 0.14f, 0.38f, radius * 1.55f),
                Cylinder(Gold, radius * 0.22f, 0.5f, sides: 4)
            )
            .Turned(z: 90f)
            .Turned(x: 180f * roll)
            .At(x, radius, z)
            .Mirrored();

    private static Model Pushing(float roll) =>
        Crewman.In(Motions.March(roll) with { RightHand = new(0.4f, 1.05f, 0.6f), LeftHand = new(-0.4f, 1.05f, 0.6f) });

    private static Model BarrelModel() =>
        [
            Lathe(
                    Soot.Lighter(0.1f),
                    8,
                    (0.3f, -1.1f),
                    (0.68f, -0.7f),
                    (0.66f, 0.2f),
                    (0.65f, 0.5f),
                    (0.52f, 1.7f),
                    (0.68f, 1.8f),
                    (0.68f, 2.1f)
                )
                .Painted(
                    (own, at, _) =>
                        at.Y switch
                        {
                            > 1.7f => Gold,
                            > 0.2f and < 0.5f => Enemy,
                            _ => own,
                        }
                ),
            Cylinder(Color.Black, 0.48f, 0.04f).At(y: 2.1f),
        ];

    private static Model CannonCarriage(float roll, float attack) =>
        [
            Wheels(1f, 1.1f, 0f, roll),
            TaperedBox(Enemy, 1.6f, 0.8f, 2.4f, 0.95f, 0.6f).At(0f, 0.9f, -0.2f),
            Pushing(roll).Turned(x: 12f * Wave(attack)).At(z: -2f),
            Banner(3.6f).At(-0.7f, 0f, -1.2f),
        ];

    private static Model RamShed(float roll, float attack)
    {
        var thrust = new Keyframes(
            (0f, default),
            (0.38f, new(0f, 0.15f, -0.9f)),
            (0.5f, new(0f, 0f, 1.3f)),
            (1f, default)
        );
        Model log =
        [
            Cylinder(Wood.Darker(0.15f), 0.42f, 3.8f, sides: 6).Turned(x: 90f),
            TaperedBox(Gold, 1f, 1.1f, 1f, 0.6f, 0.6f).Turned(x: 100f).At(z: 2.25f),
            Ring(Bone, 0.36f, 0.34f, sides: 6).Turned(z: 70f).At(0.66f, 0.15f, 1.95f).Mirrored(),
            Box(Soot, 0.14f, 0.16f, 0.2f).At(0.28f, 0.22f, 2.4f).Mirrored(),
        ];
        return
        [
            Wheels(0.62f, 1.45f, 1.1f, roll),
            Wheels(0.62f, 1.45f, -1.3f, roll),
            Box(Wood, 2.5f, 0.3f, 3.6f).At(0f, 0.6f, -0.1f),
            Box(Wood, 0.25f, 1.6f, 0.25f).Row(2, z: 2.8f).At(1.1f, 1.4f, -0.1f).Mirrored(),
            Model.Repeat(5, i => Wedge(i % 2 == 0 ? Enemy : Bone, 3.2f, 1.3f, 0.7f).At(0f, 2.7f, 1.2f - 0.7f * i)),
            log.At(y: 1.35f).At(thrust.At(attack)),
        ];
    }

    private static Model TrebuchetFrame(float roll, float attack)
    {
        Model arm =
        [
            Beam(Wood.Lighter(0.25f), Vector3.Up * -1.2f, Vector3.Up * ArmLength, 0.4f, 0.26f),
            Cone(Iron, 0.4f, 0.4f, sides: 6, topRadius: 0.72f).Turned(x: 90f).At(0f, ArmLength, 0.2f),
            BevelledBox(Enemy, 1.5f, 1.3f, 1.3f, 0.15f).At(y: -1.6f),
            Box(Gold, 1.56f, 0.24f, 1.36f).At(y: -1.6f),
        ];
        return
        [
            Wheels(0.62f, 1.55f, 1.4f, roll),
            Wheels(0.62f, 1.55f, -1.4f, roll),
            Box(Wood, 0.4f, 0.4f, 4.2f).At(1.15f, 0.65f, 0f).Mirrored(),
            Box(Wood, 2.6f, 0.3f, 0.4f).Row(2, z: 3.7f).At(y: 0.65f),
            Beam(Wood, new(1.15f, 0.7f, 1.6f), ArmPivot with { X = 1f }, 0.32f).Mirrored(),
            Beam(Wood, new(1.15f, 0.7f, -1.6f), ArmPivot with { X = 1f }, 0.32f).Mirrored(),
            Cylinder(Iron, 0.24f, 2.6f, sides: 6).Turned(z: 90f).At(ArmPivot),
            arm.Turned(ArmSwing.At(attack)).At(ArmPivot),
            Pushing(roll).At(0.9f, 0f, -2.7f),
        ];
    }

    private static Model Banner(float height) =>
        [Gear.Shaft(0.8f, height), Extrusion(Enemy, 0.04f, (0f, 0f), (-1.1f, -0.35f), (0f, -0.7f)).At(y: height)];
}
