using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Picker;

/// <summary>A button that puts a panel away.</summary>
public sealed class Quit : Component
{
    public required Node ToSetUnactive { get; init; }

    public void OnClick() => ToSetUnactive.Active = false;
}
