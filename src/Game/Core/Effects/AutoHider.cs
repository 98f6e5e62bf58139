namespace Tovra.Game.Core.Effects;

/// <summary>Deactivates its object a while after it appears, or as soon as a parent is hidden.</summary>
public sealed class AutoHider : Component
{
    /// <summary>Seconds of game time.</summary>
    public float Duration { get; set; }

    protected override void OnEnable() => Run(HideLater());

    protected override void OnDisable() => Node.Active = false;

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(Duration);
        Node.Active = false;
    }
}
