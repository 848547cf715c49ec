namespace Quarnel.Util;

/// <summary>An ordered list of callbacks that may be changed while it is being invoked.</summary>
/// <remarks>
/// A callback removed during an invocation leaves an empty slot behind, so that positions stay put and every callback
/// still registered is called exactly once; the slots are closed when the outermost invocation ends. Callbacks added
/// during an invocation go to the end and are first called by the next one. Nothing here allocates per invocation.
/// </remarks>
public abstract class ListenerList<TCallback> : ICountedListeners where TCallback : Delegate
{
    private const int InitialCapacity = 4;
    private const string ModifiedWhileInvoking =
        "Iterator invalidation in Listeners -- Listeners does not support being modified while invoking listeners";

    private TCallback?[] _slots = [];
    private int _used;
    private int _count;
    private int _invokeDepth;

    protected ListenerList() => EngineCensus.Track(this);

    /// <summary>The number of registered callbacks.</summary>
    public int Count => _count;

    IEnumerable<Delegate> ICountedListeners.Callbacks => _slots.Take(_used).OfType<Delegate>().ToList();

    public void Add(TCallback callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (_used == _slots.Length)
            Array.Resize(ref _slots, System.Math.Max(InitialCapacity, 2 * _slots.Length));
        _slots[_used++] = callback;
        _count++;
    }

    /// <summary>Takes out the first equal callback.</summary>
    public bool Remove(TCallback callback)
    {
        var index = IndexOf(callback);
        if (index < 0)
            return false;
        _count--;
        if (_invokeDepth > 0)
            _slots[index] = null;
        else
            Close(index);
        return true;
    }

    public void Clear()
    {
        Array.Clear(_slots, 0, _used);
        _count = 0;
        if (_invokeDepth == 0)
            _used = 0;
    }

    public bool Contains(TCallback callback) => IndexOf(callback) >= 0;

    /// <summary>Warns when the number of callbacks is not the one the owner counted before.</summary>
    public void CheckCount(int count)
    {
        if (count != _count)
            EngineConsole.Warning(ModifiedWhileInvoking);
    }

    /// <summary>Opens an invocation; the result is how many slots it walks.</summary>
    protected int BeginInvoke()
    {
        _invokeDepth++;
        return _used;
    }

    /// <summary>The callback in a slot, or null when it was removed during the invocation.</summary>
    protected TCallback? At(int slot) => _slots[slot];

    protected void EndInvoke()
    {
        _invokeDepth--;
        if (_invokeDepth == 0 && _count != _used)
            CloseEmptySlots();
    }

    private int IndexOf(TCallback callback)
    {
        for (var i = 0; i < _used; i++)
        {
            if (callback.Equals(_slots[i]))
                return i;
        }
        return -1;
    }

    private void Close(int index)
    {
        _used--;
        Array.Copy(_slots, index + 1, _slots, index, _used - index);
        _slots[_used] = null;
    }

    private void CloseEmptySlots()
    {
        var kept = 0;
        for (var i = 0; i < _used; i++)
        {
            if (_slots[i] is { } callback)
                _slots[kept++] = callback;
        }
        Array.Clear(_slots, kept, _used - kept);
        _used = kept;
    }
}
