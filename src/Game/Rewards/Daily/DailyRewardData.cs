using Tovra.Game.Rewards.Chests;
using Tovra.Platform.Graphics;

namespace Tovra.Game.Rewards.Daily;

/// <summary>One day of the calendar: that many coins, or that kind of chest.</summary>
public sealed record DailyRewardData(RewardType Type, Sprite Visual, string ChestID, int Quantity)
{
    public ChestConfig? Chest => Type == RewardType.CHEST ? ChestsManager.Required.GetConfigFromID(ChestID) : null;
}
