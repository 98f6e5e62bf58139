using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Effects;

/// <summary>Swells and shrinks its node, over and over, to ask for a tap.</summary>
public sealed class PulseAnimation : Component
{
    private const float Swell = 1.06f;
    private const float Seconds = 0.4f;

    private Tween? _pulse;

    /// <summary>Takes the node back to its own size, and starts from there or stays.</summary>
    public void SetPlaying(bool playing)
    {
        _pulse?.Kill();
        Node.SetScale(1f);
        _pulse = playing ? Node.ScaleTo(Swell, Seconds).Looped(yoyo: true) : null;
    }
}
