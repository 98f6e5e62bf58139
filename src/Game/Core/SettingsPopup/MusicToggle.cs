/*
 * Ties a toggle to the stored music flag and applies each change to the music's volume.
 */
using Tovra.Game.Core.Audio;
using Tovra.Game.Core.Player;
using Tovra.Platform.Audio;

namespace Tovra.Game.Core.SettingsPopup;

public sealed class MusicToggle : ToggleHandler
{
    protected override bool StoredValue => DataManager.Music;

    public void SetSoundSystem(bool isActive)
    {
        DataManager.Music = isActive;
        // The volume is in decibels, so 0 means unattenuated, not silent.
        MusicManager.Instance?.SetMusicVolumeTo(isActive ? 0f : Decibels.Silence);
    }

    protected override void Store(bool isOn) => SetSoundSystem(isOn);
}
