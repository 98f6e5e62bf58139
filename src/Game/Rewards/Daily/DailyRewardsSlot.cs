using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Daily;

/// <summary>One day on the calendar.</summary>
public class DailyRewardsSlot : Component
{
    public required Image RewardImage { get; init; }
    public required Label DayText { get; init; }
    public required Label QuantityText { get; init; }

    /// <summary>The mark on a collected day.</summary>
    public required Node UnlockedImage { get; init; }

    public required Node CollectedParent { get; init; }
    public required Node CurrentParent { get; init; }
    public required Node NotCollectedParent { get; init; }

    public virtual void Init(DailyRewardData data, int day, RewardState state)
    {
        CurrentParent.Active = state == RewardState.CURRENT;
        CollectedParent.Active = UnlockedImage.Active = state == RewardState.COLLECTED;
        NotCollectedParent.Active = state == RewardState.LOCKED;

        RewardImage.Sprite = data.Chest?.IconClosed ?? data.Visual;
        DayText.Text = $"Day {day}";
        QuantityText.Text = data.Quantity > 1 ? $"x{data.Quantity}" : "";
    }
}
