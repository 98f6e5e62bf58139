using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Content.Models.Castles;

/// <summary>The pieces that castles are built of, in one set of materials. Each stands on y = 0 and fronts -z.</summary>
internal sealed record Masonry(Color Stone, Color Roof, Color Trim)
{
    private const int TowerSides = 12;

    private static Color Glass => Color.Hex(0x2B3563);

    public Color Footing => Color.Lerp(Stone, Color.Hex(0x77708A), 0.42f);

    public Color Paving => Color.Lerp(Stone, Footing, 0.45f);

    /// <summary>A cooler stone, which sets what stands behind the front wall apart from it.</summary>
    public Masonry Shaded => this with { Stone = Color.Lerp(Stone, Color.Hex(0x8D8FB0), 0.24f) };

    /// <summary>How far a tower's roof rises above its walls.</summary>
    public static float SpireHeight(float radius) => radius * 2.1f;

    /// <summary>A round tower under a pointed roof.</summary>
    public Model Tower(float radius, float height)
    {
        var face = radius * MathF.Cos(MathF.PI / TowerSides);
        var windows = Window().Scaled(MathF.Min(radius / 2.4f, 1f)).At(0f, height - 3.3f, -face);
        var brick = Patch(Paving, radius * 0.42f, 0.42f).At(z: face + 0.02f);
        return
        [
            Lathe(Footing, TowerSides, (radius + 0.4f, -0.1f), (radius + 0.3f, 1.1f), (radius, 1.5f)),
            Lathe(Stone, TowerSides, (radius, 0f), (radius, height - 1.4f)),
            Lathe(Trim, TowerSides, (radius, height - 1.5f), (radius + 0.35f, height - 1f)),
            Lathe(Stone, TowerSides, (radius + 0.35f, height - 1f), (radius + 0.35f, height)),
            windows.Around(4),
            Model.Repeat((int)(height - 5f) * 3, i => brick.At(y: 2f + i * 0.33f).Turned(y: i * 150f)),
            Spire(radius + 0.8f, SpireHeight(radius), TowerSides).At(y: height),
        ];
    }

    /// <summary>A tower that hangs on the corner of a building, with its floor at y = 0.</summary>
    public Model Turret() =>
        [
            Lathe(Stone, 8, (0.2f, -1.6f), (1.1f, 0f), (1.1f, 2.6f)),
            Window().Scaled(0.6f).At(0f, 1.2f, -1.02f).Around(4),
            Spire(1.5f, 2.8f, 8).At(y: 2.6f),
        ];

    /// <summary>A square building with battlements and a row of windows for each upper storey.</summary>
    public Model Keep(float width, float height, int storeys)
    {
        var half = width / 2f;
        Model side =
        [
            Window().Row((int)(width / 2.6f), x: 2.3f).Row(storeys, y: 3f).At(0f, height - 1f - 1.5f * storeys, -half),
            Bricks(width, height - 3f * storeys - 1f).At(z: -half),
            Merlons(width + 0.7f).At(0f, height, -half - 0.1f),
        ];
        return
        [
            Box(Stone, width, height, width).At(y: height / 2f),
            Box(Trim, width + 0.35f, 0.35f, width + 0.35f).At(y: height - 0.75f),
            Box(Stone, width + 0.7f, 0.6f, width + 0.7f).At(y: height - 0.3f),
            side.Around(4),
        ];
    }

    /// <summary>A long house under a pitched roof, with its gable to the front.</summary>
    public Model Hall(float width, float height, float depth) =>
        [
            Box(Stone, width, height, depth).At(y: height / 2f),
            Wedge(Roof, width + 0.9f, 3f, depth + 0.6f).At(y: height + 1.5f),
            Wedge(Stone, width - 0.4f, 2.2f, depth + 0.7f).At(y: height + 1.15f),
            Window().At(0f, height - 1.3f, -depth / 2f),
        ];

    /// <summary>A roof in bands of tiles, flared at the eaves and tipped with gold.</summary>
    public Model Spire(float radius, float height, int sides) =>
        [
            Lathe(
                    Roof,
                    sides,
                    (radius, 0f),
                    (radius * 0.68f, height * 0.22f),
                    (radius * 0.38f, height * 0.54f),
                    (0f, height)
                )
                .Painted((tiles, at, _) => tiles.Lighter(0.25f * at.Y / height)),
            Sphere(Palette.Gold, 0.28f, sides: 6, bands: 3).At(y: height),
        ];

    /// <summary>A row of battlements along x, low enough for an archer to be seen over them.</summary>
    public Model Merlons(float length)
    {
        var count = (int)MathF.Round((length + 0.7f) / 1.6f);
        return Box(Stone.Lighter(0.15f), 0.9f, 0.7f, 0.5f)
            .Without(-Vector3.Up)
            .Row(count, x: (length - 0.9f) / (count - 1))
            .At(y: 0.35f);
    }

    /// <summary>Paving, centred on the origin.</summary>
    public Model Flagstones(int columns, int rows) =>
        Patch(Paving, 0.76f, 0.69f)
            .Turned(x: -90f)
            .Row(columns, x: 0.82f)
            .Row(rows, z: 0.75f)
            .Painted((stone, at, _) => stone.Darker(0.05f + 0.05f * Noise.At(at)));

    /// <summary>Odd stones that stand out from a wall's face at z = 0.</summary>
    public Model Bricks(float width, float height) =>
        [
            .. from row in Enumerable.Range(0, (int)(height / 0.6f))
            from column in Enumerable.Range(0, (int)(width / 1.2f - 0.5f))
            let at = new Vector3((column + 0.55f + row % 2 * 0.5f) * 1.2f - width / 2f, row * 0.6f + 0.3f, -0.02f)
            let luck = Noise.At(at)
            where MathF.Abs(luck) > 0.66f
            select Patch(luck > 0f ? Paving : Stone.Lighter(0.35f), 1.05f, 0.46f).Turned(y: 180f).At(at),
        ];

    /// <summary>A swallow-tailed hanging with the castle's emblem, hung from y = 0.</summary>
    public static Model Banner(float length) =>
        Model
            .Group(
                Extrusion(
                    Palette.Friend,
                    0.1f,
                    (-0.8f, 0f),
                    (0.8f, 0f),
                    (0.8f, -length),
                    (0f, 0.6f - length),
                    (-0.8f, -length)
                ),
                Box(Palette.Gold, 2f, 0.18f, 0.2f),
                Emblem().Scaled(0.5f).At(0f, -length * 0.42f, 0.06f)
            )
            .Turned(y: 180f)
            .At(z: -0.1f);

    public static Model Torch() =>
        [
            Beam(Palette.Wood.Darker(0.3f), new(0f, -0.7f, 0f), new(0f, 0f, -0.35f), 0.14f, 0.26f),
            Gem(Color.Hex(0xFFA629), 0.26f, 0.8f, sides: 5).Glowing().At(0f, 0.3f, -0.38f),
        ];

    private static Model Emblem() =>
        Decal(
            Palette.Gold,
            (-0.9f, -0.7f),
            (0.9f, -0.7f),
            (1.1f, 0.7f),
            (0.5f, 0.1f),
            (0f, 0.9f),
            (-0.5f, 0.1f),
            (-1.1f, 0.7f)
        );

    private Model Window()
    {
        (float, float)[] arch = [(-0.4f, -0.7f), (0.4f, -0.7f), (0.4f, 0.4f), (0f, 0.8f), (-0.4f, 0.4f)];
        return Model
            .Group(Decal(Footing, arch).Scaled(1.4f, 1.22f, 1f).At(z: 0.03f), Decal(Glass, arch).At(z: 0.06f))
            .Turned(y: 180f);
    }
}
