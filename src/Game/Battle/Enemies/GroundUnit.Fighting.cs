/*
 * Runs a ground unit's two kinds of fight as timed routines: one against a soldier or wall in its
 * way, one against the castle gate. OnAttackStarted and Touch lead through StartFight to
 * AttackOnSoldier, which strikes until the target falls and then sends the unit on to the castle.
 * OnCastleReached stops that fight and starts AttackingOnGate, which sends a surviving unit
 * indoors once the castle's health is gone. IsAttacking keeps a new fight from starting during
 * another, and holds back new destinations elsewhere.
 */
using System.Numerics;
using Tovra.Game.Battle.Castle;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Battle.Traps;
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Common;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Navigation;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Enemies;

public sealed partial class GroundUnit
{
    private const int MaxAreaTargets = 20;

    private Routine? _fight;

    /// <summary>Played where a blow lands.</summary>
    public ParticleEmitter? HitFX { get; init; }

    /// <summary>A blow strikes every soldier and wall within <see cref="AOERange"/> of its target.</summary>
    public bool AOEDamage { get; init; }

    public LayerMask AOEHitLayer { get; init; }
    public int AOERange { get; init; }

    public bool IsAttackingOnCastle { get; private set; }

    /// <summary>
    /// One buffer serves all ground units, so its contents hold only until the next Strike.
    /// </summary>
    private static Collider[] RaycastColliders => field ??= new Collider[MaxAreaTargets];

    private Wait HalfAnAttack => Wait.Seconds(AttackAnimationTime * 0.5f);

    public override void OnAttackStarted(Soldier soldier) => StartFight(soldier, wall: null);

    public override void Touch(Collider other)
    {
        if (CanAutoAttack && other.Tag == Tags.BreakableWalls && other.Node.TryGet(out BreakableWalls? wall))
            StartFight(soldier: null, wall);
    }

    public override void OnCastleReached()
    {
        if (IsAttackingOnCastle || !CanAutoAttack || !IsAlive)
            return;

        // A stopped fight does not reach its closing lines, so it cannot clear IsAttacking or send
        // the unit walking while it hammers the gate.
        _fight?.Stop();
        IsAttackingOnCastle = IsAttacking = true;
        Agent.Stop();
        PlayAnimation(AnimationType.Attack);
        Run(AttackingOnGate());
    }

    private static bool CanBeFought(Soldier? soldier, BreakableWalls? wall) =>
        soldier is { IsAlive: true } || wall is { IsDestroyed: false, TotalHealth: > 0f };

    private void StartFight(Soldier? soldier, BreakableWalls? wall)
    {
        if (IsAlive && !IsAttacking && (soldier?.Node ?? wall?.Node) is { } target)
            _fight = Run(AttackOnSoldier(target, soldier, wall));
    }

    private IEnumerable<Wait> AttackOnSoldier(Node target, Soldier? soldier, BreakableWalls? wall)
    {
        IsAttacking = true;
        PlayAnimation(AnimationType.Attack);
        Agent.Stop();

        // With ShouldIgnoreDamage set the loop is skipped, and the unit walks on at once.
        while (IsAlive && CanBeFought(soldier, wall) && !ShouldIgnoreDamage)
        {
            if (IsStun || !CanAutoAttack)
            {
                yield return Wait.Seconds(IsStun ? StunTimeLeft : 1f);
                continue;
            }

            // Read before the wind-up, so an area blow lands where the target stood then, even if
            // it has moved since.
            var position = target.Position;
            yield return HalfAnAttack;
            // A stun or death during the wind-up cancels the blow; continue returns to the loop's
            // test, which ends the fight if the unit has died.
            if (IsStun || !IsAlive)
                continue;

            Strike(position, soldier, wall);
            yield return HalfAnAttack;
        }

        if (IsAlive)
        {
            Agent.Destination = _point;
            PlayAnimation(AnimationType.Idle);
        }
        IsAttacking = false;
    }

    private void Strike(Vector3 position, Soldier? soldier, BreakableWalls? wall)
    {
        PlayHitFX(position);
        if (!AOEDamage)
        {
            soldier?.DeductDamage(Damage);
            wall?.DeductDamage(Damage);
            return;
        }

        // The buffer has room for 20 colliders; entries past count may be left from earlier blows
        // and must not be struck.
        var count = Probe.Sphere(position, AOERange, AOEHitLayer, RaycastColliders);
        foreach (var struck in RaycastColliders.AsSpan(0, count))
        {
            if (struck.Tag == Tags.Soldier)
                struck.Node.Get<Soldier>()?.DeductDamage(Damage);
            else if (struck.Tag == Tags.BreakableWalls)
                struck.Node.Get<BreakableWalls>()?.DeductDamage(Damage);
        }
    }

    private IEnumerable<Wait> AttackingOnGate()
    {
        var castle = CastleContoller.Required;
        while (true)
        {
            yield return HalfAnAttack;
            if (!IsAlive)
                yield break;

            PlayHitFX(castle.Node.Position);
            castle.DedcutHealth(Damage);
            AudioManager.Instance?.Feedbacks[0].Play();
            // Once the castle's health is gone, the second half of the swing is skipped and the
            // unit goes in.
            if (castle.CastleHealth <= 0)
                break;

            yield return HalfAnAttack;
        }

        PlayAnimation(AnimationType.Idle);
        yield return Wait.Seconds(0.1f);
        Agent.WalkableArea = null;
        Agent.Destination = castle.IndoorPoint.Position;
    }

    private void PlayHitFX(Vector3 position)
    {
        HitFX?.Node.Position = position;
        HitFX?.Play();
    }
}
