using Tovra.Game.Battle.Waves;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Widgets;

/// <summary>How many of the level's waves the player had cleared when it was shown.</summary>
public sealed class LevelProgressInfo : Component
{
    public required Image ProgressBar { get; init; }
    public required Label WavesCompleted { get; init; }

    protected override void OnEnable()
    {
        if (LevelPatternGenerator.Instance is not { CurrentWaveInfo: { } level } waves)
            return;

        var cleared = Math.Max(0, waves.CurrentWave - 1);
        ProgressBar.FillAmount = (float)cleared / level.TotalWaves;
        WavesCompleted.Text = $"Waves Cleared: {cleared}";
    }
}
