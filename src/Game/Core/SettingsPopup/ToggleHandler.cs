/*
 * Loads the subclass's stored value into the switch on each enable, and hands each change back to
 * the subclass to store.
 */
using Tovra.Game.Core.Audio;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.SettingsPopup;

/// <summary>Ties the switch on its node to a stored setting.</summary>
public abstract class ToggleHandler : SettingsHandler
{
    protected abstract bool StoredValue { get; }

    private Toggle Toggle => Node.Require<Toggle>();

    protected abstract void Store(bool isOn);

    protected override void Initialize() => Toggle.Changed.Listen(this, OnButtonClicked);

    protected override void Refresh()
    {
        base.Refresh();
        // Set silently, so that showing the stored value does not store it again or play the
        // click.
        Toggle.SetSilently(StoredValue);
    }

    private void OnButtonClicked(bool isSelected)
    {
        Store(isSelected);
        AudioManager.Instance?.Play(SoundNames.Click);
    }
}
