using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using Tovra.Platform.UI;

namespace Tovra.Game.Core.Effects;

/// <summary>Fades in the canvas group of its node, and gives the node one when it has none.</summary>
public sealed class FadeIn : TimedEntryEffect
{
    public void Fade() => Play();

    protected override Tween Animate()
    {
        var group = Node.Get<CanvasGroup>() ?? Node.Attach(new CanvasGroup());
        group.Alpha = 0f;
        return group.FadeTo(1f, Duration).Delayed(Delay);
    }
}
