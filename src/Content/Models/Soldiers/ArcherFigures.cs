/*
 * Describes the four soldiers who carry bows and builds the arrow model. Archer holds the shared
 * values, and the other three are copies that name only what differs, so a change to its attack
 * style reaches them all. Quiver dresses three of the four, with the feather colour as its only
 * choice.
 */
using Tovra.Content.Models.Figures;
using Tovra.Platform.Graphics;
using static Tovra.Content.Effects.EffectColors;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Soldiers;

/// <summary>Those who shoot from the wall, and their arrows.</summary>
public static class ArcherFigures
{
    /// <summary>
    /// Keep this above the other figures: static fields are set from the top down, and their copies
    /// would otherwise read it before it is set.
    /// </summary>
    public static readonly Figure Archer = new()
    {
        Tunic = Friend,
        Girth = 0.9f,
        Headgear = Hats.Hood(Friend.Lighter(0.12f)),
        LeftHand = Gear.Bow(Wood),
        Extras = Quiver(Color.White),
        Attack = AttackStyle.Bow,
        AttackSeconds = 0.9f,
    };

    /// <summary>
    /// The empty Extras takes off the quiver that the copy would otherwise keep. Each spike of the
    /// crown is leaned and moved out before Around repeats it.
    /// </summary>
    public static readonly Figure FrostArcher = Archer with
    {
        Tunic = Ice,
        Trim = Snow,
        Cape = Snow,
        Headgear =
        [
            Hats.Cap(Ice, Snow),
            TaperedBox(Snow, 1.04f, 0.6f, 0.66f, 0.9f, 0.95f).At(0f, -0.1f, -0.13f),
            Gem(Snow, 0.13f, 0.75f).Turned(x: 20f).At(0f, 0.62f, 0.3f).Around(5).Glowing(0.5f),
        ],
        LeftHand = Gear.Bow(Snow).Glowing(0.5f),
        Extras = [],
    };

    /// <summary>
    /// The paint bounds 0.18 and 0.36 repeat the heights of the hat's two lower rings, so only the
    /// band between them darkens; change both together.
    /// </summary>
    public static readonly Figure Longbowman = Archer with
    {
        Size = 1.12f,
        Girth = 0.82f,
        Sleeves = Wood.Lighter(0.2f),
        Headgear =
        [
            Lathe(Friend, 6, (0.64f, 0.18f), (0.48f, 0.36f), (0f, 0.74f))
                .Painted((own, at, _) => at.Y is > 0.18f and < 0.36f ? own.Darker(0.25f) : own)
                .Scaled(0.9f, 1f, 1.25f),
            Gem(Gold, 0.19f, 1.15f).Turned(x: -30f, z: -22f).At(0.5f, 0.8f, -0.3f),
            Box(Wood, 0.84f, 0.45f, 0.22f).At(0f, -0.02f, -0.28f),
            Box(Wood.Darker(0.3f), 0.4f, 0.08f, 0.05f).At(0f, -0.14f, 0.38f),
        ],
        LeftHand = Gear.Bow(Wood.Lighter(0.25f)).Scaled(1.1f, 1.75f, 1.1f).At(y: 0.3f),
        Extras = Quiver(Gold),
        AttackSeconds = 1.2f,
    };

    /// <summary>
    /// The two flames are placed by hand over the tilted quiver, whose feathers end near x = 0.56,
    /// y = 1.65, so they must be moved whenever Quiver is.
    /// </summary>
    public static readonly Figure FireArcher = Archer with
    {
        Scowls = true,
        Headgear = [Hats.Hood(Color.Hex(0xFF6A22)), Box(Friend, 0.82f, 0.24f, 0.1f).At(0f, -0.23f, 0.34f)],
        LeftHand = Gear.Bow(Ember),
        Extras =
        [
            Quiver(Fire),
            Gem(Fire, 0.22f, 0.8f).Glowing().At(0.62f, 1.85f, -0.5f),
            Gem(Blaze, 0.14f, 0.45f).Glowing().At(0.62f, 1.76f, -0.62f),
        ],
        AttackSeconds = 1f,
    };

    /// <summary>An arrow that points along +z, thick enough to be followed across the field.</summary>
    public static Model Arrow(Color head, Color feathers) =>
        Model
            .Group(
                Cylinder(Wood, 0.06f, 1.5f, sides: 4),
                Gem(head, 0.17f, 0.55f).Glowing(0.7f).At(y: 0.85f),
                Sheet(feathers, new(0f, -0.3f, 0f), new(0.24f, -0.8f, 0f), new(0f, -0.7f, 0f)).Glowing(0.7f).Around(4)
            )
            .Turned(x: 90f);

    /// <summary>
    /// Tilted while still centred on the origin, then moved behind the back; the other way round,
    /// the tilt would also shift its place.
    /// </summary>
    private static Model Quiver(Color feathers) =>
        Model
            .Group(
                Cylinder(Wood, 0.17f, 0.75f, sides: 6),
                Cylinder(Gold, 0.19f, 0.1f, sides: 6).At(y: 0.34f),
                Gem(feathers, 0.08f, 0.42f).At(0.09f, 0.58f).Around(3)
            )
            .Turned(z: -32f)
            .At(0.14f, 0.98f, -0.5f);
}
