using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Daily;

/// <summary>What a day of the calendar shows: its reward, and a ground for each of its three states.</summary>
public sealed record DayParts
{
    public required Image RewardImage { get; init; }
    public required Label DayText { get; init; }
    public required Label QuantityText { get; init; }

    /// <summary>The mark on a collected day.</summary>
    public required Node UnlockedImage { get; init; }

    public required Node CollectedParent { get; init; }
    public required Node CurrentParent { get; init; }
    public required Node NotCollectedParent { get; init; }
}
