using System.Numerics;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Flow;
using Tovra.Game.Deck.Cards;
using Tovra.Platform.Graphics;
using Tovra.Platform.Graphics.Animation;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Soldiers;

/// <summary>One fighter of a squad. It stands its ground and strikes the enemies that come within its reach.</summary>
public sealed class Soldier : Component
{
    private const int MaxAreaTargets = 20;
    private const float CorpseTime = 1.5f;

    private readonly List<BaseUnit> _toTarget = [];
    private DamageData _damageData = new();
    private float _attackDelay = 0.5f;

    public enum SoldierType
    {
        SwordMan = 0,
        SpearMan = 1,
        Archer = 2,
        Hero = 3,
    }

    public required SoldierType SoldierTypes { get; init; }
    public required MeshRenderer Renderer { get; init; }
    public required Material DamagedMaterial { get; init; }
    public required Material DeadMaterial { get; init; }

    /// <summary>The model's baked clips. A soldier without them dies through the clip animator on its node.</summary>
    public PoseAnimator? VertexAnimator { get; init; }

    public int IdleAnimation { get; init; }
    public int AttackAnimation { get; init; } = 1;
    public int DeadAnimation { get; init; } = 2;

    /// <summary>An archer forgets the enemies that leave its reach.</summary>
    public bool OpponentsCanExit { get; init; }

    public ParticleEmitter? HitFX { get; init; }

    /// <summary>A strike hits everything within <see cref="AOERange"/>.</summary>
    public bool AOEDamage { get; init; }

    /// <summary>The area lies around the target, and not around the soldier.</summary>
    public bool AOEFromTarget { get; init; }

    public LayerMask AOEHitLayer { get; init; }
    public int AOERange { get; init; }

    /// <summary>The burning floor that each strike leaves under its target.</summary>
    public LavaFloor? LavaFloor { get; init; }

    /// <summary>The floor's damage a tick, as a share of the soldier's.</summary>
    public float LavaFloorPercent { get; init; } = 0.1f;

    public float StunDuration { get; init; }
    public float FreezeDuration { get; init; }
    public float FreezeMultiplier { get; init; } = 1f;

    /// <summary>A hidden arrow at an archer's bow, copied for each shot.</summary>
    public Node? ArrowPrefab { get; init; }

    /// <summary>Arrows fly in an arc.</summary>
    public bool BumpArrow { get; init; }

    /// <summary>Seconds of wind-up before a strike, and of recovery after it.</summary>
    public float AniamtionDelayDamage { get; set; } = 0.4f;

    public float Damage { get; private set; }
    public float Health { get; private set; }

    /// <summary>False once the soldier has fallen or has been taken off the field.</summary>
    public bool IsAlive
    {
        get => field && !IsDestroyed;
        private set;
    } = true;

    public bool IsAttcking { get; private set; }

    /// <summary>The enemy being struck, or the last one that was.</summary>
    public BaseUnit? CurrentTarget { get; private set; }

    private static Collider[] RaycastColliders => field ??= new Collider[MaxAreaTargets];

    private bool IsArcher => SoldierTypes == SoldierType.Archer;

    private MaterialSwitcher MaterialSwitcher => field ??= new MaterialSwitcher(Renderer);

    public void SetStats(DeckCardSoldierConfig config, int level)
    {
        Damage = config.DamageCurve.Evaluate(level);
        Health = config.HPCurve.Evaluate(level);
        _attackDelay = config.SpeedCurve.Evaluate(level);
        _damageData = DamageData
            .FromFlatDamage(Damage)
            .WithStun(StunDuration)
            .WithFreeze(FreezeDuration, FreezeMultiplier);

        AniamtionDelayDamage = VertexAnimator?.Length(AttackAnimation) * 0.5f ?? AniamtionDelayDamage;
        LavaFloor?.DamagePerHit = LavaFloorPercent * Damage;
    }

    public void DeductDamage(int damage)
    {
        if (!IsAlive)
            return;

        Health -= damage;
        if (Health > 0f)
            MaterialSwitcher.Flash(DamagedMaterial);
        else
            Die();
    }

    /// <summary>Something has come within the soldier's reach.</summary>
    public void Notice(Collider other)
    {
        if (!IsAlive || other.Tag is not (Tags.Enemy or Tags.Baloon) || !other.Node.TryGet(out BaseUnit? unit))
            return;

        if (unit.IsAlive)
            Engage(unit);
        else
            Run(EngageOnceAlive(unit));
    }

    /// <summary>Something has left the soldier's reach.</summary>
    public void Forget(Collider other)
    {
        if (IsArcher && OpponentsCanExit && other.Tag == Tags.Enemy && other.Node.TryGet(out BaseUnit? unit))
            _toTarget.Remove(unit);
    }

    protected override void OnFirstFrame() => LavaFloor?.Node.Active = false;

    protected override void OnContactEnter(Collider other) => Notice(other);

    protected override void OnContactExit(Collider other) => Forget(other);

    /// <summary>A unit that appears within reach is touched before it comes to life, and never enters again.</summary>
    private IEnumerable<Wait> EngageOnceAlive(BaseUnit unit)
    {
        yield return Wait.NextFrame;
        if (unit.IsAlive)
            Engage(unit);
    }

    private void Engage(BaseUnit unit)
    {
        if (!IsAttcking)
        {
            CurrentTarget = unit;
            Run(Attack());
            return;
        }

        _toTarget.Add(unit);
        if (IsArcher)
            SwitchTargetAtRandom();
        else
            unit.OnAttackStarted(this);
    }

    private void SwitchTargetAtRandom()
    {
        if (CurrentTarget is { IsAlive: true })
            _toTarget.Add(CurrentTarget);
        CurrentTarget = _toTarget.TakeRandom();
    }

    private IEnumerable<Wait> Attack()
    {
        IsAttcking = true;
        if (!IsArcher)
            CurrentTarget?.OnAttackStarted(this);

        while (CurrentTarget is { IsAlive: true } target)
        {
            VertexAnimator?.Play(AttackAnimation);
            var strikePoint = AOEDamage && !AOEFromTarget ? Node.Position : target.Node.Position;
            yield return Wait.Seconds(AniamtionDelayDamage);

            if (target.IsAlive && IsArcher)
                Shoot(target, strikePoint);
            else if (target.IsAlive)
                Strike(target, strikePoint);
            yield return Wait.Seconds(AniamtionDelayDamage);

            VertexAnimator?.Play(IdleAnimation);
            yield return Wait.Seconds(_attackDelay);

            while (_toTarget.Count > 0 && CurrentTarget is not { IsAlive: true })
                CurrentTarget = _toTarget.TakeRandom();
        }

        VertexAnimator?.Play(IdleAnimation);
        IsAttcking = false;
    }

    private void Shoot(BaseUnit target, Vector3 strikePoint)
    {
        if (ArrowPrefab?.Copy(ArrowPrefab.Parent) is not { } arrow)
            return;

        var end = target.Node.Position;
        arrow.SetParent(null);
        arrow.LookAt(end);
        arrow.Active = true;

        var flight = BumpArrow ? arrow.JumpTo(end, height: 9f, 0.5f) : arrow.MoveTo(end, 0.35f);
        flight.Then(() =>
        {
            arrow.Destroy();
            Strike(target, strikePoint);
        });
    }

    private void Strike(BaseUnit target, Vector3 strikePoint)
    {
        if (GameManager.IsGameOver)
            return;

        HitFX?.Node.Position = strikePoint;
        HitFX?.Play();

        if (LavaFloor is { } floor && target.Exists() && target.Node.Tag != Tags.Baloon)
        {
            floor.Node.Position = target.Node.Position;
            floor.Node.Reactivate();
        }

        if (AOEDamage)
            StrikeArea(strikePoint);
        else
            target.RegisterHit(_damageData);
    }

    private void StrikeArea(Vector3 center)
    {
        var count = Probe.Sphere(center, AOERange, AOEHitLayer, RaycastColliders);
        foreach (var struck in RaycastColliders.AsSpan(0, count))
        {
            if (struck.Tag == Tags.Enemy || (IsArcher && struck.Tag == Tags.Baloon))
                struck.Node.Get<BaseUnit>()?.RegisterHit(_damageData);
        }
    }

    private void Die()
    {
        IsAlive = IsAttcking = false;
        StopAllRoutines();

        if (VertexAnimator is { } baked)
            baked.Play(DeadAnimation);
        else
            Node.Get<ClipAnimator>()?.SetBool(GroundUnit.IsDeadFlag, true);

        MaterialSwitcher.SetSharedMaterialsTo(DeadMaterial);
        Node.Destroy(CorpseTime);
    }
}
