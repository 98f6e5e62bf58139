using System.Numerics;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>A component of the interface, which lives on a <see cref="RectNode"/>.</summary>
public abstract class Widget : Component
{
    public RectNode Rect => (RectNode)Node;

    /// <summary>Whether the pointer stops at this widget or passes through it.</summary>
    internal virtual bool TakesHits => false;

    /// <summary>True when the point of the canvas lies on this widget.</summary>
    internal virtual bool Covers(Vector2 point) =>
        !Rect.CanvasRect.IsEmpty && Rect.Rect.Contains(Rect.CanvasToLocal(point));
}
