using System.Numerics;
using Tovra.Platform;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Playtest.Driving;

/// <summary>What a player can read and reach in the running game's interface.</summary>
public static class Sight
{
    private const float FaintestLegible = 0.1f;

    /// <summary>Where a target is tried, as shares of its rectangle: the middle first.</summary>
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>The labels that are on screen and that nothing opaque hides, back to front.</summary>
    public static List<Label> Labels()
    {
        var labels = new List<(Label Label, Rect Shown)>();
        foreach (var (graphic, groupAlpha, clip) in Engine.Current.UI.BuildDrawList())
        {
            var (shown, alpha) = (graphic.Rect.CanvasRect.Intersect(clip), graphic.Alpha * groupAlpha);
            if (graphic is Label { Text.Length: > 0 } label && alpha >= FaintestLegible)
                labels.Add((label, shown));
            else if (graphic is Image { RaycastTarget: true, FillAmount: 1f } && alpha >= 1f)
                labels.RemoveAll(below => shown.Contains(below.Shown.Min) && shown.Contains(below.Shown.Max));
        }
        return labels.ConvertAll(entry => entry.Label);
    }

    /// <summary>The controls that a tap can reach and work.</summary>
    public static List<Control> Controls() =>
        Stage.FindAll<Control>().FindAll(control => control.IsUsable && TapPoint(control.Node) is not null);

    /// <summary>The active nodes of the interface that bear this label, then those of this name, on screen or not.</summary>
    public static IEnumerable<Node> Matching(string target) =>
        Stage
            .FindAll<Label>()
            .Where(label => label.Text.Equals(target, StringComparison.OrdinalIgnoreCase))
            .Select(label => label.Node)
            .Concat(
                Stage
                    .FindAll<Canvas>()
                    .SelectMany(canvas => canvas.Node.Tree(includeInactive: false))
                    .Where(node => node.Name == target)
            );

    /// <summary>A point of the node where a press is heard by it, by what holds it or by what it holds.</summary>
    public static Vector2? TapPoint(Node node) =>
        FindPoint(
            node,
            point =>
                UIInput.PressTargetAt(point) is { } reached
                && (node.IsWithin(reached) || reached.IsWithin(node))
                && reached.Get<Control>() is null or { IsUsable: true }
                && !IsClippedAt(node, point)
        );

    public static string Describe() =>
        $"On screen: {List(Labels().Select(label => label.Text))}. "
        + $"Within reach: {List(Controls().Select(control => control.Node.Name))}.";

    /// <summary>A point of the node where neither it nor anything in it is covered.</summary>
    internal static Vector2? GrabPoint(Node node) =>
        FindPoint(node, point => UIInput.TopmostAt(point)?.IsWithin(node) == true);

    private static bool IsClippedAt(Node node, Vector2 point) =>
        node.Parent?.GetInParents<ClipArea>() is { } clip && !clip.Rect.CanvasRect.Contains(point);

    private static Vector2? FindPoint(Node node, Func<Vector2, bool> suits)
    {
        if (node is not RectNode { IsActiveInHierarchy: true } rect)
            return null;

        var area = rect.CanvasRect.Intersect(Canvas.Area);
        if (area.IsEmpty)
            return null;

        foreach (var y in Probes)
        foreach (var x in Probes)
        {
            var point = area.Min + area.Size * new Vector2(x, y);
            if (suits(point))
                return point;
        }
        return null;
    }

    private static string List(IEnumerable<string> items) =>
        string.Join(", ", items.Select(item => $"\"{item}\"").DefaultIfEmpty("nothing"));
}
