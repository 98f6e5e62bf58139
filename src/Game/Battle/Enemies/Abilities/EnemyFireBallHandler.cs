/*
 * Throws a projectile at one soldier per act. The targets are gathered and sorted by distance when
 * the ability is enabled; BeginAct picks the first living one and fixes the aim point, Act sends
 * the ball there in an arc, and Land deals the damage. Act relies on the victim and aim point that
 * BeginAct stored.
 */
using System.Numerics;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Enemies.Abilities;

/// <summary>Lobs a ball of fire at the soldier who was nearest when its unit set out, and then at the next.</summary>
public sealed class EnemyFireBallHandler : EnemySpell
{
    private const float JumpHeight = 4f;
    /// <summary>
    /// Flight time grows with distance: a target 20 units away is hit after 0.5 seconds.
    /// </summary>
    private const float SecondsPerUnit = 0.025f;

    private List<Soldier> _soldiers = [];
    private Soldier? _victim;
    private Vector3 _aimPoint;

    /// <summary>The ball, hidden between throws. It sets out from its parent.</summary>
    public required Node Projectile { get; init; }

    public required ParticleEmitter HitFX { get; init; }
    public ParticleEmitter? StartFX { get; init; }
    public float Delay { get; init; } = 3f;

    protected override float Rest => Delay;

    public override bool ShouldPause() => base.ShouldPause() || IsCancelled;

    public Soldier? GetNextSoldier() => _soldiers.Find(static soldier => soldier.IsAlive);

    protected override void OnEnable()
    {
        Projectile.Active = false;
        // Sorted only here, so soldiers placed later are missing until the next enabling;
        // GetNextSoldier skips those who have died since.
        _soldiers =
        [
            .. (DefenceManager.Instance?.PlacedSoldierGroups ?? [])
                .SelectMany(group => group.AllSoldiers)
                .Where(soldier => soldier.IsAlive && soldier.Node.IsActiveInHierarchy)
                .OrderBy(soldier => Vector3.DistanceSquared(soldier.Node.Position, Node.Position)),
        ];
        base.OnEnable();
    }

    protected override void BeginAct()
    {
        _victim = GetNextSoldier();
        _aimPoint = (_victim?.Node ?? Node).Position;
        // Without a victim or while paused, the base step is skipped, so the unit neither stops
        // nor plays its animation.
        if (_victim is null || ShouldPause())
            return;

        base.BeginAct();
        if (StopMovement)
            Node.LookAt(_aimPoint with { Y = Node.Position.Y });
        StartFX?.Play();
    }

    protected override void Act()
    {
        // The local copy ties the damage to this throw's victim, even if BeginAct picks another
        // while the ball is in the air.
        var victim = _victim;
        Projectile.LocalPosition = Vector3.Zero;
        Projectile.Active = true;
        Projectile.LookAt(_aimPoint);
        Projectile
            .JumpTo(_aimPoint, JumpHeight, Vector3.Distance(Projectile.Position, _aimPoint) * SecondsPerUnit)
            .Eased(Ease.InQuad)
            .Then(() => Land(victim));
    }

    private void Land(Soldier? victim)
    {
        victim?.DeductDamage(Target.Damage);
        Projectile.Active = false;
        HitFX.Node.Position = Projectile.Position;
        HitFX.Play();
    }
}
