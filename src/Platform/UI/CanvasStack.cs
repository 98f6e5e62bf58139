/*
 * Walks the node trees of the active canvases, back to front, for both drawing and hit testing, so
 * the two agree on what lies on top. Each walk starts with the state inherited from above the
 * canvas and narrows it node by node. A nested canvas is left out of its parent's walk and visited
 * as a root of its own, in its sorted place.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.UI;

/// <summary>The canvases of a run from back to front: what they show, and what lies under a point.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> _byAge = [];
    private readonly List<Canvas> _backToFront = [];
    private readonly List<DrawItem> _items = [];

    public void Add(Canvas canvas) => _byAge.Add(canvas);

    public void Remove(Canvas canvas) => _byAge.Remove(canvas);

    public ReadOnlySpan<DrawItem> BuildDrawList()
    {
        // The returned span views this reused list, so it holds good only until the next build.
        _items.Clear();
        foreach (var canvas in SortActive())
            Draw(canvas.Node, Inherited.Above(canvas.Node));
        return CollectionsMarshal.AsSpan(_items);
    }

    /// <summary>Fills the list with the nodes that stop the pointer at that point, topmost first.</summary>
    public void Raycast(Vector2 point, List<Node> hits)
    {
        hits.Clear();
        foreach (var canvas in SortActive())
            Hit(canvas.Node, Inherited.Above(canvas.Node), point, hits);
        // Parents were added before children and lower canvases before higher ones, so reversing
        // puts the topmost first.
        hits.Reverse();
    }

    /// <summary>
    /// A canvas counts here even when disabled; as the sort skips it too, its branch then neither
    /// draws nor takes hits.
    /// </summary>
    private static bool DrawsWithParent(Node node) => node.Active && node.Get<Canvas>() is null;

    private static void Hit(Node node, Inherited above, Vector2 point, List<Node> hits)
    {
        var state = above.Through(node);
        // Ends the whole branch, whereas a miss on the node's own widgets still lets children
        // outside its rectangle be hit.
        if (!state.BlocksInput || !state.Clip.Contains(point))
            return;

        if (StopsPointer(node, point))
            hits.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (DrawsWithParent(node.Children[i]))
                Hit(node.Children[i], state, point, hits);
        }
    }

    private static bool StopsPointer(Node node, Vector2 point)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { Enabled: true, TakesHits: true } widget && widget.Covers(point))
                return true;
        }
        return false;
    }

    private void Draw(Node node, Inherited above)
    {
        var state = above.Through(node);
        if (state.Alpha <= 0f || state.Clip.IsEmpty)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: > 0f } graphic && graphic.ShowsWithin(state.Clip))
                graphic.Draw(_items, state.Alpha, state.Clip);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (DrawsWithParent(node.Children[i]))
                Draw(node.Children[i], state);
        }
    }

    // An insertion sort, because it is stable and allocates nothing.
    private List<Canvas> SortActive()
    {
        _backToFront.Clear();
        foreach (var canvas in _byAge)
        {
            if (!canvas.IsActiveAndEnabled)
                continue;

            var place = _backToFront.Count;
            // Stops at an equal order, so the younger canvas stays in front: orders 0, 5, 0 become
            // 0, 0, 5 with the last-added 0 second.
            while (place > 0 && _backToFront[place - 1].SortOrder > canvas.SortOrder)
                place--;
            _backToFront.Insert(place, canvas);
        }
        return _backToFront;
    }
}
