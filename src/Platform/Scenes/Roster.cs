/*
 * Gives each item a slot in a list and maps the item to it, so that a removal can blank the slot
 * without shifting what a walk has yet to reach. Blank slots are closed up later, by Add or a new
 * walk, and only while no walker is counted. An enumerator counts itself in when made and out when
 * disposed, so one used without foreach must be disposed exactly once.
 */
namespace Tovra.Platform.Scenes;

/// <summary>A set that keeps the order of arrival and may change while it is walked. A walk skips newcomers.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _slotOf.Count;

    public void Add(T item)
    {
        CloseGaps();
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out var slot))
            _slots[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        // Waits until over half the slots are blank: with 2 items left, 4 slots stay but 5 shrink
        // to 2.
        if (_walkers > 0 || _slots.Count <= 2 * Count)
            return;

        _slots.RemoveAll(static item => item is null);
        for (var slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _next;
        private T? _current;

        internal Enumerator(Roster<T> roster)
        {
            _roster = roster;
            // Later arrivals get slots past this end, even an item removed and added again during
            // the walk.
            _end = roster._slots.Count;
            roster._walkers++;
        }

        public readonly T Current => _current ?? throw new InvalidOperationException("The walk has not begun.");

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if ((_current = _roster._slots[_next++]) is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => _roster._walkers--;
    }
}
