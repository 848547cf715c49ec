using System.Collections;

namespace Quarnel.Collections;

/// <summary>A queue whose head is its one active element, telling each element as it enters, leaves and changes role.</summary>
/// <remarks>
/// Hooks may call back into the queue, so every operation keeps a fixed order of storage changes and hooks, and
/// activating the new head is always its last step.
/// </remarks>
public class SmartQueue<T> : ICollection<T>, ICollection where T : class, ISmartQueueElement
{
    private readonly Deque<T> _queue;

    public SmartQueue() => _queue = new Deque<T>();

    public SmartQueue(int capacity) => _queue = new Deque<T>(capacity);

    public bool IsEmpty => _queue.Count == 0;

    public int Count => _queue.Count;

    public bool IsReadOnly => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => this;

    public T? Head => IsEmpty ? null : _queue.PeekFirst();

    public T? Tail => IsEmpty ? null : _queue.PeekLast();

    public virtual void Enqueue(T element) => EnqueueElement(element);

    public void Enqueue(List<T> elements)
    {
        var count = elements.Count;
        for (var i = 0; i < count; i++)
            Enqueue(elements[i]);
    }

    /// <summary>Puts the element in front as the active head; the old head waits behind it.</summary>
    public void PushHead(T element)
    {
        if (!IsEmpty)
            _queue.PeekFirst().OnDeactivated(true);
        _queue.AddFirst(element);
        element.OnEnqueued(this);
        element.OnActivated();
    }

    public virtual T? Dequeue() => DequeueElement();

    /// <summary>Removes the tail without activating anything; the head stays as it was.</summary>
    public T? PopTail()
    {
        if (IsEmpty)
            return null;
        var tail = _queue.PeekLast();
        if (_queue.Count == 1)
            tail.OnDeactivated(false);
        tail.OnDequeued(true);
        _queue.RemoveLast();
        return tail;
    }

    public virtual void Add(T element) => Enqueue(element);

    /// <summary>Empties the queue from the tail, so that no element is activated on the way.</summary>
    public void Clear()
    {
        while (Count > 0)
            PopTail();
    }

    public bool Contains(T element) => _queue.Contains(element);

    public void CopyTo(T[] array, int index) => _queue.CopyTo(array, index);

    void ICollection.CopyTo(Array array, int index) => _queue.CopyTo(array, index);

    public bool Remove(T element) => throw new NotImplementedException();

    public Deque<T>.Enumerator GetEnumerator() => _queue.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The queue's own enqueue, for subclasses that refuse the public one.</summary>
    protected void EnqueueElement(T element)
    {
        _queue.AddLast(element);
        element.OnEnqueued(this);
        if (_queue.Count == 1)
            element.OnActivated();
    }

    /// <summary>The queue's own dequeue, for subclasses that refuse the public one.</summary>
    protected T? DequeueElement()
    {
        if (IsEmpty)
            return null;
        var head = _queue.PeekFirst();
        head.OnDeactivated(false);
        head.OnDequeued(false);
        _queue.RemoveFirst();
        if (!IsEmpty)
            _queue.PeekFirst().OnActivated();
        return head;
    }
}
