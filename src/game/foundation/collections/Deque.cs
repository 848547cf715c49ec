/*
 * Elements sit in one circular array: the first at head, the k-th after it at Slot(k), wrapping
 * past the end to slot 0. Both ends are added to and removed from by moving head or size, so
 * nothing shifts; a full array is first replaced by a larger one through GrowIfFull and
 * SetCapacity. Each such change raises version, which an Enumerator compares with its own copy to
 * refuse a walk over changed storage.
 */
using System.Collections;

namespace Quarnel.Collections;

/// <summary>A double-ended queue on a growable circular array, constant time at both ends.</summary>
public partial class Deque<T> : IEnumerable<T>, ICollection
{
    private const int MinimumGrowth = 4;
    /// <summary>
    /// With 10 slots, 9 elements keep the storage, while 8 shrink it to 8 slots.
    /// </summary>
    private const double TrimThreshold = 0.9;

    private T[] array;
    private int head;
    private int size;
    /// <summary>
    /// Raised on reallocation too, because an enumerator works out its slots from head and the
    /// array length.
    /// </summary>
    private int version;

    public Deque() => array = [];

    public Deque(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity, "count");
        array = new T[capacity];
    }

    public Deque(IEnumerable<T> collection)
    {
        ArgumentNullException.ThrowIfNull(collection, nameof(collection));
        // Sized up front only when the count is known without enumerating; otherwise storage
        // starts empty and AddLast grows it.
        array = new T[collection.TryGetNonEnumeratedCount(out var count) ? count : 0];
        foreach (var item in collection)
            AddLast(item);
    }

    public int Count => size;

    public int Capacity => array.Length;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => this;

    public void AddLast(T item)
    {
        // Growing comes first: it leaves a free slot and a non-zero length, without which the
        // modulo in Slot would divide by zero.
        GrowIfFull();
        array[Slot(size)] = item;
        size++;
        version++;
    }

    public void AddFirst(T item)
    {
        GrowIfFull();
        // Steps back one slot, wrapping: with head 0 and 4 slots the new first element goes to
        // slot 3.
        head = head == 0 ? array.Length - 1 : head - 1;
        array[head] = item;
        size++;
        version++;
    }

    public T PeekFirst()
    {
        ThrowIfEmpty();
        return array[head];
    }

    public T PeekLast()
    {
        ThrowIfEmpty();
        return array[Slot(size - 1)];
    }

    public T RemoveFirst()
    {
        var item = PeekFirst();
        // Drops the reference so that the array does not keep the removed element alive.
        array[head] = default!;
        size--;
        version++;
        head = (head + 1) % array.Length;
        return item;
    }

    public T RemoveLast()
    {
        var item = PeekLast();
        // Must run before size falls, since the last slot is found from size.
        array[Slot(size - 1)] = default!;
        size--;
        version++;
        return item;
    }

    /// <summary>Empties the deque and its whole storage, keeping the capacity.</summary>
    public void Clear()
    {
        Array.Clear(array);
        head = 0;
        size = 0;
        version++;
    }

    public bool Contains(T item)
    {
        var equality = EqualityComparer<T>.Default;
        var walk = GetEnumerator();
        try
        {
            while (walk.MoveNext())
            {
                // A null item matches a null element without calling the comparer.
                if (item is null ? walk.Current is null : equality.Equals(item, walk.Current))
                    return true;
            }
            return false;
        }
        finally
        {
            walk.Dispose();
        }
    }

    public void CopyTo(T[] target, int index)
    {
        if (target is null)
            throw new ArgumentNullException();
        CopyTo((Array)target, index);
    }

    /// <summary>Copies the elements first to last into target from index on.</summary>
    public void CopyTo(Array target, int index)
    {
        ArgumentNullException.ThrowIfNull(target, "array");
        if (index > target.Length)
            throw new ArgumentOutOfRangeException(nameof(index));
        if (target.Length - index < size)
            throw new ArgumentException();
        if (size == 0)
            return;
        var tailRoom = array.Length - head;
        try
        {
            // Copies the run from head to the array's end, then the wrapped rest. With 8 slots,
            // head 6 and size 5, slots 6 and 7 go first, then slots 0 to 2 land at index + 2.
            Array.Copy(array, head, target, index, System.Math.Min(size, tailRoom));
            if (tailRoom < size)
                Array.Copy(array, 0, target, index + tailRoom, size - tailRoom);
        }
        catch (Exception e) when (e is ArrayTypeMismatchException or InvalidCastException)
        {
            throw new ArgumentException(null, e);
        }
    }

    public T[] ToArray()
    {
        var copy = new T[size];
        CopyTo(copy, 0);
        return copy;
    }

    /// <summary>Shrinks the storage to the elements when less than nine tenths of it is used.</summary>
    public void TrimExcess()
    {
        if (size < array.Length * TrimThreshold)
            SetCapacity(size);
    }

    /// <summary>Reallocates the storage to exactly n slots, the first element at slot 0.</summary>
    public void SetCapacity(int n)
    {
        // An unchanged length leaves version alone, so running enumerators stay valid.
        if (n == array.Length)
            return;
        if (n < size)
            throw new InvalidOperationException("Cannot set capacity below current number of elements");
        var storage = new T[n];
        // CopyTo reads the old array and head, so both are replaced only afterwards.
        if (size > 0)
            CopyTo(storage, 0);
        array = storage;
        head = 0;
        version++;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int Slot(int k) => (head + k) % array.Length;

    private void GrowIfFull()
    {
        // Doubling keeps adding cheap on average; the minimum takes an empty array from 0 to 4
        // slots, then 8.
        if (size == array.Length)
            SetCapacity(System.Math.Max(2 * size, MinimumGrowth));
    }

    private void ThrowIfEmpty()
    {
        if (size == 0)
            throw new InvalidOperationException();
    }
}
