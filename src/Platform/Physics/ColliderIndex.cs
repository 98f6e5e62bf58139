using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Tovra.Platform.Maths;

namespace Tovra.Platform.Physics;

/// <summary>The enabled colliders with their bounds, packed by layer.</summary>
/// <remarks>
/// Nearly every collider of a battle moves on every frame, and only a few dozen things look for them. Scanning packed
/// bounds costs less than keeping a tree in order would.
/// </remarks>
internal sealed class ColliderIndex
{
    private readonly List<Entry>[] _layers =
    [
        .. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Entry>()),
    ];
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _found = [];
    private int _lastId;

    /// <summary>The layers that hold a collider.</summary>
    public LayerMask Occupied { get; private set; }

    public int NextId() => ++_lastId;

    public void RefreshLater(Collider collider) => _stale.Add(collider);

    /// <summary>Catches up with the colliders that were enabled, moved or reshaped.</summary>
    public void Refresh()
    {
        foreach (var collider in _stale)
        {
            collider.Refresh();
            if (collider.Id != 0)
                Store(collider);
        }
        _stale.Clear();
    }

    public void Remove(Collider collider)
    {
        if (collider.Place is not var (layer, slot))
            return;

        var entries = _layers[layer];
        entries[slot] = entries[^1];
        entries[slot].Collider.Place = (layer, slot);
        entries.RemoveAt(entries.Count - 1);
        collider.Place = null;
        if (entries.Count == 0)
            Occupied &= ~LayerMask.Of(layer);
    }

    public ReadOnlySpan<Entry> On(int layer) => CollectionsMarshal.AsSpan(_layers[layer]);

    /// <summary>The colliders whose bounds meet the box; good until the next search.</summary>
    public ReadOnlySpan<Collider> Near(Bounds box, LayerMask mask)
    {
        var (min, max) = (Pack(box.Min), Pack(box.Max));
        _found.Clear();
        foreach (var layer in mask & Occupied)
        foreach (ref readonly var entry in On(layer))
        {
            if ((Vector128.GreaterThan(entry.Min, max) | Vector128.LessThan(entry.Max, min)) == Vector128<float>.Zero)
                _found.Add(entry.Collider);
        }
        return CollectionsMarshal.AsSpan(_found);
    }

    private static Vector128<float> Pack(Vector3 corner) => corner.AsVector128();

    private void Store(Collider collider)
    {
        var layer = collider.Node.Layer;
        var bounds = collider.Volume.Bounds;
        var entry = new Entry(Pack(bounds.Min), Pack(bounds.Max), collider);
        if (collider.Place is { } place && place.Layer == layer)
        {
            _layers[layer][place.Slot] = entry;
            return;
        }

        Remove(collider);
        collider.Place = (layer, _layers[layer].Count);
        _layers[layer].Add(entry);
        Occupied |= LayerMask.Of(layer);
    }

    internal readonly record struct Entry(Vector128<float> Min, Vector128<float> Max, Collider Collider);
}
