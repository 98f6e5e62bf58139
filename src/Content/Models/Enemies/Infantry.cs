/*
 * Defines the foot soldiers as variations on the figure Troops.Footman. A with expression copies
 * that figure and replaces only what it names, so a change to Troops.Footman reaches the soldiers
 * here wherever they do not override it. An empty list is therefore not the same as leaving a hand
 * out: it takes away what the hand would have inherited. EnemyModel.Of then bakes the clips and
 * derives the room taken up from Size and Girth alone, so long weapons add nothing to it.
 * Ironclad, for one, gets a height of 2.2 * 1.35 = 2.97 and a radius of 0.6 * 1.35 * sqrt(1.45),
 * about 0.98.
 */
using Tovra.Content.Models.Figures;
using Tovra.Platform.Graphics;
using static Tovra.Content.Models.Enemies.EnemyColors;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Enemies;

/// <summary>The enemy's rank and file.</summary>
public static class Infantry
{
    /// <summary>
    /// Changes only the time of a step, so his looks, gear and attack are those of Troops.Footman.
    /// Mind the two names: this one is a finished EnemyModel, while the other is the Figure that
    /// the rest of the class copies. The 0.56 set here is thus not passed on. Archer, who names no
    /// MoveSeconds, gets the value in Troops.Footman, and a new soldier that should march at this
    /// pace has to state it.
    /// </summary>
    public static readonly EnemyModel Footman = EnemyModel.Of(Troops.Footman with { MoveSeconds = 0.56f });

    /// <summary>Small and quick, hooded and masked, under a sack of loot. Red like every enemy, the hood aside.</summary>
    public static readonly EnemyModel Thief = EnemyModel.Of(
        Troops.Footman with
        {
            Size = 0.85f,
            Girth = 0.8f,
            Tunic = Enemy,
            Trim = Soot,
            Sleeves = Enemy,
            Headgear = [Hats.Hood(Soot), Box(Enemy, 0.84f, 0.24f, 0.5f).At(0f, -0.24f, 0.15f)],
            RightHand = Gear.Sword(Gold).Scaled(0.6f),
            LeftHand = Gear.Sword(Gold).Scaled(0.6f),
            Extras =
            [
                Sphere(Color.Hex(0xD9B36B), 0.62f, sides: 6, bands: 4).At(-0.5f, 1.75f, -0.6f),
                Cone(Gold, 0.1f, 0.3f, sides: 5, topRadius: 0.26f).At(-0.5f, 2.45f, -0.6f),
            ],
            Attack = AttackStyle.Thrust,
            MoveSeconds = 0.36f,
            AttackSeconds = 0.6f,
        }
    );

    /// <summary>A plumed veteran whose sword is as long as he is tall.</summary>
    public static readonly EnemyModel Swordsman = EnemyModel.Of(
        Troops.Footman with
        {
            Size = 1.15f,
            Sleeves = Steel,
            Trim = Gold,
            Cape = Crimson,
            Headgear = Hats.Crested(Steel.Lighter(0.3f), Enemy),
            RightHand = Gear.Sword(Gold).Scaled(1.9f),
            LeftHand = [],
            MoveSeconds = 0.62f,
        }
    );

    /// <summary>Hardly seen behind a shield like a door.</summary>
    public static readonly EnemyModel ShieldBearer = EnemyModel.Of(
        Troops.Footman with
        {
            Size = 1.1f,
            Girth = 1.2f,
            Headgear = Lathe(Iron, 8, (0.75f, 0.16f), (0.48f, 0.3f), (0.36f, 0.55f), (0f, 0.62f)),
            RightHand = Gear.Spear().Scaled(1.3f),
            LeftHand = TowerShield().Turned(y: 22f).At(0.48f, 0f, 0.4f),
            Attack = AttackStyle.Thrust,
            MoveSeconds = 0.66f,
        }
    );

    /// <summary>Plate from head to foot, with spiked shoulders and a hammer.</summary>
    public static readonly EnemyModel Ironclad = EnemyModel.Of(
        Troops.Footman with
        {
            Size = 1.35f,
            Girth = 1.45f,
            Tunic = Steel,
            Trim = Enemy,
            Skin = Iron,
            Trousers = Iron,
            Leather = Soot,
            Cape = Enemy,
            Headgear =
            [
                Cone(Steel.Lighter(0.3f), 0.6f, 0.9f, topRadius: 0.52f).At(y: 0.08f),
                Box(Soot, 0.66f, 0.13f, 0.3f).At(0f, 0.08f, 0.4f),
                Box(Soot, 0.12f, 0.4f, 0.3f).At(0f, -0.12f, 0.41f),
                Cone(Enemy, 0.1f, 0.45f, sides: 5, topRadius: 0.26f).At(y: 0.72f),
            ],
            Extras =
            [
                Model
                    .Group(Dome(Enemy, 0.38f, sides: 6), Cone(Bone, 0.11f, 0.45f, sides: 4).At(y: 0.5f))
                    .Turned(z: -30f)
                    .At(0.66f, 1.05f, 0f)
                    .Mirrored(),
                Box(Enemy, 0.4f, 0.62f, 0.1f).At(0f, 0.75f, 0.52f),
            ],
            RightHand = Gear.Hammer(Iron),
            LeftHand = [],
            Attack = AttackStyle.Smash,
            MoveSeconds = 0.85f,
            AttackSeconds = 1.3f,
        }
    );

    /// <summary>Lean, in a feathered hood, with a bow taller than himself.</summary>
    public static readonly EnemyModel Archer = EnemyModel.Of(
        Troops.Footman with
        {
            Girth = 0.8f,
            Tunic = Crimson,
            Sleeves = Bone,
            Trim = Gold,
            Headgear = [Hats.Hood(Enemy), Gem(Bone, 0.14f, 1f).Turned(z: -28f).At(0.5f, 0.85f, 0f)],
            RightHand = [],
            LeftHand = Gear.Bow(Gold.Darker(0.15f)).Scaled(2.2f, 1.6f, 1.6f).Turned(y: -35f).At(-0.15f, 0.35f, 0f),
            Extras = Model
                .Group(Cylinder(Wood, 0.17f, 0.9f, sides: 5), Cone(Bone, 0.08f, 0.4f, 4, 0.24f).At(y: 0.65f))
                .Turned(z: -35f)
                .At(0.25f, 1.1f, -0.5f),
            Attack = AttackStyle.Bow,
            Special = AttackStyle.Bow,
            SpecialSeconds = 1.6f,
        }
    );

    /// <summary>Gilded, with wings on his helmet and a sun on his shield.</summary>
    public static readonly EnemyModel Paladin = EnemyModel.Of(
        Troops.Footman with
        {
            Size = 1.25f,
            Girth = 1.1f,
            Sleeves = Gold,
            Trim = Gold,
            Trousers = Gold.Darker(0.2f),
            Cape = Bone,
            Headgear =
            [
                Hats.Cap(Gold, Enemy),
                Extrusion(Color.White, 0.08f, (0.4f, 0.1f), (0.9f, 0.3f), (0.85f, 0.5f), (1.15f, 1f), (0.45f, 0.55f))
                    .Glowing(0.4f)
                    .Mirrored(),
                Ring(Gold, 0.42f, 0.12f, sides: 8).Glowing().At(y: 1f),
            ],
            RightHand = Gear.Sword(Gold),
            LeftHand =
            [
                Gear.RoundShield(Gold, Enemy).Scaled(1.25f),
                Pyramid(Gold, 0.24f, 0.3f, 0.06f).Turned(x: 90f).At(z: 0.6f).Around(8).Turned(x: 90f).At(z: 0.15f),
            ],
            MoveSeconds = 0.72f,
        }
    );

    /// <summary>
    /// Three layers facing +z, each a little in front of the last: the plate's front is at 0.08,
    /// half its thickness, the red patch at 0.085 and the chevron at 0.095. A thicker plate would
    /// swallow the other two unless they moved out as well. The patch leaves a steel rim about 0.12
    /// wide, and the chevron's ends at 0.6 either way just reach the patch's sides. Its corners run
    /// round the outline, along the lower edge and back along the upper one, 0.32 higher. The
    /// caller turns the shield before moving it, so it swivels on its own axis.
    /// </summary>
    private static Model TowerShield() =>
        [
            BevelledBox(Steel, 1.45f, 1.5f, 0.16f, 0.06f),
            Patch(Enemy, 1.2f, 1.26f).At(z: 0.085f),
            Decal(Bone, (-0.6f, 0.1f), (0f, -0.3f), (0.6f, 0.1f), (0.6f, 0.42f), (0f, 0.02f), (-0.6f, 0.42f))
                .At(z: 0.095f),
        ];
}
