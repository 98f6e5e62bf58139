/*
 * Describes three big enemies, sized 1.9 to 2.1, and turns them into models when the class is
 * initialized. The giant is a copy of Troops.Footman, so changes to the footman reach it wherever
 * it has no value of its own; the golem and the strongman start from a new Figure. The first two
 * go straight to EnemyModel.Of, while the strongman passes through Heaving, which bakes his clips
 * and puts in a special of its own before the model is made.
 */
using Tovra.Content.Effects;
using Tovra.Content.Models.Figures;
using Tovra.Game.Battle.Enemies.Siege;
using Tovra.Platform.Graphics;
using static Tovra.Content.Models.Enemies.EnemyColors;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Enemies;

/// <summary>Enemies twice the size of a footman.</summary>
public static class Brutes
{
    /// <summary>Bare-armed and red-bearded, with a tree for a club.</summary>
    public static readonly EnemyModel Giant = EnemyModel.Of(
        Troops.Footman with
        {
            Size = 2f,
            Girth = 1.4f,
            HeadSize = 0.9f,
            Sleeves = Skin,
            Trim = Bone,
            Headgear = [Hats.Beard(EffectColors.Fire), Wedge(EffectColors.Fire, 0.3f, 0.4f, 0.75f).At(y: 0.5f)],
            RightHand =
            [
                Lathe(Wood, 6, (0.08f, -0.25f), (0.12f, 0.4f), (0.3f, 1.15f), (0.18f, 1.35f)),
                Beam(Bone, new(0f, 1.02f, 0.2f), new(0f, 1.08f, 0.48f), 0.13f, 0f, sides: 3).Around(5),
            ],
            LeftHand = [],
            Attack = AttackStyle.Smash,
            MoveSeconds = 1.1f,
            AttackSeconds = 1.6f,
        }
    );

    /// <summary>Walking rock, with fire in its cracks and crystals on its back.</summary>
    public static readonly EnemyModel Golem = EnemyModel.Of(
        new Figure
        {
            Size = 2.1f,
            Girth = 1.75f,
            HeadSize = 0.7f,
            Tunic = Granite,
            Skin = Granite,
            Trim = EffectColors.Ember,
            Leather = Granite.Darker(0.35f),
            Trousers = Granite.Darker(0.15f),
            Eyes = EffectColors.Blaze,
            Scowls = true,
            Headgear = Box(Granite.Darker(0.3f), 0.95f, 0.22f, 0.85f).At(y: 0.28f),
            RightHand = Rock(0.38f, seed: 1),
            LeftHand = Rock(0.38f, seed: 2),
            Extras =
            [
                Rock(0.46f, seed: 3).At(0.72f, 1.25f, 0f).Mirrored(),
                Gem(Enemy, 0.2f, 1f).Glowing(0.6f).Turned(z: -22f).At(0.75f, 1.75f, -0.1f).Mirrored(),
                Gem(Enemy, 0.26f, 1.3f).Glowing(0.6f).Turned(x: -20f).At(0f, 1.6f, -0.55f),
                Gem(EffectColors.Fire, 0.22f, 0.45f).Glowing().At(0f, 0.98f, 0.6f),
            ],
            Attack = AttackStyle.Smash,
            MoveSeconds = 1.4f,
            AttackSeconds = 2f,
        }
    );

    /// <summary>A round wrestler with a topknot, a black moustache and a golden mace.</summary>
    public static readonly EnemyModel Strongman = Heaving(
        new Figure
        {
            Size = 1.9f,
            Girth = 1.6f,
            Tunic = Tan,
            Skin = Tan,
            Leather = Gold,
            Trousers = Enemy,
            Scowls = true,
            Headgear =
            [
                Ring(Enemy, 0.46f, 0.24f, sides: 8).At(y: 0.27f),
                Sphere(Soot, 0.24f, sides: 6, bands: 3).At(y: 0.55f),
                Extrusion(Soot, 0.1f, (0f, -0.1f), (0.36f, -0.14f), (0.62f, 0.05f), (0.45f, -0.3f), (0f, -0.22f))
                    .At(z: 0.38f)
                    .Mirrored(),
            ],
            RightHand = [Gear.Shaft(-0.2f, 0.7f), Sphere(Gold, 0.36f, sides: 6, bands: 4).At(y: 0.9f)],
            Extras =
            [
                Sphere(Tan, 0.56f).Glowing(0.2f).Scaled(1.25f, 0.7f, 1f).At(0f, 0.88f, 0.25f),
                Cone(Enemy, 0.92f, 0.36f, topRadius: 0.8f).Scaled(1f, 1f, 0.85f).At(y: 0.48f),
            ],
            MoveSeconds = 1.1f,
            AttackSeconds = 1.5f,
        }
    );

    /// <summary>
    /// A property rather than a field, so it has its value whenever the models above read it. A
    /// static field written down here would not be set yet at that point.
    /// </summary>
    private static Color Granite => Color.Hex(0x8D8794);
    private static Color Tan => Color.Hex(0xD9925B);

    /// <summary>
    /// The bumps scale with the stone: a radius of 0.38 gives a roughness of 0.057. The golem's
    /// fists share that radius and differ by their seed.
    /// </summary>
    private static Model Rock(float radius, int seed) =>
        Sphere(Granite.Lighter(0.12f), radius, sides: 6, bands: 3).Roughened(radius * 0.15f, seed);

    /// <summary>The figure, with a special in which it holds something over its head and then hurls it.</summary>
    private static EnemyModel Heaving(Figure figure)
    {
        // Both hands are above the head and the feet are apart, one forward and one back. The
        // later keys copy this pose and change only the torso, so the arms stay up to the end.
        var lifted = new Pose
        {
            RightHand = new(0.3f, 2.1f, 0.1f),
            LeftHand = new(-0.3f, 2.1f, 0.1f),
            RightFoot = new(0.3f, 0f, 0.2f),
            LeftFoot = new(-0.3f, 0f, -0.2f),
            EmptyHanded = true,
        };
        // The hands are up by 0.2 of the clip, the torso leans to -14 degrees by 0.75, and the
        // last quarter takes it through 39 degrees to 25 for the throw.
        Pose Heave(float phase) =>
            Pose.Keyed(
                phase,
                (0f, new Pose()),
                (0.2f, lifted),
                (0.75f, lifted with { Torso = new(-14f, 0f, 0f) }),
                (1f, lifted with { Torso = new(25f, 0f, 0f) })
            );

        var clips = figure.Bake();
        // The clip lasts as long as BallThrower.WindUp, so the gesture keeps to that time if it
        // changes. It must be set before EnemyModel.Of receives the clips.
        clips[FigureClip.Special] = Clips.Once(BallThrower.WindUp, phase => figure.In(Heave(phase)), poses: 14);
        return EnemyModel.Of(figure, clips);
    }
}
