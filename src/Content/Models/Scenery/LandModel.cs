/*
 * Scatters props over the terrain and bakes the result into five meshes, one for each layer of the
 * land. Scatter draws a spot, a size and a turn for each prop and rests it on Terrain.Height,
 * while Beside supplies the spots that must keep off the lane. The random streams have fixed
 * seeds, so the order and number of draws are part of the layout. ToNode hangs the baked layers
 * under a new node together with the theme's atmosphere.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Models.Scenery;

/// <summary>The whole landscape in one theme. Keep it in a static: its meshes are built once.</summary>
public sealed class LandModel(LandTheme theme)
{
    private const float FenceX = 12f;
    /// <summary>
    /// Both the distance between posts and the length of the rails, so that each rail reaches the
    /// next post.
    /// </summary>
    private const float FenceSpan = 3f;

    /// <summary>
    /// The parts of a layer merge into one mesh with one shadow setting, so a part that needs
    /// another setting belongs in another layer.
    /// </summary>
    private readonly (string Name, Mesh Mesh, Shadow Shadow)[] _layers =
    [
        ("Ground", Bake(() => [Terrain.Lane(theme), Terrain.Ground(theme)]), Shadow.None),
        ("Horizon", Bake(() => [Terrain.Mountains(theme), Clouds()]), Shadow.Beyond),
        ("Woods ahead", Bake(() => [WoodsAhead(theme), Shrubs(theme), Fences(theme)]), Shadow.Cast),
        ("Woods behind", Bake(() => WoodsBehind(theme)), Shadow.Cast),
        ("Litter", Bake(() => [Pebbles(theme), Sprigs(theme)]), Shadow.None),
    ];

    public LandTheme Theme => theme;

    /// <summary>A new node that shows the land under its sky.</summary>
    public Node ToNode(string name)
    {
        var land = new Node(name);
        // The theme's factory runs for each new node, while the layer meshes are shared between
        // the nodes.
        land.Attach(theme.Atmosphere());
        foreach (var layer in _layers)
            land.Add(layer.Mesh.ToNode(layer.Name, layer.Shadow));
        return land;
    }

    private static Mesh Bake(Func<Model> build) => Mesh.Deferred(() => build().ToMesh());

    // The clearing is wide around the castle, for towers and cameras, and narrows up the lane.
    private static float ClearingHalfWidth(float z) => 16.5f + 7f * float.InverseLerp(-62f, -40f, z);

    private static Model WoodsAhead(LandTheme theme) =>
        [
            Scatter(theme.Trees, 76, seed: 1, rng => Beside(rng, rng.Range(-135f, -5f), ClearingHalfWidth, 17f)),
            Scatter(theme.Trees, 36, seed: 2, rng => Beside(rng, rng.Range(-290f, -135f), _ => 14f, 50f), size: 1.35f),
            Scatter(theme.Trees, 18, seed: 3, rng => Beside(rng, rng.Range(-130f, 0f), _ => 42f, 70f), size: 1.25f),
        ];

    private static Model WoodsBehind(LandTheme theme) =>
        [
            Scatter(theme.Trees, 22, seed: 4, rng => Beside(rng, rng.Range(0f, 36f), _ => 21f, 40f)),
            Scatter(theme.Trees, 28, seed: 5, rng => new(rng.Range(-75f, 60f), rng.Range(36f, 110f)), size: 1.15f),
        ];

    private static Model Shrubs(LandTheme theme) =>
        Scatter(theme.Shrubs, 42, seed: 6, rng => Beside(rng, rng.Range(-125f, 20f), z => z < -26f ? 14f : 18f, 6f));

    /// <summary>
    /// Multiplying two draws crowds the pebbles toward z = -2: two draws of 0.5 give -23.25, where
    /// a single one would give -44.5.
    /// </summary>
    private static Model Pebbles(LandTheme theme) =>
        Scatter(
            [Props.Pebble(theme.Lane.Darker(0.1f)), Props.Pebble(theme.Lane.Lighter(0.3f))],
            60,
            seed: 7,
            rng => new(rng.Range(-7.8f, 7.8f), -2f - 85f * rng.Value() * rng.Value()),
            lift: 0.04f
        );

    private static Model Sprigs(LandTheme theme) =>
        Scatter(theme.Sprigs, 136, seed: 8, rng => Beside(rng, rng.Range(-80f, -1f), Terrain.LaneHalfWidth, 11f));

    /// <summary>
    /// The rows run from z = -26 to -53, -59 to -80 and -88 to -109, which leaves gaps of 6 and 8.
    /// </summary>
    private static Model Fences(LandTheme theme) =>
        Model.Group(Fence(theme, -26f, 9), Fence(theme, -59f, 7), Fence(theme, -88f, 7)).Mirrored();

    /// <summary>
    /// Nine spans need ten posts, and the last post gets a span of 0 and so no rails. The lean of
    /// up to 4 degrees comes before At, so that a post tilts about its own foot.
    /// </summary>
    private static Model Fence(LandTheme theme, float fromZ, int spans) =>
        Model.Repeat(
            spans + 1,
            i =>
                Props
                    .Fence(theme.Fence, i < spans ? FenceSpan : 0f)
                    .Turned(z: 4f * Noise.At(new Vector3(i, 0f, fromZ)))
                    .At(FenceX, 0f, fromZ - i * FenceSpan)
        );

    /// <summary>
    /// Turning after At swings each cloud around the origin at a distance of 290, in steps of 22.5
    /// degrees. Even ones hang low and odd ones high.
    /// </summary>
    private static Model Clouds()
    {
        var rng = new Rng(9);
        const int Count = 16;
        return Model.Repeat(
            Count,
            i =>
                Props
                    .Cloud(i)
                    .Scaled(rng.Range(11f, 19f))
                    .At(0f, i % 2 == 0 ? rng.Range(50f, 62f) : rng.Range(72f, 100f), 290f)
                    .Turned(y: 360f * (i + 0.55f) / Count)
        );
    }

    /// <summary>A spot on either side of the lane, outside a margin, and more often near it than far.</summary>
    private static Vector2 Beside(Rng rng, float z, Func<float, float> margin, float depth)
    {
        var side = rng.Range(0, 2) * 2 - 1;
        // The power pulls spots toward the margin: with a depth of 17, a draw of 0.25 adds 2.125
        // rather than 4.25.
        return new(Terrain.LaneMiddle(z) + side * (margin(z) + 0.5f + depth * MathF.Pow(rng.Value(), 1.5f)), z);
    }

    private static Model Scatter(
        Model[] props,
        int count,
        int seed,
        Func<Rng, Vector2> spot,
        float size = 1f,
        float lift = 0f
    )
    {
        var rng = new Rng(seed);
        return Model.Repeat(
            count,
            i =>
            {
                // The spot must be drawn before size and turn; an extra draw would shift every
                // later prop. Its Y is the world's z.
                var at = spot(rng);
                return props[i % props.Length]
                    .Scaled(size * rng.Range(0.75f, 1.25f))
                    .Turned(y: rng.Range(0f, 360f))
                    .At(at.X, Terrain.Height(at.X, at.Y) + lift, at.Y);
            }
        );
    }
}
