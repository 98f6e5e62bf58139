using System.Numerics;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Traps;

/// <summary>A spinning burner that sets everything near it alight. A shot doubles its reach for a moment.</summary>
public sealed class FlameThrower : TrapTrigger
{
    private const float BoostOfAShot = 2f;

    /// <summary>The share of what is left of a boost that each physics step takes.</summary>
    private const float BoostDecay = 0.1f;

    private readonly List<BaseUnit> _enemies = [];
    private readonly DamageData _burn = new();

    public required LayerMask HitMask { get; init; }
    public required Node RotatingObject { get; init; }

    /// <summary>Degrees a second while no battle runs.</summary>
    public required float MinRotateSpeed { get; init; }

    /// <summary>Degrees a second in battle, without a boost.</summary>
    public required float MaxRotateSpeed { get; init; }

    /// <summary>The reach without a boost.</summary>
    public required float MaxAOE { get; init; }

    public required ParticleEmitter[] FlameSystems { get; init; }

    /// <summary>The speed of the flames without a boost.</summary>
    public required float MinParticleSpeed { get; init; }

    public required float DamagePerTick { get; set; }
    public required float DamageTicks { get; init; }

    public float CurrentBoost { get; private set; } = 1f;

    public override void TriggerTrap() => CurrentBoost = BoostOfAShot;

    protected override void OnFixedUpdate()
    {
        if (!GameManager.IsGameRunning)
        {
            Spin(MinRotateSpeed, MinParticleSpeed);
            return;
        }

        var boost = CurrentBoost;
        Spin(boost * MaxRotateSpeed, boost * MinParticleSpeed);
        CurrentBoost += (1f - CurrentBoost) * BoostDecay;

        _enemies.FillFromSphere(Node.Position, boost * MaxAOE, HitMask);
        _enemies.HitAll(_burn.WithFire(DamageTicks, DamagePerTick));
    }

    private void Spin(float degreesPerSecond, float flameSpeed)
    {
        RotatingObject.Rotate(Vector3.Up * degreesPerSecond * Time.FixedDelta);
        foreach (var flames in FlameSystems)
            flames.StartSpeed = flameSpeed;
    }
}
