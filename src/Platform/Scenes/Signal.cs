namespace Tovra.Platform.Scenes;

/// <summary>An event whose subscriptions end with their owners. Handlers run at once, in the order they were added.</summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    /// <summary>How many handlers are listening.</summary>
    public int ListenerCount => Handlers?.GetInvocationList().Length ?? 0;

    private protected THandler? Handlers { get; private set; }

    /// <summary>Listens until <paramref name="owner"/> is destroyed.</summary>
    public void Listen(Component owner, THandler handler)
    {
        Add(handler);
        owner.WhenDestroyed(() => Remove(handler));
    }

    /// <summary>Listens until <see cref="Remove"/> is called.</summary>
    public void Add(THandler handler) => Handlers = (THandler)Delegate.Combine(Handlers, handler);

    public void Remove(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Handlers?.Invoke();
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Handlers?.Invoke(first, second);
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) => Handlers?.Invoke(first, second, third);
}
