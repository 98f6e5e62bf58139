using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;

namespace Tovra.Platform.Graphics;

/// <summary>Something flat and unlit that stands in the 3D world, scaled by its node.</summary>
public abstract class WorldGraphic : Component, IFadable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Facing Facing { get; init; }

    /// <summary>Whether it shows through whatever stands in front of it, as a health bar does.</summary>
    public bool OnTop { get; init; }

    /// <summary>A higher order is drawn over a lower one; within one order, the nearer over the farther.</summary>
    public int Order { get; init; }

    protected override void OnEnable() => Engine.Current.Visible.Graphics.Add(this);

    protected override void OnDisable() => Engine.Current.Visible.Graphics.Remove(this);
}
