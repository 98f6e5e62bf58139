namespace Tovra.Content.Screens.Menu;

/// <summary>Locks its buttons for a moment after a tap on something that covered them, such as a popup that has closed.</summary>
internal sealed class StrayTapGuard : Widget
{
    private const float Seconds = 0.35f;

    private bool _isPressElsewhere;
    private double _lockedUntil;

    public required CanvasGroup Group { get; init; }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            _isPressElsewhere = UIInput.Selected?.IsWithin(Node) == false;
        if (Pointer.WentUp && _isPressElsewhere && Rect.CanvasRect.Contains(Pointer.Position))
            _lockedUntil = Time.UnscaledElapsed + Seconds;

        Group.Interactable = Time.UnscaledElapsed >= _lockedUntil;
    }
}
