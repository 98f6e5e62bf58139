namespace Tovra.Platform.Scenes;

/// <summary>Reuses the objects of one template. An object is back in the pool as soon as it is inactive.</summary>
public sealed class Pool<T> : Component
    where T : class, ISceneObject
{
    private readonly List<T> _items = [];
    private int _next;

    public required Template<T> Template { get; init; }

    /// <summary>How many objects are made in advance.</summary>
    public int InitialSize { get; init; }

    /// <summary>An inactive object for the caller to place and activate. The pool grows when all are in use.</summary>
    public T Take()
    {
        for (var tried = 0; tried < _items.Count; tried++)
        {
            _next = (_next + 1) % _items.Count;
            if (_items[_next].IsDestroyed)
                return _items[_next] = Make();
            if (!_items[_next].Node.Active)
                return _items[_next];
        }

        _items.Add(Make());
        return _items[^1];
    }

    protected override void OnCreate()
    {
        while (_items.Count < InitialSize)
            _items.Add(Make());
    }

    protected override void OnDestroy()
    {
        foreach (var item in _items)
            item.Node.Destroy();
    }

    private T Make()
    {
        var item = Template.Build();
        item.Node.Active = false;
        return Node.Add(item);
    }
}
