using System.Numerics;
using Tovra.Game.Battle.Traps;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Content.Templates.Traps;

/// <summary>Keeps a boulder abreast of the sweep that does its damage, however far that has to go, and crumbles it after.</summary>
internal sealed class RollingRock : Component
{
    /// <summary>Speed for each unit that the boulder lags.</summary>
    private const float Eagerness = 6f;

    private float _secondsRolled;

    public required Body Body { get; init; }
    public required Node Sweep { get; init; }

    /// <summary>The boulder's place along x, from the middle of the sweep.</summary>
    public required float Lead { get; init; }

    protected override void OnFixedUpdate()
    {
        if (Body.IsKinematic)
            return;

        var speed = MathF.Min(0f, (Sweep.Position.X + Lead - Node.Position.X) * Eagerness);
        Body.Velocity = Body.Velocity with { X = speed };
        Body.AngularVelocity = Vector3.Forward * -speed / Node.LocalScale.X;

        if ((_secondsRolled += Time.FixedDelta) < RockFallTrap.SweepSeconds)
            return;

        Body.IsKinematic = true;
        Node.ScaleTo(0f, 0.6f).Eased(Ease.InBack);
    }
}
