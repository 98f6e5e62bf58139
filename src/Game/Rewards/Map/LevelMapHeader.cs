/*
 * Writes the current area's name and the player's place in it, again at each menu page switch.
 * With the revamp config off, OnCreate hides the node and does not listen.
 */
using Tovra.Game.Core.Configuration;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Player;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Rewards.Map;

/// <summary>The home page's line on the area that the player is in, and how far.</summary>
public sealed class LevelMapHeader : Component
{
    public required Label AreaName { get; init; }
    public required Label AreaCounter { get; init; }

    public void Refresh()
    {
        var (config, level) = (RemoteConfigLoader.LevelMapConfig, DataManager.CurrentLevel);
        // Names repeat once they run out: with 3 names, level 42 lies in area 4 and takes name 1.
        AreaName.Text = config.AreaNames[MapAreas.AreaOf(level) % config.AreaNames.Count];
        // Level index -1, the tutorial, has slot -1 and so counts as 0.
        AreaCounter.Text = $"{MapAreas.SlotOf(level) + 1}/{config.LevelsPerZone}";
    }

    protected override void OnCreate()
    {
        if (!RemoteConfigLoader.RevampConfig.IsEnabled)
        {
            Node.Active = false;
            return;
        }

        UIEvents.OnScrollMenuSwitch.Listen(this, _ => Refresh());
        Refresh();
    }
}
