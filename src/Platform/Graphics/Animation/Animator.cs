using Tovra.Platform.Diagnostics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Platform.Graphics.Animation;

/// <summary>A component that the engine moves on by game time, once a frame, while it is active and enabled.</summary>
public abstract class Animator : Component
{
    /// <summary>Playback rate; 1 plays clips as authored.</summary>
    public float Speed { get; set; } = 1f;

    internal static void AdvanceAll(Roster<Animator> animators)
    {
        foreach (var animator in animators)
            Log.Guard(animator, static self => self.Advance(Time.Delta * self.Speed));
    }

    protected override void OnEnable() => Engine.Current.Animators.Add(this);

    protected override void OnDisable() => Engine.Current.Animators.Remove(this);

    private protected abstract void Advance(float seconds);
}
