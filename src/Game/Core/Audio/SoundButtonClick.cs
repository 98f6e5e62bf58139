using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Audio;

/// <summary>Plays a named sound whenever the button on its node is clicked.</summary>
public sealed class SoundButtonClick : Component
{
    public string SoundName { get; set; } = SoundNames.Click;

    public void OnClick()
    {
        if (Enabled)
            AudioManager.Instance?.Play(SoundName);
    }

    protected override void OnCreate() => Node.Require<Button>().Clicked.Listen(this, OnClick);
}
