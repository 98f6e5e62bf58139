/*
 * Builds the lightning tower, whose recovery is played as an animation clip that also tells the
 * tower when it may fire again. The Discharge cue moves the animator from the charged state to the
 * recovering one; at its end the clip reports to the tower and returns to charged. The bolt is a
 * separate inactive node that draws its arc whenever it is enabled.
 */
using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Models.Traps;
using Tovra.Game.Battle.Scenery;
using Tovra.Game.Battle.Traps;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Traps;

/// <summary>The lightning tower. Its target folds away and its crystal dims while it recovers from a shot.</summary>
internal static class CrystalTower
{
    /// <summary>
    /// Both names link states, transition and the clip's follow-up, so each must be the same in all
    /// of them.
    /// </summary>
    private const string Charged = "Charged";
    private const string Recovering = "Recovering";

    /// <param name="radius">How far the lightning reaches.</param>
    /// <param name="recoverySeconds">How long the tower takes no shot after one.</param>
    public static LighteningTower Build(ObstacleEntry entry, float radius, float recoverySeconds)
    {
        var node = new Node("Lightning tower");
        node.Show(ShotTrapModels.Tower, shadow: Shadow.Blob);
        var target = node.MarkAsTarget(new(0f, 2.6f, 1.25f));

        // The animator scales this outer node while Rotate spins the gem inside it, so the two do
        // not interfere.
        var crystal = node.Add(new Node("Crystal") { LocalPosition = Vector3.Up * ShotTrapModels.CrystalHeight });
        var gem = crystal.Show(ShotTrapModels.Crystal);
        gem.Attach(new Rotate());
        crystal.Add(Auras.Thunder.Playing(0.8f));

        var recovery = Recovery(recoverySeconds, crystal, target);
        var tower = node.Attach(
            new LighteningTower
            {
                StrikeEffect = node.Add(new Template<Node>(() => Bolt(crystal)).Build()),
                MaxAOE = radius,
                Damage = entry.Strength,
                EnemyLayerMask = TrapParts.Enemies,
                GemVisual = gem,
                CrystalAnim = crystal.Attach(
                    new ClipAnimator
                    {
                        States = [new NodeClip(Charged), recovery],
                        Transitions = [new(LighteningTower.Discharge, Recovering)],
                    }
                ),
            }
        );
        // Added only now because each needs the other: the tower's animator takes the clip, and
        // the clip's callback needs the finished tower.
        recovery.At(1f, tower.CrystlaRecovered);
        return tower;
    }

    /// <summary>
    /// Key times are shares of the recovery. For 2 s, the crystal shrinks from 1.6 to 0.35 within
    /// 0.08 s, grows slowly to 0.75 and reaches full size in the last 0.08 s. The target has no
    /// size from 0.04 s to 1.96 s.
    /// </summary>
    private static NodeClip Recovery(float seconds, Node crystal, Node target) =>
        new NodeClip(Recovering, seconds)
            .Scales(crystal, (0f, new(1.6f)), (0.04f, new(0.35f)), (0.96f, new(0.75f)), (1f, Vector3.One))
            .Scales(target, (0f, Vector3.One), (0.02f, Vector3.Zero), (0.98f, Vector3.Zero), (1f, Vector3.One))
            .Then(Charged);

    private static Node Bolt(Node crystal)
    {
        var bolt = new Node("Bolt") { Active = false };
        // Raised to the height at which the arc ends, so burst and lightning meet in one point.
        bolt.Add(Bursts.ThunderHit.Playing(0.6f)).Node.LocalPosition = Vector3.Up * LightningArc.StrikeHeight;
        bolt.Attach(
            new LightningArc
            {
                From = crystal,
                Line = bolt.Attach(new Line { Color = EffectColors.Lightning, Width = 0.22f }),
            }
        );
        return bolt;
    }
}
