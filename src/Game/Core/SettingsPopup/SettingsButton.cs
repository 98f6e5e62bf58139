/*
 * Raises the event on a click that makes PopUpSettings show itself.
 */
using Tovra.Game.Core.Events;

namespace Tovra.Game.Core.SettingsPopup;

/// <summary>Opens the settings.</summary>
public sealed class SettingsButton : ButtonHandler
{
    protected override void OnButtonClicked() => UIEvents.ShowSettings();
}
