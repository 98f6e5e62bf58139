using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Core.Effects;

/// <summary>Deactivates its object a while after it appears, or as soon as a parent is hidden.</summary>
public sealed class AutoHider : Component
{
    private double _shownAt;

    /// <summary>Seconds of game time.</summary>
    public float Duration { get; set; }

    protected override void OnEnable() => _shownAt = Time.Elapsed;

    protected override void OnDisable() => Node.Active = false;

    protected override void OnUpdate()
    {
        if (Time.Elapsed - _shownAt >= Duration)
            Node.Active = false;
    }
}
