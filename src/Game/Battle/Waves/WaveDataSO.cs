namespace Tovra.Game.Battle.Waves;

/// <summary>The waves of one level.</summary>
public sealed class WaveDataSO
{
    public required IReadOnlyList<WaveDefinition> WaveDefinitions { get; init; }

    /// <summary>Each next wave starts on a timer, whether or not the last is beaten.</summary>
    public bool TimedWaves { get; init; }

    public float WaveTimer { get; init; } = 5f;

    public int TotalWaves => WaveDefinitions.Count;

    public int TotalEnemies => WaveDefinitions.Sum(wave => wave.CellDefinitions.Count);
}
