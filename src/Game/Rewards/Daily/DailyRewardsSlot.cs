/*
 * Shows one calendar day in one of three states, with Init switching on the parts of that state
 * and switching off the others. The calendar screen calls Init as it builds the days, and later
 * turns on UnlockedImage by itself when the day is collected.
 */
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Daily;

/// <summary>One day on the calendar.</summary>
public class DailyRewardsSlot : Component
{
    public required DayParts Parts { get; init; }

    public Image RewardImage => Parts.RewardImage;
    public Label DayText => Parts.DayText;
    public Label QuantityText => Parts.QuantityText;

    /// <inheritdoc cref="DayParts.UnlockedImage"/>
    public Node UnlockedImage => Parts.UnlockedImage;

    public Node CollectedParent => Parts.CollectedParent;
    public Node CurrentParent => Parts.CurrentParent;
    public Node NotCollectedParent => Parts.NotCollectedParent;

    public virtual void Init(DailyRewardData data, int day, RewardState state)
    {
        CurrentParent.Active = state == RewardState.CURRENT;
        CollectedParent.Active = UnlockedImage.Active = state == RewardState.COLLECTED;
        NotCollectedParent.Active = state == RewardState.LOCKED;

        // Chest is null on a coin day, which falls back to the day's own picture.
        RewardImage.Sprite = data.Chest?.IconClosed ?? data.Visual;
        DayText.Text = $"Day {day}";
        QuantityText.Text = data.Quantity > 1 ? $"x{data.Quantity}" : "";
    }
}
