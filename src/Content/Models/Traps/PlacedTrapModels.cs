/*
 * Builds the meshes of the bomb, palisade, coil, plates, puddle and spikes once, when the static
 * fields are set. Each is put together from primitives as a Model and then turned into a Mesh by
 * ToMesh. Grid and Blot hold the steps that several pieces share, and the public sizes and FuseTip
 * let other code line things up with the meshes.
 */
using System.Numerics;
using Tovra.Content.Effects;
using Tovra.Platform.Graphics;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Models.Traps.TrapColors;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Traps;

/// <summary>The pieces of the traps that act by themselves. Those that cover ground are 1 by 1, to be stretched.</summary>
internal static class PlacedTrapModels
{
    public const float StakeHeight = 1.7f;
    /// <summary>
    /// The bands are 0.02 wider than this, so stakes set this far apart overlap slightly and show
    /// no gap.
    /// </summary>
    public const float StakeWidth = 0.56f;

    /// <summary>
    /// Bomb ends its fuse here, in the bomb's own coordinates. It must stay above Bomb, which would
    /// otherwise read a zero vector and lead the fuse to the origin.
    /// </summary>
    public static readonly Vector3 FuseTip = new(0.35f, 2.05f, 0f);

    /// <summary>
    /// The second piece of fuse starts just short of the first one's end, which closes the bend.
    /// </summary>
    public static readonly Mesh Bomb = Model
        .Group(
            Sphere(Iron.Darker(0.3f), 0.8f, sides: 10, bands: 6).At(y: 0.78f),
            Cylinder(Gold, 0.82f, 0.16f, sides: 10).At(y: 0.78f),
            Cylinder(Steel, 0.24f, 0.25f).At(y: 1.62f),
            Beam(Stone, new(0f, 1.7f, 0f), new(0.1f, 1.98f, 0f), 0.1f),
            Beam(Stone, new(0.08f, 1.95f, 0f), FuseTip, 0.1f),
            Ring(Timber, 0.62f, 0.3f).At(y: 0.12f)
        )
        .ToMesh();

    /// <summary>One stake of a palisade with its stretch of the two bands, centred on the origin.</summary>
    public static readonly Mesh Stake = Model
        .Group(
            Lathe(Timber, 6, (0.3f, 0f), (0.3f, StakeHeight - 0.45f), (0f, StakeHeight))
                .Painted((own, at, _) => at.Y > StakeHeight - 0.45f ? own.Lighter(0.45f) : own),
            Box(Friend, StakeWidth + 0.02f, 0.2f, 0.64f).Row(2, y: 0.6f).At(y: 0.65f),
            Gem(Gold, 0.07f, 0.14f).At(z: 0.33f).Around(2).Row(2, y: 0.6f).At(y: 0.65f)
        )
        .At(y: -StakeHeight / 2f)
        .ToMesh();

    /// <summary>
    /// Four separate rings, 0.13 apart and each 0.13 thick, pass for a spiral because all lean by 9
    /// degrees.
    /// </summary>
    public static readonly Mesh Coil = Model
        .Repeat(4, i => Ring(Steel, 0.36f, 0.13f, sides: 8).Turned(z: 9f).At(y: 0.1f + i * 0.13f))
        .ToMesh();

    /// <summary>
    /// Raised by half its height to rest on y = 0, unlike the planks below, which are centred on
    /// it.
    /// </summary>
    public static readonly Mesh Plate = Box(Iron, 1f, 0.1f, 1f).At(y: 0.05f).ToMesh();

    public static readonly Mesh GoldPlank = BevelledBox(Gold, 1f, 0.16f, 1f, 0.03f).ToMesh();
    public static readonly Mesh OrangePlank = BevelledBox(EffectColors.Fire.Darker(0.12f), 1f, 0.16f, 1f, 0.03f)
        .ToMesh();

    /// <summary>
    /// The smaller and darker a blot, the higher its top, from 0.05 to 0.1, so none is buried in
    /// the one beneath. Turning by i * i * 47 degrees scatters the bubbles the same way each time:
    /// 0, 47, 188, then 423, which is 63.
    /// </summary>
    public static readonly Mesh Puddle = Model
        .Group(
            Blot(Mire.Lighter(0.22f), 0.56f, 0.05f, seed: 1),
            Blot(Mire, 0.49f, 0.08f, seed: 2),
            Blot(Mire.Darker(0.25f), 0.2f, 0.1f, seed: 3).At(0.14f, 0f, -0.1f),
            Blot(Mire.Darker(0.25f), 0.12f, 0.1f, seed: 4).At(-0.22f, 0f, 0.16f),
            Model.Repeat(
                9,
                i =>
                    Dome(Mire.Lighter(0.12f), 0.05f, sides: 6)
                        .Scaled(1f, 4f, 1f)
                        .At(z: 0.47f + i % 3 * 0.025f)
                        .Turned(y: i * i * 47f)
            )
        )
        .ToMesh();

    /// <summary>
    /// The dark sockets come from the same Grid as Spikes, so each spike rises out of one. They
    /// reach 0.14, just above the boards at 0.12.
    /// </summary>
    public static readonly Mesh SpikeBed = Model
        .Group(
            Box(Wood, 0.94f, 0.12f, 0.94f).At(y: 0.06f),
            Box(Timber, 1f, 0.22f, 0.06f).At(0f, 0.11f, 0.47f).Around(4),
            Box(Friend, 0.11f, 0.3f, 0.11f).At(0.46f, 0.15f, 0.46f).Around(4),
            Grid(Cylinder(Navy, 0.075f, 0.14f, sides: 6).At(y: 0.07f))
        )
        .ToMesh();

    public static readonly Mesh Spikes = Grid(Cone(Steel.Lighter(0.4f), 0.075f, 1.4f, sides: 5).At(y: 0.7f)).ToMesh();

    private static Model Grid(Model one) => one.Row(4, x: 0.22f).Row(4, z: 0.22f);

    /// <summary>
    /// Height is left out of both the noise lookup and the shift, so corners move only sideways and
    /// the top stays flat. The shift grows with the radius, which keeps small blots as ragged in
    /// proportion as large ones.
    /// </summary>
    private static Model Blot(Color color, float radius, float height, int seed) =>
        Lathe(color, 12, (radius, 0f), (radius * 0.93f, height))
            .Warped(corner => corner + Noise.Offset(corner with { Y = 0f }, seed) with { Y = 0f } * radius * 0.1f);
}
