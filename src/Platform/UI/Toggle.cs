using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    /// <summary>Shown while the switch is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>Shown while the switch is off.</summary>
    public Node? OffMark { get; init; }

    /// <summary>Raised on every change of <see cref="IsOn"/>, by the player or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetSilently(value);
            Changed.Raise(value);
        }
    }

    /// <summary>Sets the switch without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }

    protected override void OnCreate() => SetSilently(_isOn);

    private protected override void OnClicked() => IsOn = !IsOn;
}
