using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Chat;

/// <summary>Lets a feedback line tell the message panel that it has ended.</summary>
public sealed class InformationMessage : Component
{
    public required MessagePanel MessagePanel { get; init; }

    public void UnPauseMessagePanel() => MessagePanel.UnPauseMenu();
}
