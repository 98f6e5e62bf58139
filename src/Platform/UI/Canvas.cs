using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>The root of a tree of widgets. One inside another lifts its branch out of the tree order and its clips.</summary>
public sealed class Canvas : Widget
{
    public const float Width = 1080f;
    public const float Height = 1920f;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole screen, whose lower left corner is the origin.</summary>
    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>A higher order draws on top; among equals, the younger canvas does.</summary>
    public int SortOrder { get; set; }

    /// <summary>A new root that covers the screen.</summary>
    public static Canvas Create(string name, int sortOrder = 0)
    {
        var canvas = new RectNode(name).Attach(new Canvas { SortOrder = sortOrder });
        canvas.CoverScreen();
        return canvas;
    }

    protected override void OnCreate()
    {
        if (Node.Parent is not RectNode)
            CoverScreen();
        Engine.Current.UI.Canvases.Add(this);
    }

    protected override void OnDestroy() => Engine.Current.UI.Canvases.Remove(this);

    private void CoverScreen() => (Rect.Size, Rect.AnchoredPosition) = (Size, Size * Rect.Pivot);
}
