using System.Collections;

namespace Game.Session.Entities;

/// <summary>A set that is walked in the order its items were added, with adding, removing and lookup in constant time.</summary>
/// <remarks>
/// Every floor cell is an entity, so the entity indexes hold many thousands of items and lose them in any order; a
/// removal leaves a hole that is swept out, keeping the order, once holes make up half the slots. Walking never
/// depends on a hash. Changing the set while it is walked is refused, as with the system's collections.
/// </remarks>
public sealed class InsertionOrderedSet<T> : IReadOnlyCollection<T> where T : class
{
    /// <summary>Below this many slots holes are left alone: sweeping a small list gains nothing.</summary>
    private const int SWEEP_MINIMUM = 16;

    private readonly Dictionary<T, int> _slots;
    private readonly List<T?> _items = [];
    private int _version;

    public InsertionOrderedSet() => _slots = new Dictionary<T, int>(ReferenceEqualityComparer.Instance);

    public int Count => _slots.Count;

    public bool Contains(T item) => _slots.ContainsKey(item);

    /// <summary>False when the item is in the set already; it keeps its place.</summary>
    public bool Add(T item)
    {
        if (!_slots.TryAdd(item, _items.Count))
            return false;
        _items.Add(item);
        _version++;
        return true;
    }

    public bool Remove(T item)
    {
        if (!_slots.Remove(item, out var slot))
            return false;
        _items[slot] = null;
        _version++;
        if (_items.Count >= SWEEP_MINIMUM && _slots.Count < _items.Count / 2)
            Sweep();
        else if (_slots.Count == 0)
            _items.Clear();
        return true;
    }

    public void Clear()
    {
        _slots.Clear();
        _items.Clear();
        _version++;
    }

    /// <summary>The items in order, as a new list.</summary>
    public List<T> ToList()
    {
        var list = new List<T>(_slots.Count);
        foreach (var item in this)
            list.Add(item);
        return list;
    }

    private void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i] is not { } item)
                continue;
            _items[kept] = item;
            _slots[item] = kept;
            kept++;
        }
        _items.RemoveRange(kept, _items.Count - kept);
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the set without allocating.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly InsertionOrderedSet<T> _set;
        private readonly int _version;
        private int _index;

        internal Enumerator(InsertionOrderedSet<T> set)
        {
            _set = set;
            _version = set._version;
            _index = -1;
            Current = null!;
        }

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _set._version)
                throw new InvalidOperationException("The set was changed while it was walked");
            while (++_index < _set._items.Count)
            {
                if (_set._items[_index] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        public void Reset()
        {
            _index = -1;
            Current = null!;
        }

        public readonly void Dispose() { }
    }
}
