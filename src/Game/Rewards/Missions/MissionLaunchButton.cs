using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Rewards.Experience;
using Tovra.Game.Rewards.Track;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Rewards.Missions;

/// <summary>The home page's way to the missions and the reward track, once the castle is high enough.</summary>
public sealed class MissionLaunchButton : Component
{
    public required Node Notification { get; init; }

    protected override void OnCreate()
    {
        UIEvents.OnScrollMenuSwitch.Listen(this, _ => Check());
        Check();
    }

    private void Check()
    {
        var config = RemoteConfigLoader.MissionConfig;
        Node.Active = config.IsEnabled && XPManager.Required.CurrentLevel() >= config.ActivationLevel;
        Notification.Active =
            Node.Active
            && (MissionManager.Required.ItemToCollect() || ExperienceRewardManager.Required.ItemToCollect());
    }
}
