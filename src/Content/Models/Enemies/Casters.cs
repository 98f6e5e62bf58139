/*
 * Builds the spell-casting enemies once, in static fields, from Figures that list their colours,
 * gear and timings. Summoner and Pyromancer go through EnemyModel.Of, which bakes the clips and
 * works out height and radius from Size and Girth. Healer goes through Hovering, which also bakes
 * the figure but then swaps in floating clips and states its own height and radius. The private
 * model helpers shape props about their own origin, so callers scale them first and then move them
 * into place.
 */
using System.Numerics;
using Tovra.Content.Models.Figures;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using static Tovra.Content.Effects.EffectColors;
using static Tovra.Content.Models.Enemies.EnemyColors;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Enemies;

/// <summary>The enemies that work magic.</summary>
public static class Casters
{
    /// <summary>All in white under a tall mitre. He hovers, and so can bless without stopping.</summary>
    public static readonly EnemyModel Healer = Hovering(
        new Figure
        {
            Size = 1.1f,
            Tunic = Color.White,
            Trim = Enemy,
            Leather = Enemy,
            Headgear =
            [
                Lathe(Color.White, 4, (0.58f, 0.2f), (0.66f, 0.7f), (0f, 1.3f)).Glowing(0.3f),
                Cross(Positive, 0.4f).At(0f, 0.5f, 0.44f),
            ],
            RightHand = [Gear.Shaft(-0.6f, 1.1f), Cross(Positive, 0.85f).Glowing(0.8f).At(y: 1.4f)],
            Extras = Robe(Color.White, Enemy).Glowing(0.3f),
            Attack = AttackStyle.Cast,
        }
    );

    /// <summary>A pale sorcerer in a pointed hat, with a horned skull on his staff.</summary>
    public static readonly EnemyModel Summoner = EnemyModel.Of(
        new Figure
        {
            Size = 1.2f,
            Tunic = Crimson,
            Skin = Color.Hex(0xD8DCE8),
            Scowls = true,
            Cape = Soot,
            Headgear = [Hats.Wizard(Crimson, Gold).Scaled(1.25f, 1.25f, 1.1f), Hats.Beard(Color.White)],
            RightHand = [Gear.Shaft(-0.7f, 1.1f), Skull().Scaled(0.62f).At(y: 1.3f)],
            LeftHand = Gem(Storm, 0.2f, 0.5f).Glowing().At(y: 0.45f),
            Extras = Robe(Crimson, Gold),
            MoveSeconds = 0.85f,
            SpecialSeconds = 1.6f,
        }
    );

    /// <summary>Flames for hair, and more of them in his hands.</summary>
    public static readonly EnemyModel Pyromancer = EnemyModel.Of(
        new Figure
        {
            Size = 1.1f,
            Tunic = Ember,
            Sleeves = Soot,
            Trousers = Soot,
            Skin = Color.Hex(0x6A4A4A),
            Eyes = Blaze,
            Scowls = true,
            Headgear = Flame().Scaled(1.15f).At(y: 0.22f),
            RightHand = Flame().Scaled(0.6f).At(y: 0.12f),
            LeftHand = Flame().Scaled(0.45f).At(y: 0.12f),
            Attack = AttackStyle.Thrust,
            Special = AttackStyle.Throw,
            MoveSeconds = 0.7f,
        }
    );

    /// <summary>A skirt down to the boots.</summary>
    public static Model Robe(Color color, Color hem) =>
        Lathe(color, 8, (0.68f, 0.12f), (0.62f, 0.26f), (0.44f, 0.66f))
            .Painted((own, at, _) => at.Y < 0.26f ? hem : own);

    /// <summary>
    /// The upright is 0.02 deeper than the bar, so their front faces do not share a plane where
    /// they cross. Both are 1 long before scaling, so a size of 0.85 gives a cross 0.85 high and
    /// wide.
    /// </summary>
    private static Model Cross(Color color, float size) =>
        Model.Group(Box(color, 1f, 0.32f, 0.2f), Box(color, 0.32f, 1f, 0.22f)).Scaled(size);

    /// <summary>
    /// The sockets sit at z 0.36, just proud of the front face at 0.35, which is half the box's
    /// depth; any deeper and the bone would hide them.
    /// </summary>
    private static Model Skull() =>
        [
            BevelledBox(Bone, 0.8f, 0.7f, 0.7f, 0.14f),
            Patch(Soot, 0.2f, 0.22f).At(0.17f, 0f, 0.36f).Mirrored(),
            Hats.Horns(Bone).At(y: -0.15f),
        ];

    private static Model Flame() =>
        Model
            .Group(
                Lathe(Fire, 5, (0.3f, 0f), (0.45f, 0.25f), (0f, 1.2f)),
                Gem(Blaze, 0.22f, 0.7f).At(0f, 0.35f, 0.26f),
                Gem(Ember, 0.2f, 0.8f).Turned(z: -22f).At(0.38f, 0.42f, 0f).Mirrored()
            )
            .Glowing(0.85f);

    private static EnemyModel Hovering(Figure figure)
    {
        // The lift is added to the pose's own Shift, so the motion's movement survives, but both
        // feet are overridden, so no step shows.
        Model Afloat(Pose pose, float phase) =>
            figure.In(
                pose with
                {
                    Shift = pose.Shift + Vector3.Up * (0.35f + 0.08f * Clips.Wave(phase)),
                    RightFoot = new(0.15f, 0.15f, 0f),
                    LeftFoot = new(-0.15f, 0.15f, 0f),
                }
            );

        var clips = figure.Bake();
        // Move and Stand share one clip, as he floats alike in both. The swap must come before the
        // constructor, which copies the array and derives the slow clip from Move: 1.6 seconds
        // become 3.2.
        clips[FigureClip.Move] = clips[FigureClip.Stand] = Clips.Cycle(
            1.6f,
            phase => Afloat(Motions.Stand(phase), phase)
        );
        clips[FigureClip.Attack] = Clips.Loop(
            figure.AttackSeconds,
            phase => Afloat(Motions.Attack(figure.Attack, phase), phase)
        );
        // Given by hand, as EnemyModel.Of would make the height 2.2 * 1.1 = 2.42 and leave no room
        // for the hover.
        return new EnemyModel(clips, height: 3.2f, radius: 0.7f);
    }
}
