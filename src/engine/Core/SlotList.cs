namespace Talvoren.Engine;

/// <summary>Something that remembers its own place in a <see cref="SlotList{T}"/>; -1 when it has none.</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>
/// A list walked every frame while items come and go. Removing leaves an empty slot, so a walk in progress never
/// shifts; the holes are swept out, in order, when no walk is under way. Nothing here allocates once the list has grown.
/// </summary>
internal sealed class SlotList<T> where T : class, ISlotted
{
    private readonly List<T?> _items = [];

    // Beside each slot: whether a walk may pass it by without looking at the item (see SetQuiet).
    private readonly List<bool> _quiet = [];
    private int _holes;
    private int _walks;

    /// <summary>Slots in use, holes included: walk up to a count taken at the start to leave newcomers for later.</summary>
    public int Count => _items.Count;

    public int LiveCount => _items.Count - _holes;

    public T? this[int slot] => _items[slot];

    /// <summary>True when the item in the slot asked to be passed by; a hole is never quiet.</summary>
    public bool IsQuiet(int slot) => _quiet[slot];

    public void Add(T item, bool quiet = false)
    {
        item.Slot = _items.Count;
        _items.Add(item);
        _quiet.Add(quiet);
    }

    /// <summary>
    /// Marks an item in the list as one a walk may pass by, or not any more. The mark sits beside the slot, so a walk
    /// that reads it does not touch the item; marked during a walk, it holds from the slot's turn in that walk on.
    /// </summary>
    public void SetQuiet(T item, bool quiet)
    {
        if (item.Slot >= 0)
            _quiet[item.Slot] = quiet;
    }

    public void Remove(T item)
    {
        if (item.Slot < 0)
            return;
        _items[item.Slot] = null;
        _quiet[item.Slot] = false;
        item.Slot = -1;
        _holes++;
        if (_walks == 0 && _holes > _items.Count / 2)
            Sweep();
    }

    /// <summary>Marks the start of a walk; <see cref="EndWalk"/> ends it and sweeps when it was the outermost one.</summary>
    public void BeginWalk() => _walks++;

    public void EndWalk()
    {
        _walks--;
        if (_walks == 0 && _holes > 0)
            Sweep();
    }

    public void Clear()
    {
        foreach (var item in _items)
            if (item is not null)
                item.Slot = -1;
        _items.Clear();
        _quiet.Clear();
        _holes = 0;
    }

    private void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item is null)
                continue;
            item.Slot = kept;
            _quiet[kept] = _quiet[i];
            _items[kept++] = item;
        }
        _items.RemoveRange(kept, _items.Count - kept);
        _quiet.RemoveRange(kept, _quiet.Count - kept);
        _holes = 0;
    }
}
