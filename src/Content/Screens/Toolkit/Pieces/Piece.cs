using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Content.Screens.Toolkit.Pieces;

/// <summary>Something that the kit built of several widgets. It stands for its outermost node.</summary>
public abstract record Piece(RectNode Rect) : ISceneObject
{
    public Node Node => Rect;

    public bool IsDestroyed => Rect.IsDestroyed;

    /// <summary>Where added children go.</summary>
    protected virtual Node Inside => Rect;

    public static implicit operator RectNode(Piece piece) => piece.Rect;

    public T Add<T>(T child)
        where T : ISceneObject => Inside.Add(child);

    public T Attach<T>(T component)
        where T : Component => Rect.Attach(component);
}
