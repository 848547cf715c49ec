namespace Game.Session.Sim;

/// <summary>
/// A first-in first-out queue of timed entries. Only the head is examined: an entry whose time ran out behind one
/// whose time has not waits until it reaches the front.
/// </summary>
public class QWithTimeout
{
    /// <summary>Called with each entry that leaves and whether it left because its time ran out.</summary>
    public delegate void QCallback(QEntry entry, bool timedout);

    private readonly Queue<QEntry> _entries = new();
    private readonly QCallback _onRemoved;

    public QWithTimeout(QCallback onRemoved) => _onRemoved = onRemoved;

    public int Count => _entries.Count;

    public void Enqueue(QEntry entry) => _entries.Enqueue(entry);

    /// <summary>Invalidated heads leave as not timed out, expired heads as timed out, until a live head is met.</summary>
    public void Update(float now)
    {
        while (_entries.Count > 0)
        {
            var head = _entries.Peek();
            if (head.IsInvalidated())
                RemoveNext(false);
            else if (head.endseconds < now)
                RemoveNext(true);
            else
                break;
        }
    }

    public void RemoveNext(bool timedout) => _onRemoved(_entries.Dequeue(), timedout);

    /// <summary>Every entry leaves at once, as not timed out.</summary>
    public void Abort(float now)
    {
        foreach (var entry in _entries)
            entry.Invalidate();
        Update(now);
    }
}
