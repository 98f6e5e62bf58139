using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    /// <summary>Runs the action on every click, for as long as the button lives.</summary>
    public Button OnClick(Action action)
    {
        Clicked.Add(action);
        return this;
    }

    private protected override void OnClicked() => Clicked.Raise();
}
