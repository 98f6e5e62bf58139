using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Core.Common;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Enemies.Air;

/// <summary>A flyer that hunts the archers it comes near, and then bombs or attacks the castle.</summary>
public sealed class FlyingUnit : AirUnit
{
    private const float ProjectileFlightTime = 0.4f;

    private readonly List<Soldier> _killTargets = [];

    /// <summary>The length of one attack, with the blow in its middle. Baked clips bring their own.</summary>
    public float AnimationDuration { get; set; } = 1f;

    /// <summary>A child that is thrown at the target. Without one, a blow lands at once.</summary>
    public Node? Projectile { get; init; }

    /// <summary>The volume in which it notices archers; off while it attacks.</summary>
    public Node? AddedRangeCollider { get; init; }

    /// <summary>Whether it hunts archers.</summary>
    public bool CanAttack { get; init; }

    public override void Touch(Collider other)
    {
        if (!CanAttack || other.Tag != Tags.Soldier)
            return;
        if (other.Node.Get<Soldier>() is not { IsAlive: true, SoldierTypes: Soldier.SoldierType.Archer } archer)
            return;

        if (_killTargets.Count == 0)
            SetDestinationFromTarget(archer.Node);
        _killTargets.Add(archer);
    }

    /// <summary>Heads for the first archer on its list who still stands, or else for the castle.</summary>
    public void NextTarget()
    {
        _killTargets.RemoveAll(static soldier => !soldier.IsAlive);
        SetDestinationFromTarget(_killTargets is [var archer, ..] ? archer.Node : CastleContoller.Required.Node);
    }

    protected override void OnAlive()
    {
        base.OnAlive();
        NextTarget();
        ResetProjectile();
        if (Anim is not null)
            AnimationDuration = GetAnimDuration(AnimationType.Attack);
    }

    protected override void OnDestinationReached()
    {
        if (_killTargets is [var archer, ..])
            Hunt(archer);
        else if (Bomb is not null)
            DropBomb();
        else
            Run(AttackOnTarget(soldier: null));
    }

    private void Hunt(Soldier archer)
    {
        _killTargets.RemoveAt(0);
        if (archer.IsAlive)
            Run(AttackOnTarget(archer));
        else
            FlyOn();
    }

    private void FlyOn()
    {
        NextTarget();
        Node.LookAt(ReachDestination);
        IsMoving = true;
    }

    /// <param name="soldier">None for the castle.</param>
    private IEnumerable<Wait> AttackOnTarget(Soldier? soldier)
    {
        var target = soldier?.Node ?? CastleContoller.Required.Node;
        IsAttacking = true;
        PlayAnimation(AnimationType.Attack);
        AddedRangeCollider?.Active = false;
        Node.LookAt(target.Position);

        while (IsAlive && (soldier is null || soldier.IsAlive))
        {
            if (IsStun)
            {
                yield return Wait.Seconds(StunTimeLeft);
                continue;
            }

            yield return Wait.Seconds(AnimationDuration / 2f);
            if (IsStun || !IsAlive)
                continue;

            Strike(target.Position, soldier);
            yield return Wait.Seconds(AnimationDuration / 2f);
        }

        IsAttacking = false;
        if (!IsAlive)
            yield break;

        PlayAnimation(AnimationType.Idle);
        FlyOn();
        AddedRangeCollider?.Active = true;
    }

    private void Strike(Vector3 position, Soldier? soldier)
    {
        if (Projectile is null)
        {
            DealDamageOnTarget(soldier);
            return;
        }

        ResetProjectile();
        Projectile.Active = true;
        Projectile.MoveTo(position, ProjectileFlightTime).Then(() => DealDamageOnTarget(soldier));
    }

    private void DealDamageOnTarget(Soldier? soldier)
    {
        if (soldier is null)
            CastleContoller.Required.DedcutHealth(Damage);
        else
            soldier.DeductDamage(Damage);
        Projectile?.Active = false;
    }

    private void ResetProjectile()
    {
        if (Projectile is null)
            return;

        Projectile.Active = false;
        (Projectile.LocalPosition, Projectile.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Projectile.SetScale(1f);
    }
}
