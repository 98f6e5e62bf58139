/*
 * Describes four bosses as figures and turns each into a model with EnemyModel.Of when the class
 * is initialized. Each starts as a copy of Leader and overrides what sets it apart: girth,
 * headgear, what the hands hold, extras and, for some, the attack or special. Where a part is
 * painted by height, the paint comes before the part is moved, turned or scaled, so the limits are
 * in the part's own coordinates. The keg's iron hoops, for example, lie between 0.45 and 0.6 from
 * its middle along its length, and keep their place when it is laid on its side.
 */
using Tovra.Content.Effects;
using Tovra.Content.Models.Figures;
using Tovra.Platform.Graphics;
using static Tovra.Content.Models.Enemies.EnemyColors;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Enemies;

/// <summary>The leaders of the raids: purple, and three times the size of a footman.</summary>
public static class Bosses
{
    /// <summary>
    /// What the bosses have in common; a change here reaches each one that does not override it.
    /// The Bombardier, for instance, replaces the special's 1.8 seconds with 2.4, while the others
    /// keep 1.8. This field has to stay above the models, because static fields are initialized in
    /// the order they are written: placed below them, it would still be null when they copy it, and
    /// the class would fail to initialize. The copies made by "with" leave this figure itself
    /// unchanged, so the bosses can't affect one another through it.
    /// </summary>
    private static readonly Figure Leader = new()
    {
        Size = 3f,
        Tunic = Boss,
        Trousers = Soot,
        Scowls = true,
        MoveSeconds = 1.5f,
        AttackSeconds = 1.8f,
        SpecialSeconds = 1.8f,
    };

    /// <summary>Horned and bearded, with axe and shield.</summary>
    public static readonly EnemyModel Warlord = EnemyModel.Of(
        Leader with
        {
            Girth = 1.25f,
            Cape = Boss.Darker(0.3f),
            Headgear = [Hats.Cap(Steel, Gold), Hats.Horns(Bone), Hats.Beard(Boss.Darker(0.45f))],
            RightHand = Gear.Axe().Turned(y: 50f).Scaled(1.3f),
            LeftHand = Gear.RoundShield(Boss.Lighter(0.15f), Gold).Scaled(1.3f),
            Extras = Dome(Steel, 0.3f, sides: 6).At(0.55f, 1.08f, 0f).Mirrored(),
            Attack = AttackStyle.Smash,
        }
    );

    /// <summary>A green-faced witch under a hat like a roof, with a hive on her staff.</summary>
    public static readonly EnemyModel HiveWitch = EnemyModel.Of(
        Leader with
        {
            Girth = 0.9f,
            Skin = Color.Hex(0xA9DE7B),
            Headgear =
            [
                Hats.Wizard(Boss.Darker(0.2f), Gold).Scaled(1.35f, 1f, 1.1f).At(y: 0.05f),
                TaperedBox(Bone, 1.15f, 0.95f, 0.4f, 0.8f, 1f).At(0f, -0.2f, -0.22f),
                Beam(Color.Hex(0x8CC460), new(0f, -0.06f, 0.3f), new(0f, -0.16f, 0.7f), 0.15f, 0f),
            ],
            RightHand =
            [
                Gear.Shaft(-0.7f, 1f),
                Sphere(Gold, 0.34f, bands: 5)
                    .Painted((own, at, _) => MathF.Abs(at.Y) is > 0.1f and < 0.25f ? Soot : own)
                    .At(y: 1.25f),
            ],
            Extras = Casters.Robe(Boss, Gold),
            Cape = Soot,
        }
    );

    /// <summary>A stout gunner in a cocked hat, with a powder keg on his back.</summary>
    public static readonly EnemyModel Bombardier = EnemyModel.Of(
        Leader with
        {
            Girth = 1.6f,
            Sleeves = Bone,
            Headgear =
            [
                Extrusion(Boss.Darker(0.35f), 0.6f, (-0.95f, 0.2f), (0.95f, 0.2f), (0.4f, 0.75f), (-0.4f, 0.75f)),
                Gem(Gold, 0.18f, 0.36f).At(0f, 0.48f, 0.28f),
                Patch(Soot, 0.26f, 0.24f).At(0.16f, 0f, 0.375f),
                Hats.Beard(EffectColors.Fire),
            ],
            RightHand = Missiles.Bomb.Scaled(0.36f).At(y: 0.3f),
            LeftHand = [Gear.Shaft(-0.15f, 0.55f), Gem(EffectColors.Fire, 0.17f, 0.5f).Glowing().At(y: 0.75f)],
            Extras =
            [
                Lathe(
                        Wood,
                        8,
                        (0.42f, -0.95f),
                        (0.52f, -0.6f),
                        (0.54f, -0.45f),
                        (0.54f, 0.45f),
                        (0.52f, 0.6f),
                        (0.42f, 0.95f)
                    )
                    .Painted((own, at, _) => MathF.Abs(at.Y) is > 0.45f and < 0.6f ? Iron : own)
                    .Turned(z: 90f)
                    .At(0f, 1.4f, -0.85f),
                Missiles.Bomb.Scaled(0.16f).Row(3, x: 0.4f).At(0f, 0.66f, 0.62f),
            ],
            Special = AttackStyle.Throw,
            SpecialSeconds = 2.4f,
        }
    );

    /// <summary>A crowned skull on great wings, with a glowing sword.</summary>
    public static readonly EnemyModel DreadKing = EnemyModel.Of(
        Leader with
        {
            Girth = 1.15f,
            Sleeves = Soot,
            Skin = Bone,
            Eyes = Enemy,
            Leather = Soot,
            Headgear =
            [
                Hats.Crown(Gold).Scaled(1.15f, 1.3f, 1.15f).At(y: -0.15f),
                Patch(Soot, 0.05f, 0.16f).Row(4, x: 0.12f).At(0f, -0.2f, 0.372f),
            ],
            RightHand = Gear.Sword(Gold)
                .Painted((own, at, _) => at.Y > 0.25f ? EffectColors.Storm.Lighter(0.4f) : own)
                .Glowing(0.6f)
                .Scaled(1.7f),
            Extras =
            [
                Flyers
                    .BatWing(Boss.Lighter(0.15f), Soot)
                    .Scaled(1.05f)
                    .Turned(z: 20f)
                    .At(0.2f, 1.15f, -0.42f)
                    .Mirrored(),
                Pyramid(Gold, 0.5f, 0.4f, 0.5f).Turned(z: -25f).At(0.6f, 1.3f, 0f).Mirrored(),
            ],
        }
    );
}
