namespace Quarnel.Utils;

/// <summary>A pool of elements that reset themselves when freed.</summary>
public class ObjectPool<T> : PoolBase<T> where T : IObjectPoolElement
{
    /// <summary>Makes new elements with the element type's parameterless constructor.</summary>
    public void Initialize() => Start(static () => Activator.CreateInstance<T>());

    public void Initialize(Func<T> factory) => Start(factory);

    public void Free(T element)
    {
        EnsureStarted();
        element.Reset();
        GiveBack(element);
    }
}
