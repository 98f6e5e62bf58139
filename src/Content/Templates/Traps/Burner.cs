/*
 * Builds the flame thrower as a fixed base with a head that spins on top. Both nozzles are
 * children of the head, so turning that one node sweeps both jets around. The radius sets the
 * damage reach, the ring on the ground and the speed of the flames, which keeps what is seen in
 * line with what burns.
 */
using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Models.Traps;
using Tovra.Game.Battle.Traps;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Traps;

/// <summary>The flame thrower: a spinning tank with two nozzles, under its target.</summary>
internal static class Burner
{
    /// <param name="radius">How far the flames reach.</param>
    /// <param name="burnTicks">How long the flames go on burning an enemy that they caught.</param>
    public static FlameThrower Build(ObstacleEntry entry, float radius, int burnTicks)
    {
        var node = new Node("Flame thrower");
        node.Show(ShotTrapModels.BurnerBase, shadow: Shadow.Blob);
        node.MarkAsTarget(new(0f, 3.4f, 0.1f));
        node.Show(ShotTrapModels.Reach, scale: new(radius, 1f, radius));

        var head = node.Show(ShotTrapModels.BurnerHead, Vector3.Up * 1.3f);
        // A flame starts at the nozzle's tip, so the least speed is the remaining distance over
        // the shortest particle life. With a radius of 5, a nozzle length of 1 and a life of 0.5
        // s, that is 8 per second. The radius must exceed the nozzle's length, or the speed drops
        // to 0 or below.
        return node.Attach(
            new FlameThrower
            {
                HitMask = TrapParts.Enemies,
                RotatingObject = head,
                MinRotateSpeed = 50f,
                MaxRotateSpeed = 260f,
                MaxAOE = radius,
                FlameSystems = [Nozzle(head, yaw: 0f), Nozzle(head, yaw: 180f)],
                MinParticleSpeed = (radius - ShotTrapModels.NozzleLength) / DefenseEffects.FlameJet.Life.Min,
                DamagePerTick = entry.Strength,
                DamageTicks = burnTicks,
            }
        );
    }

    private static ParticleEmitter Nozzle(Node head, float yaw)
    {
        var nozzle = head.Add(new Node("Nozzle") { LocalEulerAngles = new(0f, yaw, 0f) });
        // A node's own rotation does not move it, so the offset is turned by hand; at a yaw of 180
        // the nozzle sits on the far side and points outward.
        nozzle.LocalPosition = nozzle.LocalRotation.Turn(Vector3.Forward * ShotTrapModels.NozzleLength);
        return nozzle.Attach(new ParticleEmitter(DefenseEffects.FlameJet));
    }
}
