namespace Game.Session.Sim;

/// <summary>Remembers the text of enum-like items by key, so each key's text is made once.</summary>
public class ItemToNameCache<T>
{
    private readonly Dictionary<int, string?> _cache = [];
    private readonly Func<T, int> _keyfn;
    private readonly Func<T, string?> _valfn;

    public ItemToNameCache(Func<T, int> keyfn, Func<T, string?> valfn)
    {
        _keyfn = keyfn;
        _valfn = valfn;
    }

    /// <summary>Items with the same key share the text made for the first of them, null included.</summary>
    public string? ToCachedString(T item)
    {
        var key = _keyfn(item);
        if (_cache.TryGetValue(key, out var text))
            return text;
        text = _valfn(item);
        _cache[key] = text;
        return text;
    }
}
