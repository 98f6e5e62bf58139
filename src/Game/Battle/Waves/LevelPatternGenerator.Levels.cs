using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Player;
using Tovra.Game.Core.Tutorial;

namespace Tovra.Game.Battle.Waves;

// Which waves the current level has.
public sealed partial class LevelPatternGenerator
{
    /// <summary>When the hand-made list comes round again, the levels shorter than this at its start are left out.</summary>
    private const int ShortestRepeatedLevel = 10;

    private List<WaveDataSO> _waveDefinitions = [];

    /// <summary>When set, every level plays these waves.</summary>
    public WaveDataSO? DebugWave { get; set; }

    public required WaveDataSO QuiveraTutorialWave { get; init; }

    /// <summary>The main list of levels.</summary>
    public required IReadOnlyList<WaveDataSO> QuiveraWaveDefinitions { get; init; }

    /// <summary>The list that the configuration can choose in place of the main one.</summary>
    public required IReadOnlyList<WaveDataSO> EarlyLevelsWaveDefinitions { get; init; }

    /// <summary>The levels past the hand-made list while the automatic difficulty is on.</summary>
    public required IReadOnlyList<WaveDataSO> AutoDifficultyWaveDefinitions { get; init; }

    /// <summary>The hand-made list in use.</summary>
    public IReadOnlyList<WaveDataSO> WaveDefinitions => _waveDefinitions;

    /// <summary>The waves of the current level; null when there is no level to choose from.</summary>
    public WaveDataSO? CurrentWaveInfo =>
        OnBoardingManager.IsOnBoarding ? QuiveraTutorialWave : DebugWave ?? LevelAt(DataManager.CurrentLevel);

    private static WaveDataSO? Cycle(IReadOnlyList<WaveDataSO> levels, int index) =>
        levels.Count == 0 ? null : levels[index % levels.Count];

    private void ChooseLevelList() =>
        _waveDefinitions = (
            RemoteConfigLoader.QuiveraLevels.UseSecondaryLevels ? EarlyLevelsWaveDefinitions : QuiveraWaveDefinitions
        ).Copy();

    private WaveDataSO? LevelAt(int index)
    {
        if (index < _waveDefinitions.Count)
            return Cycle(_waveDefinitions, Math.Max(index, 0));
        if (RemoteConfigLoader.AutoDifficulty.IsEnabled)
            return Cycle(AutoDifficultyWaveDefinitions, index - _waveDefinitions.Count);

        while (_waveDefinitions is [{ TotalWaves: < ShortestRepeatedLevel }, ..])
            _waveDefinitions.RemoveAt(0);
        return Cycle(_waveDefinitions, index);
    }
}
