namespace Game.Util;

/// <summary>Remembers look-ups by key in a list of definitions; a found item stays the answer for its key.</summary>
public class DictionaryCacheForList<K, V> where K : notnull where V : class
{
    private readonly Dictionary<K, V> _cache = [];
    private readonly List<V> _source;
    private readonly Func<K, V, bool> _finder;

    /// <summary>Searches <paramref name="source"/> itself, not a copy, so items added later can still be found.</summary>
    public DictionaryCacheForList(List<V> source, Func<K, V, bool> finder)
    {
        _source = source;
        _finder = finder;
    }

    /// <summary>The first item the finder accepts, or null; a miss is not remembered, so the next call searches again.</summary>
    public V? Get(K key)
    {
        if (_cache.TryGetValue(key, out var cached))
            return cached;
        foreach (var item in _source)
        {
            if (_finder(key, item))
            {
                _cache[key] = item;
                return item;
            }
        }
        return null;
    }
}
