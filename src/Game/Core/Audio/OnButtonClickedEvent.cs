using Tovra.Platform.Devices;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Audio;

/// <summary>Gives a light vibration when any usable button is pressed.</summary>
public sealed class OnButtonClickedEvent : Component
{
    protected override void OnUpdate()
    {
        if (Pointer.WentDown && UIInput.Selected?.Get<Button>() is { IsUsable: true })
            Haptics.Light();
    }
}
