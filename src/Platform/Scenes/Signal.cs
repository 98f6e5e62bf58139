namespace Tovra.Platform.Scenes;

/// <summary>An event whose subscriptions end with their owners. Handlers run at once, in the order they were added.</summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    private readonly List<THandler> _handlers = [];
    private THandler[]? _snapshot;

    /// <summary>How many handlers are listening.</summary>
    public int ListenerCount => _handlers.Count;

    /// <summary>Copied when the signal is raised, not at each change: a whole crowd may come and go in between.</summary>
    private protected THandler[] Handlers => _snapshot ??= [.. _handlers];

    /// <summary>Listens until <paramref name="owner"/> is destroyed.</summary>
    public void Listen(Component owner, THandler handler)
    {
        Add(handler);
        owner.WhenDestroyed(() => Remove(handler));
    }

    /// <summary>Listens until <see cref="Remove"/> is called.</summary>
    public void Add(THandler handler)
    {
        _handlers.Add(handler);
        _snapshot = null;
    }

    public void Remove(THandler handler)
    {
        if (_handlers.LastIndexOf(handler) is >= 0 and var index)
            _handlers.RemoveAt(index);
        _snapshot = null;
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers)
            handler();
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Handlers)
            handler(value);
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var handler in Handlers)
            handler(first, second);
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var handler in Handlers)
            handler(first, second, third);
    }
}
