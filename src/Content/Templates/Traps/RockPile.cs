using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Models.Traps;
using Tovra.Game.Battle.Traps;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Traps;

/// <summary>Boulders behind a gate at one end of the footprint, with the way that they will roll marked on the ground.</summary>
internal static class RockPile
{
    /// <summary>The width of the front in which the rolling rocks crush.</summary>
    private const float Front = 4f;

    private static readonly (Vector3 Offset, float Radius)[] Boulders =
    [
        (new(0.3f, 0.95f, -1f), 0.95f),
        (new(0.3f, 0.9f, 0.95f), 0.9f),
        (new(-0.7f, 0.7f, 0f), 0.7f),
        (new(0.1f, 2.2f, 0f), 0.85f),
        (new(-0.6f, 0.5f, 1.4f), 0.5f),
    ];

    public static RockFallTrap Build(ObstacleEntry entry)
    {
        var node = new Node("Rock fall");

        // Turned round, so that the sweep starts on the side from which it crosses the whole footprint.
        var slope = node.Add(new Node("Slope") { LocalEulerAngles = new(0f, 180f, 0f) });
        var center = slope.Add(new Node("Centre") { LocalPosition = new(RockFallTrap.StartX, 1f, 0f) });
        var track = slope.Show(ShotTrapModels.RockTrack, Vector3.Right * 1.6f);
        var dust = center.Add(DefenseEffects.RollingDust.Playing());

        var pile = Vector3.Right * -RockFallTrap.StartX;
        var gate = node.Add(new Node("Gate") { LocalPosition = pile - Vector3.Right * 1.4f });
        gate.Show(ShotTrapModels.RockGate);
        gate.MarkAsTarget(new(0f, 3.3f, 2f));

        var trap = node.Attach(
            new RockFallTrap
            {
                TrapDamage = entry.Strength,
                TrapCenter = center,
                AOE = new(Front, 4f, entry.Depth),
                Rocks = [.. Boulders.Select(boulder => Boulder(node, pile + boulder.Offset, boulder.Radius, center))],
                ToDeactivate = [gate, track],
                ToActivate = [dust.Node],
            }
        );
        dust.Node.Attach(new Rumble());
        gate.Attach(new TrapTrigger { Trap = trap });
        return trap;
    }

    private static Body Boulder(Node trap, Vector3 at, float radius, Node center)
    {
        var rock = trap.Show(ShotTrapModels.Boulder, at, new Vector3(radius), Shadow.Blob);
        var body = rock.Loose(new SphereCollider { Radius = 1f });
        rock.Attach(
            new RollingRock
            {
                Body = body,
                Sweep = center,
                Lead = (radius - 0.8f) * -5f,
            }
        );
        return body;
    }
}
