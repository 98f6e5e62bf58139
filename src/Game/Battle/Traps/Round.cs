using System.Numerics;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Traps;

/// <summary>A shell that flies straight to a point and, by its kind, bursts there.</summary>
public sealed class Round : Component
{
    private const float ReachDistance = 2f;
    private const float UnitsPerSpeed = 0.15f;
    private const float BlastDamage = 5000f;
    private const float PoolSeconds = 5f;

    private readonly List<BaseUnit> _caught = [];

    public enum ArrowType
    {
        Default = 0,
        Firring = 1,
        Multi = 2,
        Infinite = 3,
        TNT = 4,
    }

    public required ArrowType Type { get; init; }

    /// <summary>What a round of the kind <see cref="ArrowType.Multi"/> deals.</summary>
    public float Damage { get; set; }

    /// <summary>Where it flies; it waits while this is zero.</summary>
    public Vector3 HitPoint { get; set; }

    /// <summary>Called once, on arrival.</summary>
    public Action? ReachCallback { get; set; }

    public float Speed { get; set; } = 500f;

    /// <summary>The blast. It must not be under this node, which is hidden on arrival.</summary>
    public required ParticleEmitter FiringParticle { get; init; }

    public required LayerMask EnemiesLayerMask { get; init; }
    public required float ExplosionRadius { get; init; }

    public void PoolAfterSec() => Tween.Interval(PoolSeconds).OwnedBy(this).Then(() => Node.Active = false);

    protected override void OnFirstFrame()
    {
        if (Type is ArrowType.Firring or ArrowType.Multi)
            Speed *= 2f;
    }

    protected override void OnUpdate()
    {
        if (HitPoint == Vector3.Zero)
            return;

        if (Vector3.Distance(Node.Position, HitPoint) < ReachDistance)
            Reach();
        else
            Node.Position = Vector3.MoveTowards(Node.Position, HitPoint, Time.Delta * UnitsPerSpeed * Speed);
    }

    private void Reach()
    {
        if (Type is ArrowType.Firring or ArrowType.TNT)
        {
            HitAround(BlastDamage);
            FiringParticle.Node.Position = Node.Position;
            FiringParticle.Play();
        }
        else if (Type == ArrowType.Multi)
        {
            HitAround(Damage);
        }

        Node.Active = false;
        var callback = ReachCallback;
        ReachCallback = null;
        callback?.Invoke();
    }

    private void HitAround(float damage)
    {
        _caught.FillFromSphere(Node.Position, ExplosionRadius, EnemiesLayerMask);
        _caught.HitAll(DamageData.FromFlatDamage(damage));
    }
}
