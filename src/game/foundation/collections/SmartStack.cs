using System.Collections;

namespace Quarnel.Collections;

/// <summary>A stack whose top is its one active element, telling each element as it enters, leaves and changes role.</summary>
/// <remarks>Activating the new top is always the last step of an operation, because hooks may call back into the stack.</remarks>
public class SmartStack<T> : ICollection<T>, ICollection where T : class, ISmartStackElement
{
    private readonly List<T> _stack = [];

    public bool IsEmpty => _stack.Count == 0;

    public int Count => _stack.Count;

    public bool IsReadOnly => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => this;

    public T? Peek() => IsEmpty ? null : _stack[^1];

    public T? Top => Peek();

    public void Push(T element)
    {
        if (!IsEmpty)
            _stack[^1].OnDeactivated();
        _stack.Add(element);
        element.OnPushed(this);
        element.OnActivated();
    }

    public T? Pop()
    {
        if (IsEmpty)
            return null;
        var top = _stack[^1];
        top.OnDeactivated();
        top.OnPopped();
        _stack.RemoveAt(_stack.Count - 1);
        if (!IsEmpty)
            _stack[^1].OnActivated();
        return top;
    }

    /// <summary>Takes an element out wherever it is; one below the top is inactive and hears only that it left.</summary>
    public bool Remove(T element)
    {
        if (IsEmpty)
            throw new InvalidOperationException();
        if (ReferenceEquals(element, _stack[^1]))
        {
            Pop();
            return true;
        }
        var index = _stack.IndexOf(element);
        if (index < 0)
            return false;
        element.OnPopped();
        _stack.RemoveAt(index);
        return true;
    }

    public void Add(T element) => Push(element);

    public void Clear()
    {
        while (Count > 0)
            Pop();
    }

    public bool Contains(T element) => _stack.Contains(element);

    public void CopyTo(T[] array, int index) => _stack.CopyTo(array, index);

    void ICollection.CopyTo(Array array, int index) => ((ICollection)_stack).CopyTo(array, index);

    /// <summary>Walks bottom to top.</summary>
    public List<T>.Enumerator GetEnumerator() => _stack.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
