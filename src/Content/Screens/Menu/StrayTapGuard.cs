using Tovra.Platform.Input;
using Tovra.Platform.Timing;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Menu;

/// <summary>Locks its buttons for a moment after a tap on something that covered them, such as a popup that has closed.</summary>
internal sealed class StrayTapGuard : Widget
{
    private const float Seconds = 0.35f;

    private bool _isPressElsewhere;
    private double _lockedUntil;

    public required CanvasGroup Group { get; init; }

    /// <summary>Locks after taps on its own buttons too, and on being shown: for buttons that pay and stay on screen.</summary>
    public bool AfterEveryTap { get; init; }

    protected override void OnEnable()
    {
        if (AfterEveryTap)
            Lock();
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            _isPressElsewhere = UIInput.Selected?.IsWithin(Node) == false;
        if (Pointer.WentUp && (_isPressElsewhere || AfterEveryTap) && Rect.CanvasRect.Contains(Pointer.Position))
            Lock();

        Group.Interactable = Time.UnscaledElapsed >= _lockedUntil;
    }

    private void Lock() => (_lockedUntil, Group.Interactable) = (Time.UnscaledElapsed + Seconds, false);
}
