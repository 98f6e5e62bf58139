using System.Collections.Immutable;
using System.Globalization;
using Tovra.Desktop.Hosting;

namespace Tovra.Playtest.Driving;

/// <summary>What a run without a window starts from.</summary>
public sealed record GameSetup
{
    public const int DefaultSeed = 1;
    public const string AllFeatures = "all-features";
    public const string LevelMap = "level-map";

    /// <summary>The date and time at which every run begins.</summary>
    public static readonly DateTime StartDate = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>A player who has never started the game.</summary>
    public static GameSetup Fresh => new();

    public int Seed { get; init; } = DefaultSeed;

    /// <summary>The name of a preset in config/, the path of a configuration file, or such a file's JSON itself.</summary>
    public string? Config { get; init; }

    /// <summary>The numbers and texts in the save before the first launch.</summary>
    public ImmutableDictionary<string, object> Save { get; init; } = [];

    /// <summary>Replaces some of the host's services, to script or to watch them.</summary>
    public Func<Host, Host> AdaptHost { get; init; } = host => host;

    /// <summary>A player who has reached that level; the first after the tutorial is 0.</summary>
    /// <remarks>No daily reward is due for a day, so that the calendar does not open over the home page.</remarks>
    public static GameSetup AtLevel(int levelIndex) =>
        Fresh
            .With(PlayerKeys.Level, levelIndex)
            .With(DailyRewardsManager.DAILY_REWARD_LAST_REWARD_DATE, StartDate.AddDays(1));

    public GameSetup With(string key, double number) => this with { Save = Save.SetItem(key, number) };

    public GameSetup With(string key, string text) => this with { Save = Save.SetItem(key, text) };

    public GameSetup With(string key, DateTime date) =>
        With(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));

    public GameSetup WithConfig(string? config) => this with { Config = config };

    internal ConfigFile? ReadConfig() =>
        Config switch
        {
            null => null,
            ['{', ..] => new ConfigFile("the run's configuration", Config),
            _ => ConfigFile.ReadPresets().FirstOrDefault(preset => preset.Name == Config) ?? ConfigReader.Read(Config),
        };
}
