/*
 * Makes the ground enemies that attack from a distance. Each factory builds a Walker, attaches the
 * component that does the throwing or firing, and returns the unit. The ammunition is loaded
 * beforehand as a hidden node under the unit and handed to that component. The archer and the
 * bombardier share Lobbing, while the trebuchet, the cannon and the strongman are wired
 * separately, with a sling, a barrel or animation cues of their own.
 */
using static Tovra.Content.Templates.Enemies.EnemyParts;

namespace Tovra.Content.Templates.Enemies;

/// <summary>The enemies that throw and shoot from the ground.</summary>
internal static class Artillery
{
    private const string Resting = "Resting";

    public static GroundUnit Archer(EnemyEntry.Throw tuning) =>
        new Walker(EnemyType.Archer, Infantry.Archer)
            .Build()
            .Lobbing(tuning, new(0f, 1.3f, 0.8f), () => Missile(Missiles.Arrow, 1f, Bursts.HitSpark.Idle(0.7f)));

    /// <summary>
    /// The tuned blast radius sizes the explosion here and is also passed on as BombRadies in
    /// Lobbing, so what is seen grows with the number the thrower works with.
    /// </summary>
    public static GroundUnit Bombardier(EnemyEntry.Throw tuning) =>
        new Walker(EnemyType.Boss3, Bosses.Bombardier) { IsBoss = true }
            .Build()
            .Lobbing(tuning, new(2.2f, 4.4f, 2f), () => Missile(Missiles.BombMesh, 1f, Blast(tuning.BlastRadius)));

    public static GroundUnit Trebuchet(EnemyEntry.Throw tuning)
    {
        var unit = new Walker(EnemyType.Trebuchet, SiegeEngines.Trebuchet) { StandOff = tuning.Range / 2f }.Build();
        // The boulder is loaded under this node and so follows it through the swing.
        var sling = unit.Node.Add(new Node("Sling") { LocalPosition = SiegeEngines.SlingAt(0f) });
        // One clip keeps two motions together: it starts the unit's Special animation at phase 0
        // and moves the sling by the same phase. Its length is also the manager's WaitTIme, so
        // change both through ThrowSeconds.
        var swing = new NodeClip(AgniGolaManager.ThrowState, SiegeEngines.ThrowSeconds)
            .Drives(phase => sling.LocalPosition = SiegeEngines.SlingAt(phase))
            .At(0f, () => PlaySpecial(unit))
            .At(1f, unit.ResumeAnimation);

        unit.Node.Add(Sensor("Range", tuning.Range))
            .Attach(
                new AgniGolaManager
                {
                    ParentTarget = unit,
                    ParentAnim = unit.Node.Attach(new ClipAnimator { States = [new NodeClip(Resting), swing] }),
                    Bomb = sling.Load(default, () => Missile(Missiles.BoulderMesh, 0.7f, Blast(tuning.BlastRadius))),
                    BombRadies = tuning.BlastRadius,
                    BombSpeed = tuning.Speed,
                    JumpPower = 8f,
                    WaitTIme = SiegeEngines.ThrowSeconds,
                    EndingWaitingTime = SiegeEngines.ThrowSeconds / 2f,
                }
            );
        return unit;
    }

    public static GroundUnit Cannon(EnemyEntry.Gun tuning)
    {
        var unit = new Walker(EnemyType.Cannon, SiegeEngines.Cannon) { StandOff = tuning.StandOff }.Build();
        // Hung from the gear, the barrel disappears with it when the unit dies.
        var barrel = EnemyBody
            .GearOf(unit)
            .Add(new Node("Barrel").Showing(SiegeEngines.Barrel, 1f / CannonHead.BarrelScale));
        (barrel.LocalPosition, barrel.LocalEulerAngles) = (
            SiegeEngines.BarrelPivot,
            new(SiegeEngines.BarrelTilt, 0f, 0f)
        );
        // The mesh was shown at the inverse of this scale, so the two cancel: at a scale of 2 the
        // mesh is shown at 0.5 and ends at size 1. Change one without the other and the barrel is
        // drawn at the wrong size.
        barrel.SetScale(CannonHead.BarrelScale);

        unit.Node.Attach(
            new CannonHead
            {
                ParemtTarget = unit,
                CannonH = barrel,
                CannonBall = unit.Node.Load(new(0f, 2.2f, 2f), CannonBall),
                FiringTime = tuning.Interval,
                Distance = tuning.Range,
            }
        );
        return unit;
    }

    public static GroundUnit Strongman(float interval)
    {
        var unit = new Walker(EnemyType.Bheem, Brutes.Strongman) { Cues = LiftingCues }.Build();
        unit.Node.Attach(
            new BallThrower
            {
                ParentTarget = unit,
                Ball = EnemyBody.GearOf(unit).Load(new(0f, 5.2f, 0f), SpikedBall),
                FiringTime = interval,
            }
        );
        return unit;
    }

    /// <summary>The unit stands and throws for as long as it has a target.</summary>
    private static GroundUnit Lobbing(this GroundUnit unit, EnemyEntry.Throw tuning, Vector3 hand, Func<Node> missile)
    {
        // The throw's animation is cut off as the missile leaves, so it is timed to have struck by then.
        var hold = unit.GetAnimDuration(BaseUnit.AnimationType.Special) * 1.25f;
        // Both waits follow from the animation's length: a Special of 0.8 seconds gives a hold of
        // 1 second and an ending wait of 0.5.
        unit.Node.Add(Sensor("Range", tuning.Range))
            .Attach(
                new EnemieBombThrower
                {
                    ParentTarget = unit,
                    ParentMeshAnim = unit.VertexAnimator,
                    Bomb = unit.Node.Load(hand, missile),
                    BombRadies = tuning.BlastRadius,
                    BombSpeed = tuning.Speed,
                    WaitTIme = hold,
                    EndingWaitingTime = hold / 2f,
                }
            );
        return unit;
    }

    private static void PlaySpecial(GroundUnit unit)
    {
        // Clip cues call this, so life is checked when the cue fires, and a dead unit keeps the
        // animation it has.
        if (unit.IsAlive)
            unit.PlayAnimation(BaseUnit.AnimationType.Special);
    }

    private static ClipAnimator LiftingCues(Node root)
    {
        const string Lifting = "Lifting";
        // The cues look the unit up when a state starts, not while the animator is put together,
        // so only the root is needed here.
        return root.Attach(
            new ClipAnimator
            {
                States =
                [
                    new NodeClip(Resting).At(0f, () => root.Require<GroundUnit>().ResumeAnimation()),
                    new NodeClip(Lifting).At(0f, () => PlaySpecial(root.Require<GroundUnit>())),
                ],
                Transitions = [new(BallThrower.ThrowFlag, Lifting), new(BallThrower.ThrowFlag, Resting, When: false)],
            }
        );
    }

    private static Node CannonBall()
    {
        var ball = Sensor("Cannon ball", 0.5f).Showing(Missiles.CannonBall, 0.5f);
        // The smoke is already playing when made, so the first late update of its EffectSound
        // finds it newly started and sounds the shot.
        ball.Add(EffectSound.Add(EnemyEffects.MuzzleSmoke.Playing(), ShotSounds.HandCannon));
        ball.Attach(new BurstsOnCastle { Blast = ball.Add(Blast(3f)) });
        return ball;
    }

    private static Node SpikedBall()
    {
        var ball = Sensor("Ball", 1.1f).Showing(Missiles.SpikedBall, 1.1f);
        // A radius of 8 is not below the limit of 4 in Blast, so this ball gets the big
        // explosion's sound, where the cannon ball's 3 gets the small one.
        ball.Attach(new ThowersBall { ExplosionEffect = ball.Add(new Node("Blast")).Add(Blast(8f)) });
        // Kinematic and without gravity, the body is moved by code and not by the physics.
        ball.Attach(new Body { IsKinematic = true, GravityScale = 0f });
        return ball;
    }
}
