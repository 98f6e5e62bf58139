/*
 * Heals units tagged as enemies in a sphere around the caster. BeginAct starts the attack clip,
 * Act probes for colliders and heals their units, and EndAct returns to the animation that fits
 * what the caster is doing.
 */
using Tovra.Game.Core.Common;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Enemies.Abilities;

/// <summary>Heals the enemies around its unit, each by the unit's damage.</summary>
public sealed class EnemyHealHandler : EnemyAbility
{
    private const int MaxPatients = 50;

    /// <summary>
    /// Reused by every probe, so entries beyond the returned count may be left over from an earlier
    /// one; its size limits an act to 50 colliders.
    /// </summary>
    private readonly Collider[] _raycastColliders = new Collider[MaxPatients];

    public float DelayBetweenHeals { get; init; } = 3f;
    public float Range { get; init; } = 2f;
    public required ParticleEmitter HealFX { get; init; }
    public required LayerMask HitLayer { get; init; }

    protected override float Rest => DelayBetweenHeals;

    protected override float LongestStartUp => Rest;

    protected override BaseUnit.AnimationType Animation => BaseUnit.AnimationType.Attack;

    public override bool ShouldPause() => base.ShouldPause() || Target.IsStun;

    protected override void BeginAct()
    {
        if (AnimateTarget && Target.IsAlive)
            Target.PlayAnimation(Animation);
    }

    protected override void Act()
    {
        HealFX.Play();
        var count = Probe.Sphere(Node.Position, Range, HitLayer, _raycastColliders);
        foreach (var patient in _raycastColliders.AsSpan(0, count))
        {
            // Heal skips dead or unhurt units and stops at TotalHealth: 95 of 100 healed by 10
            // gives 100.
            if (patient.Tag == Tags.Enemy)
                patient.Node.Get<BaseUnit>()?.Heal(Target.Damage, showHealthBar: true);
        }
    }

    protected override void EndAct()
    {
        if (AnimateTarget)
            Target.ResumeAnimation();
    }
}
