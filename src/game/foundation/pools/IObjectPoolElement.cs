namespace Quarnel.Utils;

/// <summary>An element of an object pool, returned to its freshly made state when freed.</summary>
public interface IObjectPoolElement
{
    void Reset();
}
