/*
 * Adds a lift-and-throw shot to the firing rhythm of SiegeWeapon. Each OnBallFire starts Throw,
 * which stops the unit by disabling its agent, grows a copy of Ball in its hands and waits out
 * WindUp. WalkOn then frees the unit, and Hurl sends the ball to IndoorPoint, where StrikeCastle
 * takes the unit's damage off the castle.
 */
using System.Numerics;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Enemies.Siege;

/// <summary>Stops its unit now and then, to lift a ball and hurl it straight at the castle.</summary>
public sealed class BallThrower : SiegeWeapon
{
    public const string ThrowFlag = "shouldThrowBall";

    /// <summary>How long the unit stands with the ball.</summary>
    public const float WindUp = 1.7f;

    private const float GrowTime = 0.5f;
    private const float BallSpeed = 100f;

    /// <summary>A hidden ball in the unit's hands, copied for each throw.</summary>
    public required Node Ball { get; init; }

    public required GroundUnit ParentTarget { get; init; }

    protected override BaseUnit Unit => ParentTarget;

    public override void OnBallFire()
    {
        if (Unit.IsAlive)
            Run(Throw());
    }

    protected override void OnFirstFrame()
    {
        Log.Info("On Ball Fire Called");
        // The base starts the firing routine; without this call the unit would not begin to throw.
        base.OnFirstFrame();
    }

    private IEnumerable<Wait> Throw()
    {
        Log.Info("Step 1 for ball throwing");
        var ball = Ball.Copy(Ball.Parent);
        ball.SetScale(0f);
        ball.Active = true;
        ball.ScaleTo(Ball.LocalScale, GrowTime);
        ParentTarget.Anim?.SetBool(ThrowFlag, true);
        ParentTarget.Agent.Enabled = false;
        yield return Wait.Seconds(WindUp);
        if (!Unit.IsAlive)
            yield break;

        WalkOn();
        if (ball.Exists())
            Hurl(ball);
    }

    private void WalkOn()
    {
        ParentTarget.Anim?.SetBool(ThrowFlag, false);
        ParentTarget.Agent.Enabled = true;
        // A fighting unit is left alone; AttackOnSoldier sets a destination when the fight ends.
        if (!Unit.IsAttacking)
            ParentTarget.Agent.Destination = IndoorPoint;
    }

    private void Hurl(Node ball)
    {
        ball.SetParent(null);
        ball.Get<Body>()?.IsKinematic = false;
        // Distance over speed gives the flight time: 250 units at 100 take 2.5 seconds.
        ball.MoveTo(IndoorPoint, Vector3.Distance(ball.Position, IndoorPoint) / BallSpeed)
            .Then(() => StrikeCastle(ball));
    }
}
