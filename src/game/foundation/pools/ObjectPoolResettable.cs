namespace Quarnel.Utils;

/// <summary>A pool of any elements, reset by an action of the pool's owner when freed.</summary>
public class ObjectPoolResettable<T> : PoolBase<T>
{
    private Action<T>? _reset;

    public void Initialize(Func<T> factory, Action<T> reset)
    {
        _reset = reset;
        Start(factory);
    }

    public void Free(T element)
    {
        EnsureStarted();
        _reset!(element);
        GiveBack(element);
    }

    public override void Release()
    {
        base.Release();
        _reset = null;
    }
}
