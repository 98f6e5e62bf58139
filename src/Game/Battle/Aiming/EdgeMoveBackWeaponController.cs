using Tovra.Platform.Maths;

namespace Tovra.Game.Battle.Aiming;

/// <summary>Edge turning whose speed follows a curve, and which lets the player drag back out of an edge.</summary>
public sealed class EdgeMoveBackWeaponController(
    WeaponCamera camera,
    float edgeWidthScreenPercent,
    float edgeSpeedMin,
    float edgeSpeedMax,
    Curve animationCurve
) : EdgeMoveWeaponController(camera, edgeWidthScreenPercent, edgeSpeedMin, edgeSpeedMax)
{
    protected override bool FollowsBackFromEdge => true;

    protected override float SpeedFactor(float depth) => animationCurve.Evaluate(depth);
}
