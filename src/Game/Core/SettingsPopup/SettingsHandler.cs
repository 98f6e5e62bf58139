using Tovra.Platform.Diagnostics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.SettingsPopup;

/// <summary>Base of every control of the settings.</summary>
public abstract class SettingsHandler : Component
{
    private const string RequireListSubElementWarning = "A SettingsHandler requires a ListSubElement to use IsActive";

    private ListSubElement? _subElement;

    /// <summary>Whether the control is offered; setting it shows or hides the <see cref="ListSubElement"/> around it.</summary>
    public bool IsActive
    {
        get;
        protected set
        {
            field = value;
            _subElement ??= Node.GetInParents<ListSubElement>();
            if (_subElement is null)
                Log.Warning($"{RequireListSubElementWarning}: {Node}");
            else
                _subElement.Node.Active = value;
        }
    } = true;

    /// <summary>Connects the handler to its control.</summary>
    protected abstract void Initialize();

    /// <summary>Brings the control up to date, each time it is shown.</summary>
    protected virtual void Refresh() => IsActive = true;

    protected override void OnCreate() => Initialize();

    protected override void OnEnable() => Refresh();
}
