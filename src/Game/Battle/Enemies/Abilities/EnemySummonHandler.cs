/*
 * Spawns a unit at each offset in a timed routine, counting it with EnemyController and adding it
 * to the running wave. Act only starts the routine, which goes on after Act has returned.
 */
using System.Numerics;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Graphics.Particles;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Enemies.Abilities;

/// <summary>Calls further units into the running wave.</summary>
public sealed class EnemySummonHandler : EnemySpell
{
    private const float SecondsBetweenUnits = 0.25f;

    public required Template<BaseUnit> SummonPrefab { get; init; }

    /// <summary>One unit appears at each of these offsets from the summoner.</summary>
    public required IReadOnlyList<Vector3> SummonOffsets { get; init; }

    public float DelayBetweenSummons { get; init; } = 3f;
    public ParticleEmitter? SummonFX { get; init; }

    protected override float Rest => DelayBetweenSummons;

    protected override void Act() => Run(DoSummon());

    private IEnumerable<Wait> DoSummon()
    {
        SummonFX?.Play();
        foreach (var offset in SummonOffsets)
        {
            // The position is read afresh for each unit, so the offsets follow a moving summoner
            // but do not turn with it.
            var unit = SummonPrefab.Spawn(Node.Position + offset, Quaternion.Identity, Node.Parent);
            EnemyController.Required.AddEnemy(1);
            LevelPatternGenerator.Required.AddEnemyToWave(unit);

            yield return Wait.Seconds(SecondsBetweenUnits);
            // Tested only after a wait, so the first unit appears regardless; a pause drops the
            // remaining offsets instead of delaying them.
            if (ShouldPause())
                yield break;
        }
    }
}
