namespace Tovra.Game.Core.Common;

/// <summary>Values by two keys. Reading by the first key never fails: it adds an empty inner dictionary.</summary>
public sealed class MultiKeyDictionary<TKey1, TKey2, TValue>
    where TKey1 : notnull
    where TKey2 : notnull
{
    private readonly Dictionary<TKey1, Dictionary<TKey2, TValue>> _outer = [];

    public Dictionary<TKey2, TValue> this[TKey1 key1] =>
        _outer.TryGetValue(key1, out var inner) ? inner : _outer[key1] = [];

    public bool ContainsKey(TKey1 key1, TKey2 key2) =>
        _outer.TryGetValue(key1, out var inner) && inner.ContainsKey(key2);
}
