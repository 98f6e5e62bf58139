using System.Numerics;
using Tovra.Game.Core.Audio;
using Tovra.Platform.Audio;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Weapons;

/// <summary>A pooled projectile. It moves by ray casts, straight on or after a point that flies along a curve.</summary>
public class SimpleArrow : Component
{
    /// <summary>Seconds that a spent projectile stays, unseen, for its impact effect to play.</summary>
    private const float Afterlife = 2f;

    private readonly HashSet<Collider> _collidersHit = [];
    private readonly Action<int> _giveBackHits;
    private WeaponEffects? _effects;
    private Spline? _curve;
    private Vector3 _direction;
    private float _speed;
    private float _lifeTime;
    private float _elapsedTime;
    private double _backInPoolAt;
    private int _numberHitLeft;
    private bool _isDead = true;

    public SimpleArrow() => _giveBackHits = hits => _numberHitLeft += hits;

    public required Node Visual { get; init; }

    /// <summary>The projectile hits where it is when its time runs out.</summary>
    public bool ImpactAtEndOfDuration { get; init; }

    /// <summary>The projectile stops and hits where it meets the ground.</summary>
    public bool ImpactOnGround { get; init; }

    /// <summary>The seconds that a straight flight lasts at most.</summary>
    public float Duration { get; init; } = 5f;

    /// <summary>A child that is shown at an impact, scaled to the blast's radius.</summary>
    public Node? HitFX { get; init; }

    public AudioClip? HitSoundFX { get; init; }

    public DamageData DamageData { get; private set; } = new();

    /// <summary>A projectile out of the pool and in the world, ready to be launched.</summary>
    public static SimpleArrow TakeFrom(Pool<SimpleArrow> pool, Vector3 scale)
    {
        var arrow = pool.Take();
        arrow.Node.SetParent(null, keepWorldPose: false);
        arrow.Node.LocalScale = scale;
        return arrow;
    }

    /// <summary>The seconds that a curved flight takes at the weapon's projectile speed.</summary>
    public static float FlightTime(Vector3 start, Vector3 end) =>
        Math.Clamp(Vector3.Distance(start, end) / WeaponStatManager.Required.ProjectileMoveSpeed, 0.6f, 1.4f);

    public void InitStraight(Vector3 position, Vector3 direction, WeaponEffects effects, DamageData damageData)
    {
        (_curve, _lifeTime) = (null, Duration);
        Init(position, direction, effects, damageData);
    }

    public void InitCurve(
        Vector3 startPos,
        Vector3 endPos,
        Vector3 middlePos,
        float duration,
        WeaponEffects effects,
        DamageData damageData
    )
    {
        (_curve, _lifeTime) = (new Spline(startPos, middlePos, endPos), duration + 0.1f);
        Init(startPos, (endPos - startPos).Normalized, effects, damageData);
    }

    /// <summary>Ends the flight. After the delay, in wall-clock seconds, the projectile is back in its pool.</summary>
    public void Kill(float delaySecond)
    {
        _isDead = true;
        Visual.Active = false;
        _backInPoolAt = Time.UnscaledElapsed + delaySecond;
        if (delaySecond <= 0f)
            Node.Active = false;
    }

    /// <summary>The colliders that an impact damages; valid until the next query.</summary>
    protected virtual ReadOnlySpan<Collider> GetHitTargets(Collider? initialImpactTarget, Vector3 initialImpactPoint)
    {
        if (initialImpactTarget is null)
            return [];

        WeaponBase.CollidersBuffer[0] = initialImpactTarget;
        return WeaponBase.CollidersBuffer.AsSpan(0, 1);
    }

    protected override void OnUpdate()
    {
        if (!_isDead)
            Fly();
        else if (Time.UnscaledElapsed >= _backInPoolAt)
            Node.Active = false;
    }

    private void Fly()
    {
        _elapsedTime += Time.Delta;
        Move();

        if (_isDead || _elapsedTime < _lifeTime)
            return;

        if (ImpactAtEndOfDuration)
            DamageTargets(null, Node.Position);
        Kill(Afterlife);
    }

    private void Init(Vector3 position, Vector3 direction, WeaponEffects effects, DamageData damageData)
    {
        var stats = WeaponStatManager.Required;
        (DamageData, _effects, _direction) = (damageData, effects, direction);
        (_isDead, _elapsedTime) = (false, 0f);
        _numberHitLeft = (int)stats.PierceCount + 1;
        _speed = stats.ProjectileMoveSpeed;
        _collidersHit.Clear();

        Node.Position = position;
        Node.Forward = direction;
        HitFX?.Active = false;
        HitFX?.SetScale(1f);
        Node.Active = Visual.Active = true;
    }

    private void Move()
    {
        var from = Node.Position;
        var step = _curve is null
            ? _direction * (_speed * Time.Delta)
            : _curve.PositionAt(Ease.OutQuad.Evaluate(_elapsedTime / _lifeTime)) - from;
        var direction = step.Normalized;
        if (direction == Vector3.Zero)
            return;

        var layers = ImpactOnGround ? WeaponBase.EnemyAndTerrainLayer : WeaponBase.EnemyLayer;
        var distance = PhysicUtils.RaycastMoveUntilFirstHit(
            from,
            direction,
            step.Length(),
            out var met,
            out var point,
            layers,
            collideWithTriggers: true
        );
        Node.Position = from + direction * distance;
        if (met is null || _collidersHit.Contains(met))
            return;

        DamageTargets(met, point);

        // Piercing is for enemies: nothing flies on under the ground.
        if (--_numberHitLeft <= 0 || WeaponBase.TerrainLayer.Contains(met.Node.Layer))
            Kill(Afterlife);
    }

    private void DamageTargets(Collider? targetHit, Vector3 impactPoint)
    {
        var anyTaker = false;
        foreach (var target in GetHitTargets(targetHit, impactPoint))
        {
            _collidersHit.Add(target);
            anyTaker |= WeaponBase.DoDamageOnCollider(target, DamageData, _giveBackHits);
        }

        // The effects of a blast's many targets would all lie on one spot, so one stands for them.
        if (anyTaker)
            _effects?.CreateHitFX(Node.Position, DamageData);
        HitFX?.Rotation = Quaternion.Identity;
        HitFX?.SetScale(DamageData.AreaOfEffectSize);
        HitFX?.Active = true;
        GameSounds.Play(HitSoundFX, 1f);
    }
}
