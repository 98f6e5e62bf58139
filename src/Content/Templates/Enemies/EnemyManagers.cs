/*
 * Reads the enemies' data and builds the nodes that hold the configuration, the level balance and
 * the wave generator. Configuration and Rows both go through ReadConfigs, which checks the names
 * before anything uses them. The generator takes its enemy definitions from EnemyCatalog, which in
 * turn gets its rows from here.
 */
using System.Numerics;
using Tovra.Content.Data;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Templates.Enemies;

/// <summary>The long-lived managers that decide which enemies come, and how strong they are.</summary>
internal static class EnemyManagers
{
    internal const string File = "enemies.json";

    public static EnemiesConfiguration Configuration() =>
        new Node("Enemies").Attach(
            new EnemiesConfiguration { EnemyConfigs = [.. ReadConfigs(DataSet.Shipped).Select(row => row.ToConfig())] }
        );

    /// <summary>The row of each enemy type, with its abilities' numbers.</summary>
    public static IReadOnlyDictionary<EnemyType, EnemyEntry> Rows(DataSet data) =>
        ReadConfigs(data).ToDictionary(row => row.Type);

    public static LevelBalanceController Balance() => new Node("LevelBalance").Attach(new LevelBalanceController());

    /// <summary>
    /// Definitions reads the row of every enemy type during this call, while the units themselves
    /// are made later from the templates.
    /// </summary>
    public static LevelPatternGenerator Generator() =>
        new Node("Waves").Attach(
            new LevelPatternGenerator
            {
                RevampedEnemyData = EnemyCatalog.Definitions(),
                QuiveraTutorialWave = LevelBook.Shared.Tutorial,
                QuiveraWaveDefinitions = LevelBook.Shared.Main,
                EarlyLevelsWaveDefinitions = LevelBook.Shared.Secondary,
                AutoDifficultyWaveDefinitions = LevelBook.Shared.AutoDifficulty,
                StartPosition = new Vector3(0f, 0f, -48f),
                MaxWidth = WaveBook.Columns,
                XSpacing = 0.9f,
                YSpacing = 2f,
            }
        );

    /// <summary>Exactly one row for each enemy type, and none for a type that the game does not know.</summary>
    public static EnemyEntry[] ReadConfigs(DataSet data)
    {
        var configs = data.Read<EnemyEntry[]>(File);
        var (types, named) = (Enum.GetNames<EnemyType>(), configs.Select(config => config.Name));
        // Unknown names are checked first, since a misspelt name also leaves its real type
        // missing, and the misspelling is the more useful fault to report. The comparison is
        // exact, so a difference in case counts as unknown.
        if (named.Except(types).FirstOrDefault() is { } unknown)
            throw DataFile.Fault(File, unknown, "there is no such enemy type");
        // With no repeated name the default pair has a null key, so the pattern does not match.
        if (named.CountBy(name => name).FirstOrDefault(count => count.Value > 1) is { Key: { } twice })
            throw DataFile.Fault(File, twice, "the type has a second row; it takes one");
        if (types.Except(named).FirstOrDefault() is { } missing)
            throw DataFile.Fault(File, missing, "the type has no entry");
        return configs;
    }
}
