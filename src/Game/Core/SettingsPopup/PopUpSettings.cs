/*
 * Subscribes to the show and hide events on the first frame, then hides until the settings are
 * asked for.
 */
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Screens;

namespace Tovra.Game.Core.SettingsPopup;

/// <summary>The player's settings.</summary>
public sealed class PopUpSettings : BaseScreen
{
    protected override void OnFirstFrame()
    {
        UIEvents.OnShowSettings.Listen(this, Show);
        UIEvents.OnHideSettings.Listen(this, Hide);
        Hide();
    }
}
