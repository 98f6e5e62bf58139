using Tovra.Game.Core.Events;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Rewards.Daily;

/// <summary>The home page's way to the calendar.</summary>
public sealed class DailyRewardsMenuButton : Component
{
    /// <summary>Shown while a reward is waiting.</summary>
    public required Node Badge { get; init; }

    public void OnClick() => UIEvents.ShowOnDailyReward();

    protected override void OnFirstFrame() => Node.Active = DailyRewardsManager.Required.IsEnabled;

    protected override void OnUpdate() => Badge.Active = DailyRewardsManager.Required.IsRewardAvailable;
}
