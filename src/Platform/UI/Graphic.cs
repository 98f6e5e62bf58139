using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Tweening;

namespace Tovra.Platform.UI;

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : Widget, IFadable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether it stops the pointer, visible or not. Images start with this on, labels with it off.</summary>
    public bool RaycastTarget { get; set; }

    internal override bool TakesHits => RaycastTarget;

    internal virtual bool ShowsWithin(Rect clip) => !Rect.CanvasRect.Intersect(clip).IsEmpty;

    internal virtual void Draw(List<DrawItem> items, float alpha, Rect clip) =>
        items.Add(new DrawItem(this, alpha, clip));
}
