using System.Text.Json;
using System.Text.Json.Serialization;
using Tovra.Platform.Storage;

namespace Tovra.Game.Core.Configuration;

/// <summary>Every configuration record. A file has the same shape and lists only what differs from the defaults.</summary>
public sealed class GameConfig
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
    };

    public RevampConfig RevampConfig { get; init; } = new();
    public OrganiseDefenseConfig OrganiseDefenseConfig { get; init; } = new();
    public LevelMapConfig LevelMapConfig { get; init; } = new();
    public UpgradebaleCardsConfig UpgradebaleCards { get; init; } = new();
    public AutoDifficulty AutoDifficulty { get; init; } = new();
    public QuiveraLevelsConfig QuiveraLevels { get; init; } = new();
    public IAPShopConfig IAPShopConfig { get; init; } = new();
    public CameraControlConfig CameraControlConfig { get; init; } = new();
    public FasterArrowsConfig FasterArrowsConfig { get; init; } = new();
    public BoosterConfig BoosterConfig { get; init; } = new();
    public BannerTriggerConfig BannerTriggerConfig { get; init; } = new();
    public SpecialAttackConfig SpecialAttackConfig { get; init; } = new();
    public AFKPopUpConfig AFKPopUpConfig { get; init; } = new();
    public ExperienceTreeConfig ExperienceTreeConfig { get; init; } = new();
    public MissionsConfig MissionConfig { get; init; } = new();

    /// <summary>Reads and checks a file. It needs no running engine, so a host can call it before it opens a window.</summary>
    /// <exception cref="ConfigException">The text is malformed, or a field is unknown or holds an unusable value.</exception>
    public static GameConfig Parse(ConfigFile file)
    {
        try
        {
            var config =
                JsonSerializer.Deserialize<GameConfig>(file.Text, Strict)
                ?? throw new ConfigException(file, "is not a JSON object.");
            return ConfigLimits.FindBreach(config) is { } breach ? throw new ConfigException(file, breach) : config;
        }
        catch (JsonException exception)
        {
            throw new ConfigException(file, Describe(exception));
        }
    }

    private static string Describe(JsonException exception)
    {
        var field = exception.Path?.TrimStart('$', '.');
        var place = $"line {exception.LineNumber + 1}";
        if (string.IsNullOrEmpty(field))
            return $"is not a well-formed JSON object ({place}).";

        // The reader's own exception is wrapped when the text, and not its meaning, is at fault.
        return exception.InnerException is JsonException
            ? $"is malformed at {field} ({place})."
            : $"{field} is unknown, repeated or holds the wrong kind of value ({place}).";
    }
}
