using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Content.Models.Scenery;

/// <summary>The lie of the land: a flat valley with a lane down its middle, hills around it, mountains beyond.</summary>
internal static class Terrain
{
    private const float LaneEnd = -400f;

    /// <summary>Carts have worn a track this far to each side of the lane's middle.</summary>
    private const float RutX = 2.1f;

    // The lane lies at y = 0, and what borders it a little lower so that they do not flicker.
    private const float VergeLevel = -0.025f;
    private const float GroundLevel = -0.05f;

    public static float Height(float x, float z)
    {
        var beside = MathF.Abs(x) - 28f;
        var behind = z - 38f;
        var rise = float.InverseLerp(0f, 60f, MathF.Max(beside, behind));
        var hills = 11f + 9f * Noise.Rolling(x / 46f, z / 46f, 1) + 2.5f * Noise.Rolling(x / 17f, z / 17f, 2);
        return GroundLevel + rise * rise * (3f - 2f * rise) * hills;
    }

    public static float LaneHalfWidth(float z) =>
        8f + 2.2f * float.InverseLerp(-34f, -18f, z) - 4.6f * float.InverseLerp(-9f, 1f, z);

    /// <summary>The lane is straight as far as enemies walk on it, and winds from there to the mountains.</summary>
    public static float LaneMiddle(float z) => 11f * float.InverseLerp(-130f, -220f, z) * MathF.Sin((z + 130f) / 30f);

    public static Model Ground(LandTheme theme) =>
        [
            .. from column in Enumerable.Range(-19, 38)
            from row in Enumerable.Range(-27, 54)
            select Cell(theme, column, row),
        ];

    /// <summary>From the top layer down, so that the depth test spares the pixels of those beneath.</summary>
    public static Model Lane(LandTheme theme)
    {
        var verge = Color.Lerp(theme.Lane, theme.GroundPatches, 0.45f).Darker(0.04f);
        return
        [
            Rut(seed: 5).At(x: RutX),
            Rut(seed: 4).At(x: -RutX),
            Strip(theme.Lane.Lighter(0.09f), z => LaneHalfWidth(z) * 0.55f, 0.8f, seed: 3).At(y: 0.008f),
            Strip(theme.Lane, LaneHalfWidth, 0.4f, seed: 2),
            Strip(verge, z => LaneHalfWidth(z) + 0.7f, 0.5f, seed: 1).At(y: VergeLevel),
        ];

        Model Rut(int seed) => Strip(theme.Lane.Darker(0.035f), _ => 0.3f, 0.24f, seed).At(y: 0.016f);
    }

    public static Model Mountains(LandTheme theme)
    {
        var rng = new Rng(5);
        const int Count = 34;
        return
        [
            Mountain(theme, 70f, 92f, 1).At(-38f, 0f, -440f),
            Mountain(theme, 62f, 70f, 2).At(42f, 0f, -420f),
            Model.Repeat(
                Count,
                i =>
                    Mountain(theme, rng.Range(62f, 88f), rng.Range(52f, 92f), i)
                        .At(z: rng.Range(390f, 440f))
                        .Turned(y: 360f * i / Count)
                        .At(z: -60f)
            ),
        ];
    }

    private static Model Mountain(LandTheme theme, float radius, float height, int seed) =>
        Lathe(theme.Mountain, 7, (1f, -0.1f), (0.6f, 0.36f), (0.28f, 0.7f), (0f, 1f))
            .Without(-Vector3.Up)
            .Painted((rock, at, _) => at.Y > 0.7f ? theme.Peak : rock.Darker(0.06f + 0.06f * Noise.At(at, seed)))
            .Roughened(0.085f, seed)
            .Turned(y: seed * 47f)
            .Scaled(radius, height, radius);

    private static Model Cell(LandTheme theme, int column, int row)
    {
        var (a, b) = (GridPoint(column, row), GridPoint(column, row + 1));
        var (c, d) = (GridPoint(column + 1, row + 1), GridPoint(column + 1, row));
        return (column + row) % 2 == 0
            ? [Facet(theme, a, b, c), Facet(theme, a, c, d)]
            : [Facet(theme, a, b, d), Facet(theme, b, c, d)];
    }

    private static Model Facet(LandTheme theme, Vector3 a, Vector3 b, Vector3 c)
    {
        var at = (a + b + c) / 3f;
        var patch = 0.3f + 0.4f * Noise.Rolling(at.X / 19f, at.Z / 19f, 3) + 0.1f * Noise.At(at) + at.Y / 45f;
        return Polygon(Color.Lerp(theme.Ground, theme.GroundPatches, float.Clamp01(patch)), a, b, c);
    }

    // Cells are small around the field and grow toward the horizon.
    private static Vector3 GridPoint(int column, int row)
    {
        var nudge = Noise.Offset(new Vector3(column, 0f, row)) * 1.5f;
        var x = 5.5f * column + 0.00017f * MathF.Pow(column, 5f) + nudge.X;
        var z = 7f * row + 0.000024f * MathF.Pow(row, 5f) - 45f + nudge.Z;
        return new Vector3(x, Height(x, z), z);
    }

    private static Model Strip(Color color, Func<float, float> halfWidth, float raggedness, int seed)
    {
        const int Steps = 70;
        return Model.Repeat(Steps, i => Polygon(color, Edge(i, -1f), Edge(i, 1f), Edge(i + 1, 1f), Edge(i + 1, -1f)));

        Vector3 Edge(int step, float side)
        {
            var along = (float)step / Steps;
            var z = float.Lerp(3f, LaneEnd, 0.35f * along + 0.65f * along * along * along);
            var reach = halfWidth(z) + raggedness * Noise.At(new Vector3(side, 0f, z), seed);
            return new Vector3(LaneMiddle(z) + side * reach, 0f, z);
        }
    }
}
