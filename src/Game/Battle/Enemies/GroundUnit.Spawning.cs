/*
 * Lets a ground unit call up reinforcements in a repeating routine. StartSpawning winds up, raises
 * EventOnSpawn, harms nearby defenders through Shock unless ShouldIgnoreDamage is set, and has
 * Release copy the hidden group into the wave. It ends when the unit dies, or at once if there is
 * no group.
 */
using System.Numerics;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Enemies;

public sealed partial class GroundUnit
{
    private const float SpawnInterval = 8f;
    private const float SpawnWindUp = 3f;
    private const float SpawnRelease = 0.4f;
    private const float ShockRadius = 30f;
    private const int ShockDamage = 1000;

    /// <summary>A hidden group of units that <see cref="StartSpawning"/> copies.</summary>
    public Node? ObjectSpawnOnAttack { get; init; }

    public Signal EventOnSpawn => field ??= new();

    /// <summary>Every eight seconds the unit stops, strikes the ground, and a group of units joins the wave.</summary>
    public IEnumerable<Wait> StartSpawning()
    {
        while (IsAlive && ObjectSpawnOnAttack is { } group)
        {
            Anim?.SetBool(ShouldAttackFlag, true);
            // A move to its own position holds the unit in place while it strikes.
            Node.MoveTo(Node.Position, 5f).Delayed(0.45f);
            yield return Wait.Seconds(SpawnWindUp);

            Anim?.SetBool(ShouldAttackFlag, false);
            yield return Wait.Seconds(SpawnRelease);
            if (!IsAlive)
                yield break;

            EventOnSpawn.Raise();
            if (!ShouldIgnoreDamage)
                Shock(group.Position);
            Release(group);
            // The three waits add up to the interval: 3 + 0.4 + 4.6 = 8 seconds.
            yield return Wait.Seconds(SpawnInterval - SpawnWindUp - SpawnRelease);
        }
    }

    private static void Shock(Vector3 center)
    {
        foreach (var struck in Defenders.Within(center, ShockRadius))
            Defenders.Harm(struck, ShockDamage);
    }

    private static void Release(Node group)
    {
        // Copied under the same parent to start in the group's place, then detached so that it no
        // longer moves with that parent.
        var copy = group.Copy(group.Parent);
        copy.SetParent(null);
        copy.Active = true;

        foreach (var unit in copy.GetInChildren<BaseUnit>())
        {
            EnemyController.Required.AddEnemy(1);
            LevelPatternGenerator.Required.AddEnemyToWave(unit);
        }
    }
}
