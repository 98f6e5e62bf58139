using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Hubs;

/// <summary>Passes records to a menu, and holds them back until that menu is first opened.</summary>
public sealed class CustomEvents<T>
    where T : CustomData
{
    private readonly Queue<T> _waiting = new();
    private bool _isInit;

    public Signal<T> OnRegisterAddButton { get; } = new();

    public void Add(T record)
    {
        if (_isInit)
            OnRegisterAddButton.Raise(record);
        else
            _waiting.Enqueue(record);
    }

    /// <summary>Lets a menu attach its handler, then hands it what has waited. Only the first call counts.</summary>
    public void Subscribe(Action subscriptionEvent)
    {
        if (_isInit)
            return;

        _isInit = true;
        subscriptionEvent();
        while (_waiting.TryDequeue(out var record))
            OnRegisterAddButton.Raise(record);
    }
}
