namespace Tovra.Content.Screens;

/// <summary>Locks a screen's buttons for a moment after it is shown, so that a tap meant for what came before presses none.</summary>
public sealed class TapGuard : Component
{
    private const float Seconds = 0.35f;

    protected override void OnEnable() => Run(Guard(Node.Get<CanvasGroup>() ?? Node.Attach(new CanvasGroup())));

    private static IEnumerable<Wait> Guard(CanvasGroup group)
    {
        group.Interactable = false;
        yield return Wait.RealSeconds(Seconds);
        group.Interactable = true;
    }
}
