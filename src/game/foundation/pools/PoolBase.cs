namespace Quarnel.Utils;

/// <summary>The free list and count shared by the pools: the most recently freed element is handed out first.</summary>
/// <remarks>
/// Pools make no checks on what they are given back: a double free hands the element out twice. Only using a pool
/// before it is initialized or after it is released is refused, with a clear message.
/// </remarks>
public abstract class PoolBase<T>
{
    private Func<T>? _make;
    private Stack<T>? _free;
    private int _usedcount;

    /// <summary>Elements handed out and not yet given back.</summary>
    public int UsedListSize => _usedcount;

    /// <summary>Free elements, or -1 while the pool has no free list (before initializing, after releasing).</summary>
    public int FreeListSize => _free?.Count ?? -1;

    public T Allocate()
    {
        var free = FreeList();
        var element = free.Count > 0 ? free.Pop() : _make!();
        _usedcount++;
        return element;
    }

    /// <summary>Drops the free elements and the factory; the pool must be initialized again before use.</summary>
    public virtual void Release()
    {
        _free?.Clear();
        _free = null;
        _make = null;
    }

    protected void Start(Func<T> make)
    {
        _make = make;
        _free = new Stack<T>();
    }

    /// <summary>Takes back an element already returned to its fresh state.</summary>
    protected void GiveBack(T element)
    {
        var free = FreeList();
        _usedcount--;
        free.Push(element);
    }

    /// <summary>Refuses use outside initialize and release, before any element is touched.</summary>
    protected void EnsureStarted() => FreeList();

    private Stack<T> FreeList() =>
        _free ?? throw new InvalidOperationException(GetType().Name + " is used before Initialize or after Release");
}
