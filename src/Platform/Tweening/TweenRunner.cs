namespace Tovra.Platform.Tweening;

/// <summary>Moves the playing tweens on, oldest first, so that the newest has the last word on a value.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested)
                Log.Guard(_tweens[i], static tween => tween.Advance());
        }
        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }

    public void KillAllOn(ISceneObject target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Target == target && !_tweens[i].IsNested)
                _tweens[i].Kill(complete);
        }
    }
}
