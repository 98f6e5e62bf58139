using Tovra.Game.Core.Events;
using Tovra.Platform.Publisher;

namespace Tovra.Game.Core.SettingsPopup;

/// <summary>Leaves the settings for the SDK's consent panel.</summary>
public sealed class WithdrawConsentButton : ButtonHandler
{
    protected override void OnButtonClicked()
    {
        Pellix.ShowGDPRSettings();
        UIEvents.HideSettings();
    }
}
