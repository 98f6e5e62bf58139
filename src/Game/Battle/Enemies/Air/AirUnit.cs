using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Enemies.Air;

/// <summary>An enemy that keeps its lane and its height on the way to the castle, and may carry a bomb there.</summary>
public abstract class AirUnit : BaseUnit
{
    /// <summary>The share of its speed value at which it flies.</summary>
    private const float SpeedShare = 0.1f;

    public required FlightPlan Flight { get; init; }

    /// <inheritdoc cref="FlightPlan.Anim"/>
    public PoseAnimator? Anim => Flight.Anim;

    /// <inheritdoc cref="FlightPlan.YOffset"/>
    public float YOffset => Flight.YOffset;

    /// <inheritdoc cref="FlightPlan.DestinationZOffset"/>
    public float DestinationZOffset => Flight.DestinationZOffset;

    public BaloonBomb? Bomb => Flight.Bomb;

    /// <inheritdoc cref="FlightPlan.BombParticleSystem"/>
    public ParticleEmitter? BombParticleSystem => Flight.BombParticleSystem;

    public bool IsBombDroped { get; private set; }

    public Vector3 ReachDestination { get; private set; }

    protected bool IsMoving { get; set; } = true;

    public void SetDestinationFromTarget(Node target) =>
        ReachDestination = Node.Position with { Z = target.Position.Z };

    public override float GetAnimDuration(AnimationType type) => Anim?.Length((int)type) ?? 1f;

    public override void PlayAnimation(AnimationType type) => PlayBaked(Anim, type);

    protected abstract void OnDestinationReached();

    protected override void OnAlive()
    {
        Node.Position += Vector3.Up * YOffset;
        SetDestinationFromTarget(CastleContoller.Required.Node);
        Bomb?.Damage = Damage;
    }

    protected override void OnUpdate()
    {
        UpdateElementalEffects(out var factor);
        if (!IsAlive || !IsMoving)
            return;

        if (Vector3.Distance(Node.Position, ReachDestination) >= DestinationZOffset)
        {
            var step = BaseMoveSpeed * factor * SpeedShare * Time.Delta;
            Node.Position = Vector3.MoveTowards(Node.Position, ReachDestination, step);
            return;
        }

        IsMoving = false;
        OnDestinationReached();
    }

    protected override void OnStun(bool start) => HoldPose(Anim, start);

    protected override void OnDeath()
    {
        base.OnDeath();
        if (Bomb is not null && !IsBombDroped)
            FireBomb();
    }

    /// <summary>Lets the bomb fall and leaves. The unit counts as a death, but pays nothing.</summary>
    protected void DropBomb()
    {
        if (IsBombDroped)
            return;

        (IsBombDroped, IsAlive) = (true, false);
        Bomb?.Drop();
        Node.Get<Collider>()?.Enabled = false;
        HealthBarEffect?.Node.Active = false;
        Node.MoveYTo(Node.Position.Y + 20f, 5f)
            .Then(() =>
            {
                EnemyController.Required.AddOneDeath();
                Node.Destroy();
            });
    }

    /// <summary>The bomb bursts in the air, harming nobody, and what is left of its carrier drifts off.</summary>
    private void FireBomb()
    {
        BombParticleSystem?.PlayDetached(seconds: 3f);
        Bomb?.Node.Destroy();
        Node.MoveYTo(Node.Position.Y + 40f, 5.9f);
    }
}
