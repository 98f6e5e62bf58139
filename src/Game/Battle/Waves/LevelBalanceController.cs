/*
 * Supplies the health, damage and speed factors for the current level from one of two sources.
 * Init turns the configured thresholds into bands and, if the automatic difficulty is on, restores
 * its saved value. GetModifiers uses that value once the hand-made levels are passed, and the
 * bands before that. Wins and losses move the value only in the automatic stretch. Init has to run
 * after the level generator has chosen its list, because IsAutomatic compares the level with that
 * list's length.
 */
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform.Diagnostics;
using Tovra.Platform.Storage;

namespace Tovra.Game.Battle.Waves;

/// <summary>How much stronger than their base values the enemies of the current level are.</summary>
public sealed class LevelBalanceController : SingletonMB<LevelBalanceController>
{
    public const string DIFFICULTY_PREF = "Morvik_Diff_Percent";

    /// <summary>The automatic difficulty raises damage this much as fast as health.</summary>
    private const float DamageShare = 0.25f;

    private readonly List<LevelBalanceConfig> _balanceConfigs = [];
    private float _currentDifficultyMultiply = 1f;

    public float CurrentDifficulty
    {
        get => _currentDifficultyMultiply;
        // Saves as it sets. Init writes the field directly instead, so starting on a hand-made
        // level leaves the saved value alone.
        set => Prefs.SetFloat(DIFFICULTY_PREF, _currentDifficultyMultiply = value);
    }

    private static AutoDifficulty Auto => RemoteConfigLoader.AutoDifficulty;

    /// <summary>The automatic difficulty is on and the hand-made levels are behind the player.</summary>
    private static bool IsAutomatic =>
        Auto.IsEnabled && DataManager.CurrentLevel >= LevelPatternGenerator.Required.WaveDefinitions.Count;

    public void Init()
    {
        BuildBands(RemoteConfigLoader.QuiveraLevels);
        if (!Auto.IsEnabled)
            return;

        // The saved value counts only past the hand-made levels, and never below Start, even if
        // Start has since been raised.
        _currentDifficultyMultiply = IsAutomatic
            ? MathF.Max(Auto.Start, Prefs.GetFloat(DIFFICULTY_PREF, Auto.Start))
            : Auto.Start;
        GameEvents.OnGameWin.Listen(this, OnWin);
    }

    public LevelBalanceConfig GetModifiers()
    {
        // With Start at 1 and a difficulty of 1.4, health is multiplied by 1.4 and damage by 0.4 *
        // 0.25 + 1 = 1.1; speed stays at 1.
        if (IsAutomatic)
            return new LevelBalanceConfig(
                HealthMultiplication: CurrentDifficulty,
                DmgMultiplication: (CurrentDifficulty - Auto.Start) * DamageShare + 1f
            );

        var level = DataManager.CurrentLevel;
        // The first match wins, so thresholds must be configured in ascending order. With 5 and
        // 10, level 4 gets the first band, level 5 the second, and level 12 falls through to the
        // last.
        foreach (var band in _balanceConfigs)
        {
            if (band.LevelCutOff > level)
                return band;
        }
        return _balanceConfigs.LastOrDefault() ?? new LevelBalanceConfig();
    }

    /// <summary>A win without the revive makes the next levels harder.</summary>
    public void OnWin()
    {
        // PercentPerWin is a plain factor: 1.1 takes a difficulty of 2 to 2.2.
        if (IsAutomatic && GameManager.Required.CanUseDragon)
            CurrentDifficulty *= Auto.PercentPerWin;
    }

    /// <summary>Giving up after a loss makes them easier.</summary>
    public void OnLoose()
    {
        if (IsAutomatic)
            CurrentDifficulty = MathF.Max(Auto.Start, CurrentDifficulty * Auto.PercentPerLoose);
    }

    protected override void OnCreate() => SurviveAsOnlyInstance();

    private void BuildBands(QuiveraLevelsConfig levels)
    {
        _balanceConfigs.Clear();
        foreach (var (index, cutOff) in levels.LevelDifficultyTreshold.Index())
        {
            // A list shorter than the thresholds repeats its last value, so each needs at least
            // one.
            float From(IReadOnlyList<float> values) => values[Math.Min(index, values.Count - 1)];

            if (cutOff < 0)
                Log.Error("Invalid level treshold !");
            else
                _balanceConfigs.Add(
                    new(
                        cutOff,
                        From(levels.LevelDifficultyValues),
                        From(levels.LevelDamageDifficultyValues),
                        From(levels.LevelSpeedDifficultyValues)
                    )
                );
        }
    }

    /// <summary>The factors for the levels below <paramref name="LevelCutOff"/>.</summary>
    public sealed record LevelBalanceConfig(
        int LevelCutOff = 10,
        float HealthMultiplication = 1f,
        float DmgMultiplication = 1f,
        float SpeedMultiplication = 1f
    );
}
