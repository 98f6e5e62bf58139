using System.Numerics;
using Tovra.Content.Models;
using Tovra.Platform.Graphics;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Content.Templates.Weapons;

/// <summary>The pieces and colours that the weapons' models share. A weapon points along z.</summary>
internal static class WeaponParts
{
    public static Color Oak => Color.Hex(0xB9773C);
    public static Color Walnut => Color.Hex(0x74441F);
    public static Color Iron => Color.Hex(0x56608A);
    public static Color Cord => Color.Hex(0xFFF8E6);

    /// <summary>A profile turned about the z axis, given from the back to the front.</summary>
    public static Model Tube(Color color, int sides, params (float Radius, float Z)[] profile) =>
        Lathe(color, sides, profile).Turned(x: 90f);

    /// <summary>A band round the z axis.</summary>
    public static Model Band(Color color, float radius, float width, int sides = 10) =>
        Tube(color, sides, (radius, -width / 2f), (radius, width / 2f));

    /// <summary>A rod that runs through the points and tapers on its way.</summary>
    public static Model Limb(Color color, float thickness, float endThickness, params Vector3[] points)
    {
        float ThicknessAt(int i) => float.Lerp(thickness, endThickness, i / (points.Length - 1f));
        return Model.Repeat(
            points.Length - 1,
            i =>
                Beam(
                    color,
                    points[i],
                    Vector3.Lerp(points[i], points[i + 1], 1.08f),
                    ThicknessAt(i),
                    ThicknessAt(i + 1),
                    6
                )
        );
    }

    /// <summary>A bow's right limb and its mirror image, reaching out to <paramref name="tip"/> in an even bend.</summary>
    public static Model Bow(Color color, float thickness, Vector3 tip) =>
        Limb(color, thickness, thickness * 0.5f, [.. Enumerable.Range(0, 6).Select(i => OnBow(tip, i / 5f))])
            .Mirrored();

    /// <summary>The point that far along a bow's right limb, from 0 to 1.</summary>
    public static Vector3 OnBow(Vector3 tip, float along) => tip * new Vector3(along, along * along, along * along);

    public static Model Bowstring(Vector3 tip, Vector3 nock) => Beam(Cord, tip, nock, 0.028f).Glowing(0.6f).Mirrored();

    /// <summary>A shaft that ends at the origin, with three feathers at its back end.</summary>
    public static Model Shaft(Color wood, Color feathers, float length) =>
        [
            Tube(wood, 6, (0.04f, -length), (0.04f, -0.1f)),
            Sheet(feathers, new(0f, 0f, 0.03f), new(0f, 0.02f, 0.16f), new(0f, 0.26f, 0.14f), new(0f, 0.46f, 0.03f))
                .Around(3)
                .Turned(x: 90f)
                .At(z: -length)
                .Glowing(0.5f),
        ];

    /// <summary>A flat, pointed head with its tip at the origin.</summary>
    public static Model Point(Color color, float width, float length) =>
        Tube(color, 4, (0f, -length), (width / 2f, -length * 0.7f), (0f, 0f))
            .Turned(z: 45f)
            .Scaled(1f, 0.55f, 1f)
            .Glowing(0.3f);

    /// <summary>A gloved fist at the origin, on an arm in the castle's colours that reaches back to the elbow.</summary>
    public static Model Arm(Vector3 elbow) =>
        [
            BevelledBox(Oak, 0.3f, 0.28f, 0.32f, 0.06f).At(x: 0.04f),
            BevelledBox(Oak.Lighter(0.2f), 0.3f, 0.075f, 0.26f, 0.025f).Row(4, y: 0.085f).At(-0.05f, 0.01f, 0.04f),
            Beam(Oak.Lighter(0.3f), new(0.08f, -0.02f, -0.18f), new(-0.12f, 0.17f, -0.15f), 0.14f, 0.1f, 6),
            Beam(Palette.Gold, elbow * 0.1f, elbow * 0.22f, 0.28f, 0.36f, 8),
            Beam(Palette.Friend, elbow * 0.2f, elbow, 0.28f, 0.48f, 8),
        ];
}
