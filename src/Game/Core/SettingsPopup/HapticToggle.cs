/*
 * Ties a toggle to the stored haptics flag, which DataManager saves as soon as it changes.
 */
using Tovra.Game.Core.Player;

namespace Tovra.Game.Core.SettingsPopup;

public sealed class HapticToggle : ToggleHandler
{
    protected override bool StoredValue => DataManager.Haptics;

    public void SetHapticSystem(bool isActive) => DataManager.Haptics = isActive;

    protected override void Store(bool isOn) => SetHapticSystem(isOn);
}
