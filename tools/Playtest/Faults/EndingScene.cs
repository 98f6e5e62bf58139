using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;
using Tovra.Playtest.Driving;

namespace Tovra.Playtest.Faults;

/// <summary>A level to end: the kind of level, the enemy that dies last, where the player stands, and the wave whose end is tried.</summary>
/// <param name="FromBoosters">The wave before the booster choice is tried, rather than the level's last.</param>
public sealed record EndingScene(EndingShape Shape, EnemyType Last, int LevelIndex, bool FromBoosters)
{
    private const int Waves = 3;
    private const float TimedWaveSeconds = 6f;

    private static readonly (EndingShape Shape, EnemyType Last)[] Endings =
    [
        (EndingShape.Plain, EnemyType.Base),
        (EndingShape.Plain, EnemyType.Baloon),
        (EndingShape.Plain, EnemyType.SmallFly),
        (EndingShape.Boss, EnemyType.Boss1),
        (EndingShape.Timed, EnemyType.Base),
    ];

    /// <summary>The kinds of level, with the enemies that can die last in each, at the levels of every kind of player.</summary>
    public static IEnumerable<EndingScene> All(IEnumerable<int> levelIndices) =>
        from index in levelIndices
        from ending in Endings
        from fromBoosters in new[] { false, true }
        where !fromBoosters || ending.Last == EnemyType.Base
        select new EndingScene(ending.Shape, ending.Last, index, fromBoosters);

    /// <summary>The wave, counted from 1, whose end is tried.</summary>
    public int Wave => FromBoosters ? Waves - 1 : Waves;

    /// <summary>Three short waves; the second is followed by the booster choice, and the last by the prize.</summary>
    public WaveDataSO Level =>
        new()
        {
            WaveDefinitions =
            [
                .. Enumerable.Repeat(BattleShortcuts.Abreast(EnemyType.Base, EnemyType.Base), Waves - 1),
                BattleShortcuts.Abreast(EnemyType.Base, Last),
            ],
            TimedWaves = Shape == EndingShape.Timed,
            WaveTimer = TimedWaveSeconds,
        };

    public override string ToString() =>
        $"{Shape.ToString().ToLowerInvariant()} level at index {LevelIndex}, "
        + (FromBoosters ? "wave before the boosters" : $"last wave ending on {Last}");
}
