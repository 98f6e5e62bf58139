using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Enemies.Siege;

/// <summary>A cannon's barrel: once within range of the castle, it draws back and lobs a ball, again and again.</summary>
public sealed class CannonHead : SiegeWeapon
{
    /// <summary>The scale of the barrel at rest.</summary>
    public const float BarrelScale = 64f;

    private const float DrawnBackScale = 54f;
    private const float ArcHeight = 2f;
    private const float BallSpeed = 50f;

    /// <summary>A hidden ball at the muzzle, copied for each shot.</summary>
    public required Node CannonBall { get; init; }

    public required BaseUnit ParemtTarget { get; init; }

    /// <summary>The barrel, which lies along its own y axis.</summary>
    public required Node CannonH { get; init; }

    /// <summary>It opens fire this near to the castle.</summary>
    public float Distance { get; init; } = 1000f;

    protected override BaseUnit Unit => ParemtTarget;

    protected override bool IsInRange =>
        Vector3.Distance(Node.Position, CastleContoller.Required.Node.Position) <= Distance;

    public override void OnBallFire()
    {
        if (Unit.IsAlive)
            StretchBarrel(DrawnBackScale, 0.7f).Then(Fire);
    }

    private Tween StretchBarrel(float scale, float seconds) =>
        CannonH.ScaleTo(CannonH.LocalScale with { Y = scale }, seconds);

    private void Fire()
    {
        StretchBarrel(BarrelScale, 0.2f);
        if (!Unit.IsAlive)
            return;

        var ball = CannonBall.Copy(CannonBall.Parent);
        ball.SetParent(null);
        ball.Active = true;
        ball.JumpTo(IndoorPoint, ArcHeight, Vector3.Distance(ball.Position, IndoorPoint) / BallSpeed)
            .Then(() => StrikeCastle(ball));
    }
}
