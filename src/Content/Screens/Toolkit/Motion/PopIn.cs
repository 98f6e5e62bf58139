using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Content.Screens.Toolkit.Motion;

/// <summary>Springs its node up to full size each time it is shown, paused or not.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.75f;
    private const float Seconds = 0.22f;

    private Tween? _motion;

    protected override void OnEnable()
    {
        Node.SetScale(StartScale);
        _motion = Node.ScaleTo(1f, Seconds).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnDisable() => _motion?.Kill(complete: true);
}
