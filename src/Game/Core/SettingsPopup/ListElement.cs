using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.SettingsPopup;

/// <summary>A row of the settings, which stays only while one of its controls is offered.</summary>
public sealed class ListElement : Component
{
    private SettingsHandler[] _handlers = [];

    public bool IsAnyHandlersActive() => _handlers.Any(handler => handler.IsActive);

    protected override void OnCreate() => _handlers = [.. Node.GetInChildren<SettingsHandler>(includeInactive: true)];

    protected override void OnEnable() => Node.Active = IsAnyHandlersActive();
}
