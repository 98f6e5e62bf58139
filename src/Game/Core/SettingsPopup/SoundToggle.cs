/*
 * Binds a settings switch to DataManager.Sounds, read whenever the switch is shown and written
 * whenever it changes.
 */
using Tovra.Game.Core.Player;

namespace Tovra.Game.Core.SettingsPopup;

public sealed class SoundToggle : ToggleHandler
{
    protected override bool StoredValue => DataManager.Sounds;

    public void SetSoundSystem(bool isActive) => DataManager.Sounds = isActive;

    protected override void Store(bool isOn) => SetSoundSystem(isOn);
}
