using Tovra.Platform.Tweening;

namespace Tovra.Game.Core.Menu;

/// <summary>One motion of a tab that is chosen.</summary>
/// <param name="pose">Shows the tab that far along, from 0 at rest to 1.</param>
public sealed class TabAnimation(Action<float> pose, float seconds, Ease ease)
{
    private Tween? _tween;

    /// <summary>Plays it, unless it has been played since it was last rewound.</summary>
    public void Play() => _tween ??= Tween.Value(0f, 1f, seconds, pose).Eased(ease);

    public void Rewind()
    {
        _tween?.Kill();
        _tween = null;
        pose(0f);
    }
}
