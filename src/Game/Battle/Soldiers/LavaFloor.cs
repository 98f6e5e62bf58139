/*
 * Deals flat damage at a fixed interval to the enemies gathered by contact. Soldier sets the
 * damage from its own stats, then moves and reactivates the floor at each strike. Enabling starts
 * the burn loop and disabling empties the list, so each placement begins with no victims.
 */
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Soldiers;

/// <summary>A burning patch of ground. Whoever has touched it keeps burning until the patch is moved.</summary>
public sealed class LavaFloor : Component
{
    private readonly List<BaseUnit> _toDamage = [];

    public float DamagePerHit { get; set; }
    public float TicDelay { get; init; } = 0.25f;
    public required ParticleEmitter HitFX { get; init; }

    protected override void OnEnable() => Run(Burn());

    protected override void OnDisable() => _toDamage.Clear();

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && other.Node.TryGet(out BaseUnit? unit))
            _toDamage.Add(unit);
    }

    private IEnumerable<Wait> Burn()
    {
        while (true)
        {
            // After the game ends the loop goes on waiting but deals nothing.
            if (!GameManager.IsGameOver)
                Tick();
            yield return Wait.Seconds(TicDelay);
        }
    }

    private void Tick()
    {
        var hit = DamageData.FromFlatDamage(DamagePerHit);
        // The dead are dropped before the hits, so the list holds only living units when the pass
        // starts.
        _toDamage.RemoveAll(static unit => !unit.IsAlive);
        // Looping by index tolerates a list that changes during a hit, where foreach would throw.
        for (var i = 0; i < _toDamage.Count; i++)
            _toDamage[i].RegisterHit(hit);
        HitFX.Play();
    }
}
