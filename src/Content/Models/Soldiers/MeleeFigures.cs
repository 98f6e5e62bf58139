/*
 * Describes the four soldiers who fight hand to hand, each as a Figure value put together once
 * from colours, sizes and models. The private methods build the hats and weapons that need several
 * parts, upright around the origin, and the figure that takes one decides which hand or place it
 * fills. Swordsman alone starts from a figure defined elsewhere, while the others start from the
 * defaults of Figure.
 */
using Tovra.Content.Effects;
using Tovra.Content.Models.Figures;
using Tovra.Platform.Graphics;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Soldiers;

/// <summary>Those who hold the lane. The player sees their backs, so each has a hat and a back of his own.</summary>
public static class MeleeFigures
{
    /// <summary>
    /// HammerGuard reads these three while it is being set, so they must stay above it; further
    /// down they would still hold default values.
    /// </summary>
    private static readonly Color Iron = Color.Hex(0x454F7A);
    private static readonly Color Ginger = Color.Hex(0xFF8A2A);
    private static readonly Color Ivory = Color.Hex(0xFFF7DB);

    /// <summary>
    /// Only the shield is set here, and everything else follows Troops.Swordsman.
    /// </summary>
    public static readonly Figure Swordsman = Troops.Swordsman with { LeftHand = Gear.RoundShield(Friend, Gold) };

    /// <summary>
    /// The shield is turned about before it is moved to z = -0.25, behind him. Turned after the
    /// move, it would swing round to his chest.
    /// </summary>
    public static readonly Figure Spearman = new()
    {
        Tunic = Friend,
        Girth = 0.92f,
        Headgear = KettleHat(),
        RightHand = Pike(),
        Extras = Gear.KiteShield(Color.White, Friend).Scaled(1.15f).Turned(y: 180f).At(0f, 0.85f, -0.25f),
        Attack = AttackStyle.Thrust,
        AttackSeconds = 0.8f,
    };

    /// <summary>
    /// The ginger box at z = -0.28 carries the beard's colour round to the back of the head.
    /// </summary>
    public static readonly Figure HammerGuard = new()
    {
        Tunic = Friend,
        Sleeves = Skin,
        Size = 1.12f,
        Girth = 1.45f,
        Scowls = true,
        Headgear =
        [
            Hats.Cap(Iron, Gold),
            Hats.Horns(Ivory),
            Hats.Beard(Ginger),
            TaperedBox(Ginger, 0.9f, 0.45f, 0.3f, 0.95f, 1f).At(0f, -0.08f, -0.28f),
        ],
        RightHand = Maul(),
        Extras = Dome(Iron, 0.32f, sides: 6).At(0.6f, 1.1f).Mirrored(),
        Attack = AttackStyle.Smash,
        AttackSeconds = 1.1f,
    };

    /// <summary>
    /// Attack and AttackSeconds are not set, so the defaults of Figure decide how he strikes.
    /// </summary>
    public static readonly Figure Champion = new()
    {
        Tunic = Gold,
        Trim = Friend,
        Sleeves = Gold.Darker(0.12f),
        Trousers = Friend,
        Leather = Gold.Darker(0.3f),
        Size = 1.5f,
        Girth = 1.15f,
        Cape = Friend,
        Headgear = GreatHelm(),
        RightHand = FlamingSword(),
        LeftHand = Gear.KiteShield(Friend, Gold),
        Extras = Dome(Gold, 0.3f, sides: 6).At(0.5f, 1.1f).Mirrored(),
    };

    /// <summary>
    /// The gold rim is the wall between the rings at 0.14 and 0.2. It is painted before the hat
    /// tips by 8 degrees, while heights still match the profile.
    /// </summary>
    private static Model KettleHat() =>
        [
            Lathe(Steel.Lighter(0.25f), 10, (0.82f, 0.14f), (0.72f, 0.2f), (0.47f, 0.3f), (0.36f, 0.58f), (0f, 0.7f))
                .Painted((own, at, _) => at.Y is > 0.14f and < 0.2f ? Gold : own)
                .Turned(x: -8f),
            Gem(Gold, 0.09f, 0.24f).At(0f, 0.76f, -0.1f),
            Box(Wood, 0.82f, 0.36f, 0.2f).At(0f, 0f, -0.29f),
        ];

    /// <summary>
    /// The pennant is a Sheet because a single Polygon would vanish when seen from its other side.
    /// </summary>
    private static Model Pike() =>
        [
            Gear.Shaft(-0.7f, 2f),
            Gem(Steel.Lighter(0.5f), 0.16f, 0.65f).At(y: 2.2f),
            Sheet(Friend, new(0f, 1.85f, 0f), new(0.6f, 1.68f, -0.1f), new(0f, 1.45f, 0f)).Glowing(0.3f),
        ];

    /// <summary>
    /// The gold band is 0.6 across against the steel's 0.55, so it stands out by 0.025 on each side
    /// and the surfaces do not coincide.
    /// </summary>
    private static Model Maul() =>
        [
            Gear.Shaft(-0.3f, 1f),
            BevelledBox(Steel, 0.55f, 0.55f, 0.95f, 0.08f).At(y: 1.15f),
            Box(Gold, 0.6f, 0.6f, 0.18f).At(y: 1.15f),
        ];

    /// <summary>
    /// The helm is 0.88 deep, so its front lies at z = 0.44, and the dark slits sit at 0.445 to
    /// stay clear of it. The quarter turn sends the crest's outline from +x to -z, so the plume
    /// falls behind the head.
    /// </summary>
    private static Model GreatHelm() =>
        [
            BevelledBox(Gold, 0.94f, 0.9f, 0.88f, 0.16f).At(y: 0.06f).Glowing(0.2f),
            Patch(Navy, 0.56f, 0.13f).At(0f, 0.04f, 0.445f),
            Patch(Navy, 0.13f, 0.3f).At(0f, -0.1f, 0.445f),
            Gem(EffectColors.Ice, 0.09f, 0.2f).Glowing().At(0f, 0.26f, 0.44f),
            Extrusion(
                    EffectColors.Ember,
                    0.22f,
                    (-0.25f, 0.5f),
                    (-0.2f, 0.95f),
                    (0.35f, 0.98f),
                    (0.8f, 0.5f),
                    (0.7f, -0.1f),
                    (0.42f, 0.45f)
                )
                .Turned(y: 90f),
        ];

    /// <summary>
    /// Painting comes after scaling, so the limit of 0.3 is measured on the enlarged sword, about
    /// 0.22 before it. What lies below keeps its own colours, and the flame's outline starts at
    /// that same height.
    /// </summary>
    private static Model FlamingSword() =>
        [
            Gear.Sword(Gold)
                .Scaled(1.35f)
                .Painted((own, at, _) => at.Y > 0.3f ? EffectColors.Blaze : own)
                .Glowing(0.8f),
            Extrusion(
                    EffectColors.Fire,
                    0.04f,
                    (-0.2f, 0.3f),
                    (0.2f, 0.3f),
                    (0.36f, 0.85f),
                    (0.2f, 0.78f),
                    (0.3f, 1.35f),
                    (0.14f, 1.28f),
                    (0f, 1.85f),
                    (-0.16f, 1.2f),
                    (-0.32f, 1.3f),
                    (-0.2f, 0.7f),
                    (-0.36f, 0.76f)
                )
                .Glowing(),
        ];
}
