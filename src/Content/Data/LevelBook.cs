using Tovra.Content.Templates.Enemies;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Core.DataRules;

namespace Tovra.Content.Data;

/// <summary>The waves of every level.</summary>
internal sealed class LevelBook
{
    internal const string File = "levels.json";

    private readonly WaveBook _waves;
    private readonly IReadOnlyDictionary<EnemyType, EnemyEntry> _enemies;

    private LevelBook(DataSet data)
    {
        _waves = data.Read<WaveBook>(WaveBook.File);
        _enemies = EnemyManagers.Rows(data);
        var lists = data.Read<Lists>(File);
        Tutorial = Compose(lists.Tutorial, "tutorial");
        Main = Compose(lists.Main, "main");
        Secondary = Compose(lists.Secondary, "secondary");
        AutoDifficulty = Compose(lists.AutoDifficulty, "autoDifficulty");
    }

    /// <summary>Made when first asked for, so that the data check reaches the levels first.</summary>
    private static readonly Lazy<LevelBook> Built = new(() => new(DataSet.Shipped));

    public static LevelBook Shared => Built.Value;

    public WaveDataSO Tutorial { get; }
    public IReadOnlyList<WaveDataSO> Main { get; }
    public IReadOnlyList<WaveDataSO> Secondary { get; }
    public IReadOnlyList<WaveDataSO> AutoDifficulty { get; }

    /// <summary>Every wave of every level is put together from its formations, and each must make sense.</summary>
    public static void Check(DataSet data) => _ = new LevelBook(data);

    /// <summary>A timed level is won by counting deaths, which those who summon or carry a bomb throw off.</summary>
    private bool UpsetsDeathCount(CellDefinition cell) =>
        _enemies[Enum.Parse<EnemyType>(cell.Name)] is { Summons: not null } or { Drops: not null };

    private WaveDataSO[] Compose(Level[] levels, string list) =>
        levels is []
            ? throw DataFile.Fault(File, list, "it has no levels")
            : [.. levels.Select((level, index) => Compose(level, $"{list}[{index}]"))];

    private WaveDataSO Compose(Level level, string entry)
    {
        if (level.Waves is [])
            throw DataFile.Fault(File, entry, "it has no waves");

        var composed = new WaveDataSO
        {
            WaveDefinitions = [.. level.Waves.Select(wave => _waves.Compose(wave, File, entry))],
            TimedWaves = level.WaveTimer > 0f,
            WaveTimer = level.WaveTimer,
        };
        var cells = composed.WaveDefinitions.SelectMany(wave => wave.CellDefinitions);
        return composed.TimedWaves && cells.FirstOrDefault(UpsetsDeathCount) is { } unfit
            ? throw DataFile.Fault(File, entry, $"a timed level cannot hold a {unfit.Name}")
            : composed;
    }

    internal sealed record Lists(Level Tutorial, Level[] Main, Level[] Secondary, Level[] AutoDifficulty);

    internal sealed record Level(string[] Waves, [property: NotNegative] float WaveTimer = 0f);
}
