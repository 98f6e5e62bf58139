using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.SettingsPopup;

/// <summary>Acts on the button of its node.</summary>
public abstract class ButtonHandler : SettingsHandler
{
    protected abstract void OnButtonClicked();

    protected override void Initialize() => Node.Require<Button>().Clicked.Listen(this, OnButtonClicked);
}
