using Tovra.Platform.Diagnostics;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Tweening;

/// <summary>Moves the playing tweens on, oldest first, so that the newest has the last word on a value.</summary>
internal sealed class TweenRunner
{
    private readonly Roster<Tween> _tweens = new();

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        foreach (var tween in _tweens)
        {
            if (!tween.IsNested)
                Log.Guard(tween, static tween => tween.Advance());
            if (tween.IsNested || !tween.IsPlaying)
                _tweens.Remove(tween);
        }
    }

    public void KillAllOn(ISceneObject target, bool complete)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill(complete);
        }
    }
}
