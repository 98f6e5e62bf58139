using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Content.Screens.Toolkit.Motion;

/// <summary>Turns its node face up, like a card, each time it is shown, paused or not.</summary>
public sealed class FlipIn : Component
{
    private const float Seconds = 0.35f;

    private Tween? _motion;

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector3(0f, 1.2f, 1f);
        _motion = Node.ScaleTo(1f, Seconds).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnDisable() => _motion?.Kill(complete: true);
}
