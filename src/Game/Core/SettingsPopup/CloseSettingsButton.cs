/*
 * Raises the event on a click that makes PopUpSettings hide.
 */
using Tovra.Game.Core.Events;

namespace Tovra.Game.Core.SettingsPopup;

public sealed class CloseSettingsButton : ButtonHandler
{
    protected override void OnButtonClicked() => UIEvents.HideSettings();
}
