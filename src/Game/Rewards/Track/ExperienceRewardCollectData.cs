using System.Text.Json.Serialization;

namespace Tovra.Game.Rewards.Track;

/// <summary>The steps whose rewards have been collected in one season, as they are saved.</summary>
public sealed class ExperienceRewardCollectData
{
    [JsonPropertyName("_collectedNormalLevels")]
    public List<int> CollectedNormalLevels
    {
        get => field ??= [];
        init;
    }

    [JsonPropertyName("_collectedSpecialLevels")]
    public List<int> CollectedSpecialLevels
    {
        get => field ??= [];
        init;
    }

    public List<int> Levels(bool isSpecial) => isSpecial ? CollectedSpecialLevels : CollectedNormalLevels;
}
