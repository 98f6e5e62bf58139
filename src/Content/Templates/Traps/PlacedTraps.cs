using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Content.Models.Traps;
using Tovra.Game.Battle.Traps;
using Tovra.Game.Core.Common;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Templates.Traps;

/// <summary>The bomb, the palisade, the mud and the spikes.</summary>
internal static class PlacedTraps
{
    /// <summary>Lower than the stakes, so that a shot at whoever stands behind them gets through.</summary>
    private const float PalisadeShotHeight = 0.9f;

    /// <param name="radius">How far the blast reaches.</param>
    public static Bomb Bomb(ObstacleEntry entry, float radius)
    {
        // Whoever lights the fuse at the rim is still well inside the blast two seconds on.
        var node = TrapParts.Ring("Bomb", radius / 2f);
        var model = node.Add(PlacedTrapModels.Bomb.ToNode("Model", Shadow.Blob));
        var sparks = model.Node.Add(DefenseEffects.Fuse.Playing()).Node;
        (sparks.LocalPosition, sparks.Active) = (PlacedTrapModels.FuseTip, false);

        var bomb = node.Attach(
            new Bomb
            {
                Damage = entry.Strength,
                Radius = radius,
                BombEffect = node.Add(Bursts.Explosion.Idle(radius)),
            }
        );
        node.Attach(
            new FuseLook
            {
                Bomb = bomb,
                Model = model,
                Sparks = sparks,
            }
        );
        return bomb;
    }

    /// <summary>The stakes stand beside the wall's node and not under it, to lie about after that has gone.</summary>
    public static Node Palisade(ObstacleEntry entry)
    {
        var palisade = new Node("Palisade");
        var stakes = palisade.Add(new Node("Stakes"));
        var count = (int)(entry.Width / PlacedTrapModels.StakeWidth);
        Body[] pieces = [.. Enumerable.Range(0, count).Select(i => Stake(stakes, i - (count - 1) / 2f))];

        var node = palisade.Add(new Node("Wall") { Tag = Tags.BreakableWalls, Layer = Layers.Trap });
        var size = new Vector3(entry.Width, PalisadeShotHeight, entry.Depth * 0.7f);
        node.Attach(
            new BoxCollider
            {
                IsTrigger = true,
                Size = size,
                Center = Vector3.Up * size.Y / 2f,
            }
        );
        var wall = node.Attach(
            new BreakableWalls
            {
                TotalHealth = entry.Strength,
                UpgradeHealthValue = [.. entry.Multiplier.Keys.Select(key => key.Value * entry.Strength)],
                Walls = pieces,
            }
        );
        node.Attach(
            new WallShudder
            {
                Wall = wall,
                Stakes = stakes,
                Dust = palisade.Add(Bursts.DustPuff.Idle(1.6f)),
            }
        );
        return palisade;
    }

    public static Mud Mud(ObstacleEntry entry)
    {
        // An enemy touches with his rim, and should be slowed only while his feet are in.
        var node = TrapParts.Pad("Mud", entry.Width - 1f, entry.Depth - 1f);

        // Raised just clear of the layout's markers, which would otherwise cover it.
        node.Show(PlacedTrapModels.Puddle, Vector3.Up * 0.06f, new(entry.Width, 1f, entry.Depth));
        node.Add(DefenseEffects.Bubbles.Playing());
        return node.Attach(new Mud { MudResistance = entry.Strength });
    }

    public static GroundArrow Spikes(ObstacleEntry entry)
    {
        const float Down = -0.95f;
        var node = TrapParts.Pad("Spikes", entry.Width - 0.5f, entry.Depth - 0.5f);
        var scale = new Vector3(entry.Width, 1f, entry.Depth);
        node.Show(PlacedTrapModels.Spikes, Vector3.Up * Down, scale);
        node.Show(PlacedTrapModels.SpikeBed, scale: scale);
        return node.Attach(
            new GroundArrow
            {
                DamagePerAttack = entry.Strength,
                ArrowPosUp = 0.1f,
                ArrowPosDown = Down,
            }
        );
    }

    private static Body Stake(Node row, float place)
    {
        var (width, height) = (PlacedTrapModels.StakeWidth, PlacedTrapModels.StakeHeight);
        return row.Show(PlacedTrapModels.Stake, new(place * width, height / 2f, 0f), shadow: Shadow.Blob)
            .Loose(new BoxCollider { Size = new(width, height, width) });
    }
}
