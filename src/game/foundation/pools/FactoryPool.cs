namespace Quarnel.Utils;

/// <summary>A pool of workers (V is what they produce, T the worker) whose result is taken as they are freed.</summary>
public class FactoryPool<V, T> : PoolBase<T>
{
    private Func<T, V>? _finalizer;

    public void Initialize(Func<T> creator, Func<T, V> finalizer)
    {
        _finalizer = finalizer;
        Start(creator);
    }

    /// <summary>The element's product; the finalizer also readies the element, which then goes back to the pool.</summary>
    public V ProduceValueAndFree(T element)
    {
        EnsureStarted();
        var value = _finalizer!(element);
        GiveBack(element);
        return value;
    }

    public override void Release()
    {
        base.Release();
        _finalizer = null;
    }
}
