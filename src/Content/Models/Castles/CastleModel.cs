/*
 * Builds six castles, numbered 0 to 5 inside, each as one mesh and a list of the places where
 * pennants fly. The constructor picks the colours, then joins the front wall, bailey, towers and
 * keep; the level decides their heights, their gilding and which of them appear. TowerPair and
 * KeepTop add to the list of poles while they make their models, so the list is complete only once
 * the mesh is built. ToNode then makes a node from that mesh and hangs an animated pennant on each
 * pole.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Scenes;
using static Tovra.Content.Models.Shapes;

namespace Tovra.Content.Models.Castles;

/// <summary>The castle at one of its levels, without the door. The front wall's face is at z = 0.</summary>
/// <remarks>
/// Every level has the same doorway and wall walk. The weapon looks out from above the doorway, so the wall has no
/// battlements there and nothing juts out of it.
/// </remarks>
public sealed class CastleModel
{
    /// <summary>The height of the wall walk.</summary>
    public const float WallHeight = 7f;

    public const float WallThickness = 3f;

    private const float HalfWidth = 11.8f;
    private const float Depth = 22f;
    private const float KeepZ = 14f;

    // The sun is behind the castle, to light the faces of those who attack it; this keeps its front cheerful.
    private const float Glow = 0.3f;

    private static readonly PoseClip[] Pennant = [Clips.Cycle(1.1f, PennantAt)];

    /// <summary>From the first castle to the most splendid.</summary>
    public static readonly IReadOnlyList<CastleModel> Levels =
    [
        .. Enumerable.Range(0, 6).Select(level => new CastleModel(level)),
    ];

    /// <summary>
    /// The tips of the roofs, in the castle's own coordinates. Building a tower adds to this list,
    /// so building one twice would put two pennants on the same spot.
    /// </summary>
    private readonly List<Vector3> _poles = [];
    private readonly Masonry _masonry;
    private readonly int _level;
    private readonly Mesh _mesh;

    private CastleModel(int level)
    {
        // The level and the materials come first because the methods that build the parts read
        // both.
        _level = level;
        _masonry = new Masonry(
            Stone: Color.Lerp(Color.Hex(0xE6DAC2), Color.Hex(0xFFF8EC), level / 5f),
            Roof: level < 5 ? Palette.Friend : Color.Hex(0xFFBE26),
            Trim: level switch
            {
                < 2 => Palette.Wood.Lighter(0.15f),
                2 or 5 => Palette.Friend,
                _ => Palette.Gold,
            }
        );
        _mesh = Model.Group(FrontWall(), Bailey(), Towers(), Keep()).Glowing(Glow).ToMesh();
    }

    /// <summary>A new node that shows the castle with its pennants flying.</summary>
    public Node ToNode()
    {
        // Levels count from 0 but names from 1, so level 0 is shown as "Castle 1".
        var castle = _mesh.ToNode($"Castle {_level + 1}", Shadow.Cast).Node;
        foreach (var pole in _poles)
            castle.Add(Pennant.ToNode("Pennant", Shadow.None)).Node.LocalPosition = pole;
        return castle;
    }

    private static Model PennantAt(float phase)
    {
        const int Strips = 5;
        return
        [
            Cylinder(Palette.Wood, 0.07f, 2.2f, sides: 4).At(y: 1.1f),
            Model
                .Repeat(Strips, i => Sheet(Palette.Gold, Edge(i, 1f), Edge(i + 1, 1f), Edge(i + 1, -1f), Edge(i, -1f)))
                .Glowing(0.55f),
        ];

        // A point on the flag's upper (side 1) or lower (side -1) edge. The ripple grows with the
        // distance from the pole, so at strip 0 it is zero and the cloth stays attached. The
        // half-height shrinks from 0.55 there to 0.0825 at strip 5.
        Vector3 Edge(int strip, float side)
        {
            var along = (float)strip / Strips;
            var ripple = along * Clips.Wave(along - phase);
            return new Vector3(
                along * 2.3f,
                1.6f + side * 0.55f * (1f - 0.85f * along) + 0.16f * ripple,
                0.4f * ripple
            );
        }
    }

    private Model FrontWall()
    {
        (float X, float Y)[] doorway = [(CastleDoor.Arch[0].X, 0f), .. CastleDoor.Arch, (CastleDoor.Arch[^1].X, 0f)];
        (float X, float Y)[] face =
        [
            (HalfWidth, 0f),
            (HalfWidth, WallHeight),
            (-HalfWidth, WallHeight),
            (-HalfWidth, 0f),
        ];
        // The larger arch runs backwards so that, joined to the doorway, it closes one outline: up
        // and over the opening, then back around the outside. The joint at (2.4, 3.4) gives (3,
        // 3.842), and the feet stay at y = 0.
        var frame = doorway.Select(point => (point.X * 1.25f, point.Y * 1.13f)).Reverse();
        Model wing =
        [
            Block(_masonry.Footing, new(3f, 0f, -0.25f), new(HalfWidth, 1.1f, 0f)),
            Block(_masonry.Trim, new(2.4f, 6.2f, -0.15f), new(HalfWidth, 6.55f, 0f)),
            _masonry.Bricks(7f, 5f).At(6.4f, 1.2f),
            _masonry.Merlons(7f).At(5.9f, WallHeight, 0.25f),
            Masonry.Banner(3.4f + 0.15f * _level).At(_level < 3 ? 6.4f : 5.4f, 5.8f),
            _level < 3 ? [] : Masonry.Banner(3.4f).At(7.9f, 5.8f),
            Masonry.Torch().At(3.7f, 3.5f),
        ];
        return
        [
            Extrusion(_masonry.Stone, WallThickness, [.. doorway, .. face])
                .Painted((stone, _, normal) => normal.Y > 0.9f ? _masonry.Footing : stone)
                .At(z: WallThickness / 2f),
            Extrusion(_level < 3 ? _masonry.Footing : Palette.Gold, 0.2f, [.. doorway, .. frame]).At(z: -0.1f),
            wing.Mirrored(),
            _masonry.Flagstones(25, 4).At(0f, WallHeight + 0.01f, WallThickness / 2f),
        ];
    }

    private Model Bailey()
    {
        // The side wall is 19 long and centred at z = 12.5, so it runs from z = 3, the back of the
        // front wall, to z = 22, the full depth.
        var side = CurtainWall(Depth - 3f).Turned(y: -90f).At(HalfWidth, 0f, Depth / 2f + 1.5f);
        return
        [
            Block(_masonry.Paving, new(-HalfWidth, -0.1f, 0.1f), new(HalfWidth, 0.02f, Depth)),
            side.Mirrored(),
            CurtainWall(HalfWidth * 2f).Turned(y: 180f).At(z: Depth),
            _level < 2 ? [] : _masonry.Shaded.Hall(4.4f, 6.5f + 0.7f * _level, 8f).At(7f, 0f, KeepZ + 0.5f).Mirrored(),
        ];
    }

    private Model CurtainWall(float length) =>
        [
            Box(_masonry.Stone, length, 6f, 1.6f).At(y: 3f),
            Box(_masonry.Footing, length, 1.1f, 2f).At(y: 0.5f),
            _masonry.Bricks(length, 4.5f).At(0f, 1.2f, -0.8f),
            _masonry.Merlons(length).At(0f, 6f, -0.55f),
        ];

    private Model Towers() =>
        [
            TowerPair(2.4f, 9.5f + 0.8f * _level, HalfWidth, 2f),
            TowerPair(_level < 1 ? 1.6f : 2.2f, _level < 1 ? 7.5f : 11f + 1.2f * _level, HalfWidth, Depth),
            _level < 4 ? [] : TowerPair(1.6f, 11f + 2f * _level, 6.4f, Depth - 2.5f),
        ];

    /// <summary>
    /// Mirrored copies only the model, so the poles for both sides are added here by hand. At level
    /// 0 the front towers are 9.5 high with a roof of 5.04, which puts their poles at 14.54.
    /// </summary>
    private Model TowerPair(float radius, float height, float x, float z)
    {
        var top = height + Masonry.SpireHeight(radius);
        _poles.AddRange(new Vector3(x, top, z), new Vector3(-x, top, z));
        return _masonry.Tower(radius, height).At(x, 0f, z).Mirrored();
    }

    private Model Keep()
    {
        var (width, height) = (8.4f + 0.2f * _level, 13f + 1.1f * _level);
        var corner = width / 2f;
        return Model
            .Group(
                _masonry.Shaded.Keep(width, height, storeys: _level < 2 ? 1 : 2),
                _level < 2 ? [] : _masonry.Turret().At(corner, height - 0.6f, corner).Around(4),
                KeepTop(width, height)
            )
            .At(z: KeepZ);
    }

    private Model KeepTop(float width, float floor)
    {
        const float Radius = 2.6f;
        // Below level 3 a roof sits straight on the keep. From there on a tower does, sunk 1.5
        // into the keep and made 1.5 taller to match, so walls is the part that shows: 4.9 at
        // level 3. The pole includes KeepZ because Keep moves the model there only afterwards.
        var walls = _level < 3 ? 0f : 2.5f + _level * 0.8f;
        _poles.Add(new Vector3(0f, floor + walls + Masonry.SpireHeight(Radius), KeepZ));
        return _level < 3
            ? _masonry.Spire(width * 0.66f, Masonry.SpireHeight(Radius), sides: 4).At(y: floor)
            : _masonry.Tower(Radius, walls + 1.5f).At(y: floor - 1.5f);
    }
}
