/*
 * Builds a small map of a land around one curve, PathAt, which turns a slot number into a point.
 * The lane, the bridge, the camp and the cleared strip all take their places from that curve, so a
 * change to it moves them together. Landscape keeps one deferred mesh for each LandModel, and
 * Build fills it from the land's theme. The stones and the arrow are separate meshes, which do not
 * depend on the land.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Content.Models.Scenery;

/// <summary>The level map in miniature: a path that winds over a stream to the enemy's camp.</summary>
public static class MapModel
{
    private const float SlotSpacing = 8.5f;
    /// <summary>
    /// Halfway between slots 4 and 5, at z = 38.25. The bridge and the stream's x offset use
    /// PathAt(4.5), so the three must change together.
    /// </summary>
    private const float StreamZ = 4.5f * SlotSpacing;

    /// <summary>A level's stone. Its top is white, to be tinted.</summary>
    public static readonly Mesh Slot = Mesh.Deferred(() =>
        Model
            .Group(
                Cylinder(Palette.Stone.Darker(0.25f), 2.5f, 0.5f, sides: 14).At(y: 0.25f),
                Cone(Color.White, 2.15f, 0.6f, sides: 14, topRadius: 1.95f).At(y: 0.8f)
            )
            .ToMesh()
    );

    /// <summary>Points down at its origin from a little above.</summary>
    public static readonly Mesh Arrow = Mesh.Deferred(() =>
        Extrusion(
                Palette.Enemy,
                0.7f,
                (0f, 0f),
                (1.5f, 1.7f),
                (0.65f, 1.7f),
                (0.65f, 3.2f),
                (-0.65f, 3.2f),
                (-0.65f, 1.7f),
                (-1.5f, 1.7f)
            )
            .Glowing(0.45f)
            .Turned(x: 30f)
            .At(0f, 0.9f, 1.2f)
            .ToMesh()
    );

    /// <summary>
    /// LandModel has no equality of its own, so the key is the instance; a new LandModel with the
    /// same theme gets a new mesh.
    /// </summary>
    private static readonly Dictionary<LandModel, Mesh> Landscapes = [];

    /// <summary>The point of the path at a slot's number, counted from 0; fractions lie in between.</summary>
    public static Vector3 PathAt(float slot) => new(5.5f * MathF.Sin(slot * 1.25f), 0f, slot * SlotSpacing);

    /// <summary>The map in the colours and with the plants of a land.</summary>
    public static Mesh Landscape(LandModel land) =>
        Landscapes.TryGetValue(land, out var mesh)
            ? mesh
            : Landscapes[land] = Mesh.Deferred(() => Build(land.Theme).ToMesh());

    /// <summary>
    /// The ribbons lie at rising heights, 0.02 apart, so that no two share a plane. Each pair puts
    /// a wider band under a narrower one, which leaves a border: 0.3 on each side of the lane. The
    /// lane runs from slot -3 to 10.6, just past the middle of the camp.
    /// </summary>
    private static Model Build(LandTheme theme) =>
        [
            Ground(theme),
            Ribbon(theme.Lane.Darker(0.12f), 2f, 0.04f, step => PathAt(-3f + 13.6f * step)),
            Ribbon(theme.Lane, 1.7f, 0.06f, step => PathAt(-3f + 13.6f * step)),
            Ribbon(Color.Hex(0xD6F1FF), 2f, 0.08f, StreamAt),
            Ribbon(Color.Hex(0x4DB4F5), 1.6f, 0.1f, StreamAt),
            Bridge(theme).At(PathAt(4.5f)),
            Camp().At(PathAt(10.5f)),
            Scatter(theme.Trees, 190, clearance: 7f, size: 0.62f, seed: 1),
            Scatter(theme.Shrubs, 60, clearance: 4f, size: 0.75f, seed: 2),
            Scatter(theme.Sprigs, 260, clearance: 2.6f, size: 1.3f, seed: 3),
        ];

    private static Vector3 StreamAt(float step)
    {
        var x = float.Lerp(-45f, 45f, step);
        // At step 0.5 x is 0 and the sine vanishes, so the stream passes exactly under the middle
        // of the bridge.
        return new Vector3(x + PathAt(4.5f).X, 0f, StreamZ + 2.5f * MathF.Sin(x * 0.2f));
    }

    private static Model Ground(LandTheme theme)
    {
        const int Columns = 18;
        const float Cell = 6f;
        return Model.Repeat(
            Columns * 34,
            i =>
            {
                // Splits the index into column and row: i = 20 is column 2, row 1, so x = -42 and
                // z = -30.
                var (x, z) = ((i % Columns - Columns / 2) * Cell, (i / Columns - 6) * Cell);
                Vector3[] corners =
                [
                    new(x, 0f, z),
                    new(x, 0f, z + Cell),
                    new(x + Cell, 0f, z + Cell),
                    new(x + Cell, 0f, z),
                ];
                // Mixes in between 0.05 and 0.65 of the patch colour. The second triangle samples
                // one unit higher, so the halves of a cell differ.
                Color Shade(Vector3 at) => Color.Lerp(theme.Ground, theme.GroundPatches, 0.35f + 0.3f * Noise.At(at));
                return
                [
                    Polygon(Shade(corners[0]), corners[..3]),
                    Polygon(Shade(corners[0] + Vector3.Up), corners[0], corners[2], corners[3]),
                ];
            }
        );
    }

    /// <summary>A flat band along a line that is given from 0 to 1.</summary>
    private static Model Ribbon(Color color, float halfWidth, float height, Func<float, Vector3> line)
    {
        const int Pieces = 110;
        Vector3 Edge(int piece, float side)
        {
            // The direction is taken from half a piece before to half a piece after, so at both
            // ends the line is asked for values slightly outside 0..1. It must accept them, and
            // must keep moving, or there is no direction to normalise.
            var along = line((piece + 0.5f) / Pieces) - line((piece - 0.5f) / Pieces);
            return line((float)piece / Pieces)
                + Vector3.Cross(Vector3.Up, along).Normalized * (side * halfWidth)
                + Vector3.Up * height;
        }

        return Model.Repeat(Pieces, i => Polygon(color, Edge(i, -1f), Edge(i + 1, -1f), Edge(i + 1, 1f), Edge(i, 1f)));
    }

    /// <summary>
    /// Built lengthwise along z around the origin, then turned to the path's direction at slot 4.5;
    /// Build moves it into place afterwards.
    /// </summary>
    private static Model Bridge(LandTheme theme) =>
        Model
            .Group(
                Box(theme.Fence.Lighter(0.15f), 3.6f, 0.25f, 0.72f).Row(7, z: 0.8f).At(0f, 0.25f, -2.4f),
                Box(theme.Fence, 0.25f, 0.7f, 5.6f).At(1.8f, 0.5f).Mirrored()
            )
            .Turned(Quaternion.LookAlong(PathAt(4.6f) - PathAt(4.4f)));

    private static Model Camp()
    {
        Model tent =
        [
            Cone(Palette.Enemy, 2.4f, 3.6f, sides: 7).At(y: 1.8f),
            Cylinder(Palette.Wood, 0.1f, 1.8f, sides: 4).At(y: 4.2f),
            Box(Palette.Boss, 1.1f, 0.65f, 0.08f).At(0.55f, 4.7f),
        ];
        // The stakes start 2.6 from the middle on either side, which leaves the palisade open
        // where the path comes in from -z.
        return
        [
            tent.Scaled(1.35f).At(z: 2.5f),
            tent.At(5f, 0f, -0.5f).Mirrored(),
            Cone(Palette.Wood, 0.35f, 2.2f, sides: 5).Row(7, x: 0.75f).At(2.6f, 1.1f, -4f).Mirrored(),
        ];
    }

    /// <summary>Props strewn over the land, clear of the path, the stream and the camp.</summary>
    private static Model Scatter(Model[] props, int count, float clearance, float size, int seed)
    {
        var rng = new Rng(seed);
        return Model.Repeat(
            count,
            i =>
            {
                var at = new Vector3(rng.Range(-27f, 27f), 0f, rng.Range(-28f, 130f));
                // Dividing z by the spacing gives the slot at that depth, so the first test
                // measures sideways from the path. The second keeps z = 31.75 to 42.75 free for
                // the stream.
                var isInTheWay =
                    MathF.Abs(at.X - PathAt(at.Z / SlotSpacing).X) < clearance && at.Z is > -24f and < 98f
                    || MathF.Abs(at.Z - StreamZ + 1f) < 5.5f
                    || Vector3.Distance(at, PathAt(10.5f)) < 9f;
                // A rejected spot is dropped and not retried, so count is the number of attempts.
                // It also skips the draws for size and turn, so a changed clearance can move all
                // the props that follow.
                return isInTheWay
                    ? []
                    : props[i % props.Length]
                        .Scaled(size * rng.Range(0.8f, 1.25f))
                        .Turned(y: rng.Range(0f, 360f))
                        .At(at);
            }
        );
    }
}
