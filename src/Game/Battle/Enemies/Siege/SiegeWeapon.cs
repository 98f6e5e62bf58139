using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Enemies.Siege;

/// <summary>Sends a ball at the inside of the castle on a fixed rhythm, for as long as its unit lives.</summary>
public abstract class SiegeWeapon : Component
{
    /// <summary>By then the unit has come to life.</summary>
    private const int FramesToSettle = 3;

    /// <summary>Seconds between shots.</summary>
    public required float FiringTime { get; init; }

    protected abstract BaseUnit Unit { get; }

    protected virtual bool IsInRange => true;

    protected static Vector3 IndoorPoint => CastleContoller.Required.IndoorPoint.Position;

    /// <summary>One shot, if the unit is alive.</summary>
    public abstract void OnBallFire();

    protected override void OnFirstFrame() => Run(KeepFiring());

    protected void StrikeCastle(Node ball)
    {
        CastleContoller.Required.DedcutHealth(Unit.Damage);
        ball.ScaleTo(0f, 0.1f).Then(() => ball.Destroy());
    }

    private IEnumerable<Wait> KeepFiring()
    {
        for (var i = 0; i < FramesToSettle; i++)
            yield return Wait.EndOfFrame;
        while (!IsInRange)
            yield return Wait.Seconds(1f);

        while (Unit.IsAlive)
        {
            Log.Info("On Ball Fire Called 2");
            yield return Wait.Seconds(FiringTime);
            OnBallFire();
        }
    }
}
