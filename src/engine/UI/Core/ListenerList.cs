namespace Talvoren.Engine.UI;

/// <summary>
/// The listeners of one event. While a walk is under way, removals leave a hole and additions go to the end beyond
/// the walk's count, so invoking allocates nothing and tolerates listeners that change the list.
/// </summary>
internal sealed class ListenerList<T> : ICountedListeners where T : class
{
    private readonly List<T?> _items = [];
    private int _walks;
    private int _holes;

    public ListenerList() => EngineCensus.Track(this);

    public int Count => _items.Count - _holes;

    IEnumerable<Delegate> ICountedListeners.Callbacks => _items.OfType<Delegate>().ToList();

    public void Add(T listener) => _items.Add(listener);

    public void Remove(T listener)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (!Equals(_items[i], listener))
                continue;
            if (_walks > 0)
            {
                _items[i] = null;
                _holes++;
            }
            else
            {
                _items.RemoveAt(i);
            }
            return;
        }
    }

    public void Clear()
    {
        if (_walks == 0)
        {
            _items.Clear();
            _holes = 0;
            return;
        }
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i] is null)
                continue;
            _items[i] = null;
            _holes++;
        }
    }

    /// <summary>Calls every listener that is there now; one that throws is logged and the rest still run.</summary>
    public void Invoke<TArg>(TArg arg, Action<T, TArg> call)
    {
        _walks++;
        var count = _items.Count;
        try
        {
            for (var i = 0; i < count && i < _items.Count; i++)
            {
                if (_items[i] is not { } listener)
                    continue;
                try
                {
                    call(listener, arg);
                }
                catch (Exception e)
                {
                    EngineConsole.Exception("A UI listener failed", e);
                }
            }
        }
        finally
        {
            EndWalk();
        }
    }

    private void EndWalk()
    {
        _walks--;
        if (_walks > 0 || _holes == 0)
            return;
        _items.RemoveAll(static item => item is null);
        _holes = 0;
    }
}
