/*
 * Puts together a trap whose plank board shoots up on four stretching coils. Build makes the
 * trigger pad, hangs the frame, the coils and two copies of the board under it, records the rise
 * in a clip and hands them all to a WoodSprings. Scatter gives the planks of the second, hidden
 * copy their flight in advance.
 */
using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Models.Traps;
using Tovra.Game.Battle.Traps;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Traps;

/// <summary>A striped board on four coils.</summary>
internal static class SpringBoard
{
    private const int Planks = 6;
    private const float RestHeight = 0.42f;
    private const float SprungHeight = 2f;

    /// <summary>The height of a coil's model.</summary>
    private const float CoilHeight = 0.55f;

    public static WoodSprings Build(ObstacleEntry entry)
    {
        var node = TrapParts.Pad("Spring", entry.Width - 0.5f, entry.Depth - 1.5f);
        var frame = node.Add(new Node("Frame"));
        frame.Show(PlacedTrapModels.Plate, scale: new(entry.Width, 1f, entry.Depth));

        // Scaling the parent squashes the coils together to 0.42 / 0.55, about 0.76 of their
        // height, to meet the resting board. The clip stretches them to 2 / 0.55, about 3.64, to
        // keep up with it.
        var coils = node.Add(new Node("Coils") { LocalScale = new(1f, RestHeight / CoilHeight, 1f) });
        foreach (var (x, z) in new[] { (1f, 1f), (1f, -1f), (-1f, 1f), (-1f, -1f) })
            coils.Show(PlacedTrapModels.Coil, new(x * (entry.Width / 2f - 0.6f), 0f, z * (entry.Depth / 2f - 0.45f)));

        var board = node.Add(Board(entry, RestHeight));
        // Waits hidden at the height where the clip leaves the whole board, so that the two match
        // when one takes the other's place.
        var splinters = node.Add(Board(entry, SprungHeight));
        splinters.Active = false;
        foreach (var plank in splinters.Children)
            Scatter(plank);

        var dust = node.Add(Bursts.DustPuff.Idle(1.8f));
        var release = new NodeClip("Release", 0.1f)
            .Moves(board, (0f, Vector3.Up * RestHeight), (1f, Vector3.Up * SprungHeight))
            .Scales(coils, (0f, coils.LocalScale), (1f, new(1f, SprungHeight / CoilHeight, 1f)))
            .At(0.1f, dust.Play);

        return node.Attach(
            new WoodSprings
            {
                Damage = (int)entry.Strength,
                Anim = node.Attach(new ClipAnimator { States = [release], Enabled = false }),
                OriginalWood = board,
                ShatterWood = splinters,
                Springs = [.. coils.Children, frame],
            }
        );
    }

    private static Node Board(ObstacleEntry entry, float height)
    {
        var board = new Node("Board") { LocalPosition = Vector3.Up * height };
        // On a footprint 4 wide each plank is 0.6 wide, with centres from -1.5 to 1.5.
        var width = (entry.Width - 0.4f) / Planks;
        for (var i = 0; i < Planks; i++)
        {
            var mesh = i % 2 == 0 ? PlacedTrapModels.GoldPlank : PlacedTrapModels.OrangePlank;
            board.Show(mesh, Vector3.Right * (i - (Planks - 1) / 2f) * width, new(width, 1f, entry.Depth - 0.7f));
        }
        return board;
    }

    private static void Scatter(Node plank)
    {
        var body = plank.Loose(new BoxCollider { Size = new(1f, 0.2f, 1f) });
        body.IsKinematic = false;
        // Sideways speed grows with the distance from the middle: a plank at x = 1.5 leaves at 3,
        // its opposite at -3.
        body.Velocity = new(plank.LocalPosition.X * 2f, Rng.Cosmetic.Range(4f, 8f), Rng.Cosmetic.Range(-3f, 1f));
        body.AngularVelocity = Rng.Cosmetic.OnUnitSphere() * 7f;
    }
}
