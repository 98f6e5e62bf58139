using System.Numerics;
using Tovra.Platform.Graphics;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Content.Models.Castles;

/// <summary>The door that fits every castle's doorway, in pieces that can fly apart.</summary>
public static class CastleDoor
{
    /// <summary>The top of the doorway from left to right, with a point at each joint between planks.</summary>
    internal static readonly (float X, float Y)[] Arch =
    [
        (-2.4f, 3.4f),
        (-1.6f, 4.5f),
        (-0.8f, 4.95f),
        (0f, 5.1f),
        (0.8f, 4.95f),
        (1.6f, 4.5f),
        (2.4f, 3.4f),
    ];

    public static readonly IReadOnlyList<DoorPlank> Planks = [.. Enumerable.Range(0, Arch.Length - 1).Select(Plank)];

    private static DoorPlank Plank(int index)
    {
        var (left, right) = (Arch[index], Arch[index + 1]);
        var size = new Vector3(right.X - left.X - 0.03f, MathF.Max(left.Y, right.Y), 0.3f);
        var (half, iron) = (size.X / 2f, Color.Hex(0x4A5068));
        var wood = Palette.Wood.Lighter(index % 2 == 0 ? 0.14f : 0.03f);
        Model strap = [Box(iron, size.X, 0.32f, 0.38f), Gem(Palette.Steel, 0.11f, 0.56f).Turned(x: 90f)];
        Model plank =
        [
            Extrusion(wood, size.Z, (-half, 0f), (half, 0f), (half, right.Y), (-half, left.Y)),
            strap.Row(2, y: 2.1f).At(y: 2f),
            left.X == 0f || right.X == 0f ? Ring(Palette.Gold, 0.22f, 0.11f, 8).Turned(x: 90f).At(0f, 2f, -0.2f) : [],
        ];
        var position = new Vector3((left.X + right.X) / 2f, size.Y / 2f, 0.45f);
        return new DoorPlank(plank.Glowing(0.25f).At(y: -position.Y).ToMesh(), position, size);
    }
}
