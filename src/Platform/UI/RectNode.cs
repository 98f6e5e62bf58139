using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>A node of the interface: a rectangle tied to its parent's by anchors, in canvas units with y up.</summary>
public sealed class RectNode(string name) : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchoredPosition;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point of its own rectangle that the node's position, rotation and scale refer to.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The width and height, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The upright rectangle that the node covers on the canvas, scale and rotation included.</summary>
    public Rect CanvasRect
    {
        get
        {
            ref readonly var matrix = ref WorldMatrix;
            var center = ToWorld(new Vector3(Rect.Center, 0f)).XY;
            var half =
                (
                    Vector2.Abs(new(matrix.M11, matrix.M12)) * Rect.Width
                    + Vector2.Abs(new(matrix.M21, matrix.M22)) * Rect.Height
                ) * 0.5f;
            return new Rect(center - half, center + half);
        }
    }

    /// <summary>Keeps the parent's layout group from placing this node.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>A canvas that belongs to something in the world stays on the screen, wherever that goes.</summary>
    private protected override Node? Space => Parent is RectNode || Get<Canvas>() is null ? Parent : null;

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint => ParentRect.Min + AnchorMin * ParentRect.Size + AnchorSpan * Pivot;

    /// <summary>A point of the canvas in the node's own space.</summary>
    public Vector2 CanvasToLocal(Vector2 point) => ToLocal(new Vector3(point, 0f)).XY;

    /// <summary>Sets the size about the pivot or, while that is in the middle, about the side or corner it is anchored to.</summary>
    public void Resize(Vector2 size)
    {
        if (Pivot == Middle)
            AnchoredPosition += (Middle - (AnchorMin + AnchorMax) * 0.5f) * (size - Size);
        Size = size;
    }

    private protected override void OnParentChanged() => Refit();

    private protected override void OnLocalPositionSet() => _anchoredPosition = LocalPosition.XY - AnchorPoint;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refit();
    }

    private void Refit()
    {
        PlaceLocally(new Vector3(AnchorPoint + _anchoredPosition, LocalPosition.Z));

        var size = AnchorSpan + SizeDelta;
        var rect = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Refit();
    }
}
