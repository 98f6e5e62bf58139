using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>What the groups and clip areas above a widget impose on it.</summary>
internal readonly record struct Inherited(float Alpha, Rect Clip, bool BlocksInput)
{
    private static Inherited Nothing => new(1f, Canvas.Area, true);

    /// <summary>What a canvas starts with: the groups above it count, their clips do not.</summary>
    public static Inherited Above(Node node) =>
        node.Parent is { } parent ? Above(parent).Through(parent) with { Clip = Canvas.Area } : Nothing;

    /// <summary>This, with the node's own group and clip area added.</summary>
    public Inherited Through(Node node)
    {
        var (alpha, clip, blocksInput) = this;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is CanvasGroup { Enabled: true } group)
                (alpha, blocksInput) = (alpha * float.Clamp01(group.Alpha), blocksInput && group.BlocksInput);
            else if (node.Components[i] is ClipArea { Enabled: true } area)
                clip = clip.Intersect(area.Rect.CanvasRect);
        }
        return new Inherited(alpha, clip, blocksInput);
    }
}
