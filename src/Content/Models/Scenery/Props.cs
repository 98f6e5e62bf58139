/*
 * Models the plants, rocks, fences and clouds as low-polygon shapes, each built around its own
 * origin so that callers can scale, turn and place it. Solids are centred on that origin and then
 * lifted, while lathe profiles give radius and height directly, from the bottom up. Many props
 * reach a little below y = 0 and leave out the faces that look down, which the ground hides.
 * Trunk, Mound and Down hold what several of them share.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Content.Models.Scenery;

/// <summary>What grows and lies about on the land, each standing on y = 0.</summary>
public static class Props
{
    /// <summary>
    /// Serves as the direction of hidden undersides, and in Palm as the point one unit below ground
    /// where the trunk starts.
    /// </summary>
    private static Vector3 Down => -Vector3.Up;

    /// <summary>
    /// The tiers overlap: the lowest spans y = 1.3 to 4.9 and the next starts at 3.35. The colour
    /// moves from needles through the halfway mix to tip.
    /// </summary>
    public static Model Pine(Color needles, Color tip) =>
        [
            Trunk(0.42f, 2f),
            Model.Repeat(
                3,
                tier =>
                    Cone(Color.Lerp(needles, tip, tier / 2f), 2.6f - 0.62f * tier, 3.6f - 0.3f * tier, sides: 7)
                        .Without(Down)
                        .Turned(y: 25f * tier)
                        .At(y: 3.1f + 1.9f * tier)
            ),
        ];

    /// <summary>
    /// The trunk ends at 3.2, inside the large sphere, which reaches down to about 2.3.
    /// </summary>
    public static Model Broadleaf(Color leaves) =>
        [
            Trunk(0.45f, 3.2f),
            Sphere(leaves, 2.5f, sides: 6, bands: 4).Roughened(0.25f).At(y: 4.8f),
            Sphere(leaves.Lighter(0.12f), 1.6f, sides: 4, bands: 3).Roughened(0.15f).At(1.7f, 3.7f, 0.7f),
        ];

    public static Model Palm(Color fronds)
    {
        var (bend, crown) = (new Vector3(0.2f, 3.4f, 0f), new Vector3(1.1f, 6.8f, 0f));
        var (left, right) = (new Vector3(-0.8f, 0.5f, 1.6f), new Vector3(0.8f, 0.5f, 1.6f));
        // Two sheets meet along the line from left to right, where the frond folds and droops.
        Model frond =
        [
            Sheet(fronds.Lighter(0.15f), Vector3.Zero, left, right),
            Sheet(fronds, left, new(0f, -1.1f, 3.6f), right),
        ];
        // Both beams are 0.55 thick at the bend, so they join without a step. Around comes before
        // At, so the fronds circle the crown and not the world's axis.
        return
        [
            Beam(Palette.Wood, Down, bend, 0.8f, 0.55f, sides: 3),
            Beam(Palette.Wood.Lighter(0.12f), bend, crown, 0.55f, 0.35f, sides: 3),
            frond.Around(6).At(crown),
        ];
    }

    public static Model Cactus(Color skin)
    {
        Model Stem(float radius, float height) =>
            Lathe(skin, 5, (radius, 0f), (radius, height - radius), (0f, height)).Without(Down);
        // The box starts at x = 0.25, inside the main stem of radius 0.65, so no gap shows at the
        // joint.
        Model arm = [Box(skin, 1.3f, 0.6f, 0.6f).At(0.9f, 0.3f), Stem(0.45f, 2.1f).At(x: 1.45f)];
        return [Stem(0.65f, 6f).At(y: -0.6f), arm.At(y: 2.2f), arm.Turned(y: 180f).At(y: 1.4f)];
    }

    /// <summary>A pillar of layered rock.</summary>
    public static Model Butte(Color rock) =>
        Lathe(rock, 5, (2.7f, -1f), (1.9f, 1.8f), (1.8f, 3.2f), (1.5f, 5f))
            .Without(Down)
            .Painted((color, at, _) => at.Y is > 1.8f and < 3.2f ? color.Lighter(0.3f) : color)
            .Roughened(0.3f);

    /// <summary>A toadstool as tall as a tree, which shines from under its cap.</summary>
    public static Model Toadstool(Color cap) =>
        [
            Lathe(Color.Hex(0xF1E4F5), 5, (0.9f, -1f), (0.5f, 4.2f)).Without(Down).Without(Vector3.Up),
            Lathe(cap, 7, (2.8f, 3.9f), (2.1f, 5.2f), (0f, 6f))
                .Painted((color, at, _) => at.Y > 5.2f ? color.Lighter(0.3f) : color)
                .Roughened(0.12f)
                .Glowing(0.55f),
        ];

    public static Model Crystals(Color color)
    {
        // Starts at -0.3 so that the foot stays buried when the shard leans.
        var shard = Lathe(color, 4, (0.25f, -0.3f), (0.42f, 1.5f), (0f, 2.2f)).Without(Down);
        return Model.Group(shard.Turned(z: 10f), shard.Scaled(0.6f).Turned(z: -35f).At(x: 0.4f)).Glowing(0.6f);
    }

    public static Model Bush(Color leaves) =>
        [Mound(leaves, 1.2f), Mound(leaves.Lighter(0.12f), 0.8f).At(1.1f, 0f, 0.4f)];

    public static Model Rock(Color color) =>
        Lathe(color, 5, (1f, -0.2f), (0.95f, 0.5f), (0.5f, 0.95f))
            .Without(Down)
            .Roughened(0.16f)
            .Scaled(1.1f, 1f, 0.8f);

    public static Model Pebble(Color color) =>
        Cone(color, 0.24f, 0.11f, sides: 5, topRadius: 0.13f).Without(Down).Scaled(1.3f, 1f, 0.9f).At(y: 0.05f);

    /// <summary>
    /// Each blade is moved off the middle and tilted before Around copies it, so the three splay in
    /// different directions.
    /// </summary>
    public static Model Tuft(Color color) =>
        Cone(color, 0.13f, 0.7f, sides: 3).Without(Down).At(0f, 0.3f, 0.06f).Turned(x: 24f).Around(3).Glowing(0.4f);

    /// <summary>
    /// The heart tops out at 0.46 and the petals at 0.4, so it shows above them.
    /// </summary>
    public static Model Flower(Color petals, Color heart) =>
        [
            Cone(Palette.Grass.Darker(0.25f), 0.07f, 0.4f, sides: 3).Without(Down).At(y: 0.16f),
            Cone(petals, 0.25f, 0.08f, sides: 5).Without(Down).Glowing(0.6f).At(y: 0.36f),
            Cone(heart, 0.1f, 0.08f, sides: 3).Without(Down).Glowing(0.6f).At(y: 0.42f),
        ];

    /// <summary>A post with two rails that reach <paramref name="span"/> toward -z.</summary>
    public static Model Fence(Color color, float span) =>
        [
            TaperedBox(color, 0.3f, 1.5f, 0.3f, 0.8f, 0.8f).Without(Down).At(y: 0.68f),
            span == 0f
                ? []
                : Box(color.Lighter(0.14f), 0.11f, 0.2f, span)
                    .Without(Down)
                    .Without(Vector3.Forward)
                    .Without(-Vector3.Forward)
                    .Row(2, y: 0.52f)
                    .At(0f, 0.8f, -span / 2f),
        ];

    /// <summary>
    /// The seed reaches only Roughened, so clouds differ in their bumps and not in their layout.
    /// The undersides stay, because clouds are seen from below.
    /// </summary>
    public static Model Cloud(int seed) =>
        Model
            .Group(
                Dome(Color.White, 1f, sides: 7),
                Dome(Color.White, 0.7f, sides: 6).At(1.1f, 0f, 0.1f),
                Dome(Color.White, 0.55f, sides: 6).At(-1.1f, 0f, -0.1f)
            )
            .Roughened(0.07f, seed)
            .Scaled(1f, 0.7f, 0.7f)
            .Glowing(0.75f);

    /// <summary>
    /// Sunk by 0.1 so that the open rim lies below the ground.
    /// </summary>
    private static Model Mound(Color color, float radius) =>
        Dome(color, radius, sides: 6).Without(Down).Roughened(0.12f).At(y: -0.1f);

    /// <summary>
    /// Has no top face, so the height given must end inside the crown. The foot goes down to -1,
    /// which covers gaps on sloping ground.
    /// </summary>
    private static Model Trunk(float radius, float height) =>
        Lathe(Palette.Wood.Darker(0.15f), 4, (radius * 1.3f, -1f), (radius * 0.8f, height))
            .Without(Down)
            .Without(Vector3.Up);
}
