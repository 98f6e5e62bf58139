using Tovra.Game.Core.DataRules;
using Tovra.Game.Rewards.Experience;

namespace Tovra.Game.Rewards.Missions;

/// <summary>A goal and its reward. Both scale with the group's duration, in hours, and shrink with the castle level.</summary>
/// <param name="Description">A format text whose {0} is the target.</param>
/// <param name="Requirement">The factor of the target.</param>
/// <param name="Value">The factor of a coin or gem reward.</param>
public sealed record MissionSO(
    [property: Identifies(typeof(MissionSO))] string ID,
    string Name,
    string Description,
    MissionType Type,
    [property: Positive] float Requirement,
    MissionRewardType RewardType,
    [property: NotNegative] float Value = 0f
)
{
    /// <summary>A group that lasts longer than this many hours is a weekly one.</summary>
    public const int LongestDaily = 48;

    private const int SmallestTarget = 2;

    private static float ShownCastleLevel => XPManager.Required.CurrentLevel() + 1f;

    public int GetTarget(int duration)
    {
        var scale =
            Type == MissionType.UpgradeCard ? duration / Discount(duration) / ShownCastleLevel : Scale(duration);
        return Math.Max(SmallestTarget, (int)(scale * Requirement));
    }

    /// <summary>The two lesser chests are one kind better in a weekly group.</summary>
    public MissionRewardType GetRewardType(int duration) =>
        duration > LongestDaily && RewardType is MissionRewardType.WooodenChest or MissionRewardType.SilverChest
            ? RewardType + 1
            : RewardType;

    public int GetReward(int duration) =>
        RewardType is MissionRewardType.Coins or MissionRewardType.Gems ? (int)(Scale(duration) * Value) : 1;

    private static float Discount(int duration) => duration > LongestDaily ? 3f : 1f;

    private static float Scale(int duration) => (1f / ShownCastleLevel + 1f) * duration / Discount(duration);
}
