using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>A widget that the player operates. Its whole rectangle takes the pointer, with or without a graphic.</summary>
public abstract class Control : Widget, IPressHandler
{
    /// <summary>When off, the control still stops the pointer but does not react.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            IsPressed = false;
            InteractableChanged.Raise(value);
        }
    } = true;

    /// <summary>True from a press until its release, or until the press is called off.</summary>
    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            PressedChanged.Raise(value);
        }
    }

    public Signal<bool> InteractableChanged { get; } = new();

    public Signal<bool> PressedChanged { get; } = new();

    /// <summary>Active, enabled, interactable and in no locked group.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && !IsInLockedGroup(Node);

    internal override bool TakesHits => true;

    void IPressHandler.OnPress() => IsPressed = IsUsable;

    void IPressHandler.OnRelease(bool clicked)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (clicked && wasPressed)
            Click();
    }

    /// <summary>Does what a click does, provided that the control is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClicked();
    }

    /// <summary>When the press after one on this control lands elsewhere.</summary>
    internal virtual void OnDeselected() { }

    protected override void OnDisable() => IsPressed = false;

    private protected virtual void OnClicked() { }

    private static bool IsInLockedGroup(Node? node) =>
        node is not null
        && (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false } || IsInLockedGroup(node.Parent));
}
