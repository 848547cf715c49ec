using System.Globalization;

namespace Game.Util;

/// <summary>Look-ups, counters and nested collections over dictionaries.</summary>
public static class DictionaryUtil
{
    /// <summary>The value under key, or the default after a warning that names the key.</summary>
    public static V? FindOrWarn<K, V>(IDictionary<K, V> dict, K key, string err) where K : notnull
    {
        if (dict.TryGetValue(key, out var value))
            return value;
        Logger.Warning(err + " " + Convert.ToString(key, CultureInfo.InvariantCulture));
        return default;
    }

    public static V? FindOrNull<K, V>(IDictionary<K, V> dict, K key) where K : notnull =>
        dict.TryGetValue(key, out var value) ? value : default;

    public static V FindOrDefault<K, V>(IDictionary<K, V> dict, K key, V defaultValue) where K : notnull =>
        dict.TryGetValue(key, out var value) ? value : defaultValue;

    public static V? FindOrDefault<K, V>(IDictionary<K, V> dict, K key) where K : notnull =>
        dict.TryGetValue(key, out var value) ? value : default;

    /// <summary>The value under key; a missing key first gets the default stored under it.</summary>
    public static V FindOrDefaultAndAdd<K, V>(IDictionary<K, V> dict, K key) where K : notnull
    {
        if (dict.TryGetValue(key, out var value))
            return value;
        value = default!;
        dict[key] = value;
        return value;
    }

    /// <summary>Copies every entry of source into target; later values win.</summary>
    public static void ConcatInto<K, V>(IEnumerable<KeyValuePair<K, V>> source, IDictionary<K, V> target) where K : notnull
    {
        foreach (var (key, value) in source)
            target[key] = value;
    }

    public static void Increment<K>(IDictionary<K, int> dict, K key, int delta) where K : notnull =>
        dict[key] = FindOrDefault(dict, key, 0) + delta;

    public static void Increment<K>(IDictionary<K, float> dict, K key, float delta) where K : notnull =>
        dict[key] = FindOrDefault(dict, key, 0f) + delta;

    /// <summary>Subtracts delta; a missing key counts as 0 unless skipMissingKey leaves it missing.</summary>
    public static void Decrement<K>(IDictionary<K, int> dict, K key, int delta, bool skipMissingKey) where K : notnull
    {
        if (dict.TryGetValue(key, out var value))
            dict[key] = value - delta;
        else if (!skipMissingKey)
            dict[key] = -delta;
    }

    /// <summary>Subtracts delta; a missing key counts as 0 unless skipMissingKey leaves it missing.</summary>
    public static void Decrement<K>(IDictionary<K, float> dict, K key, float delta, bool skipMissingKey) where K : notnull
    {
        if (dict.TryGetValue(key, out var value))
            dict[key] = value - delta;
        else if (!skipMissingKey)
            dict[key] = -delta;
    }

    public static void Add<K, V>(IDictionary<K, List<V>> dict, K key, V value) where K : notnull =>
        FindOrMake(dict, key).Add(value);

    public static void Add<K, V>(IDictionary<K, HashSet<V>> dict, K key, V value) where K : notnull =>
        FindOrMake(dict, key).Add(value);

    public static void Enqueue<K, V>(IDictionary<K, Queue<V>> dict, K key, V value) where K : notnull =>
        FindOrMake(dict, key).Enqueue(value);

    public static List<V> FindOrMakeSubList<K, V>(IDictionary<K, List<V>> dict, K key) where K : notnull =>
        FindOrMake(dict, key);

    public static Dictionary<K2, V> FindOrMakeSubDictionary<K, K2, V>(IDictionary<K, Dictionary<K2, V>> dict, K key)
        where K : notnull where K2 : notnull =>
        FindOrMake(dict, key);

    /// <summary>The inner value under key and subkey, or the default; creates nothing.</summary>
    public static V? FindOrNull<K, K2, V>(IDictionary<K, Dictionary<K2, V>> dict, K key, K2 subkey)
        where K : notnull where K2 : notnull =>
        dict.TryGetValue(key, out var inner) && inner.TryGetValue(subkey, out var value) ? value : default;

    public static V? PeekOrNull<K, V>(IDictionary<K, Queue<V>> dict, K key) where K : notnull =>
        dict.TryGetValue(key, out var queue) && queue.TryPeek(out var head) ? head : default;

    /// <summary>Takes the head of the key's queue or the default, dropping an emptied queue if asked.</summary>
    public static V? Dequeue<K, V>(IDictionary<K, Queue<V>> dict, K key, bool removeEmptyQueue) where K : notnull
    {
        if (!dict.TryGetValue(key, out var queue))
            return default;
        var head = queue.TryDequeue(out var value) ? value : default;
        if (queue.Count == 0 && removeEmptyQueue)
            dict.Remove(key);
        return head;
    }

    /// <summary>Removes the first equal value from the key's list, dropping the emptied list if asked.</summary>
    public static void Remove<K, V>(IDictionary<K, List<V>> dict, K key, V value, bool removeEmptyList) where K : notnull =>
        RemoveFromInner(dict, key, value, removeEmptyList);

    /// <summary>Removes the value from the key's set, dropping the emptied set if asked.</summary>
    public static void Remove<K, V>(IDictionary<K, HashSet<V>> dict, K key, V value, bool removeEmptySet) where K : notnull =>
        RemoveFromInner(dict, key, value, removeEmptySet);

    // Inner collections are emptied too, because other holders of them must not keep seeing stale entries.
    public static void Clear<K, V>(IDictionary<K, List<V>> dict) where K : notnull => ClearNested(dict, inner => inner.Clear());

    public static void Clear<K, V>(IDictionary<K, HashSet<V>> dict) where K : notnull =>
        ClearNested(dict, inner => inner.Clear());

    public static void Clear<K, V>(IDictionary<K, Queue<V>> dict) where K : notnull => ClearNested(dict, inner => inner.Clear());

    public static void Clear<K, K2, V>(IDictionary<K, Dictionary<K2, V>> dict) where K : notnull where K2 : notnull =>
        ClearNested(dict, inner => inner.Clear());

    private static C FindOrMake<K, C>(IDictionary<K, C> dict, K key) where K : notnull where C : new()
    {
        if (!dict.TryGetValue(key, out var inner))
        {
            inner = new C();
            dict[key] = inner;
        }
        return inner;
    }

    private static void RemoveFromInner<K, V, C>(IDictionary<K, C> dict, K key, V value, bool removeEmpty)
        where K : notnull where C : ICollection<V>
    {
        if (!dict.TryGetValue(key, out var inner))
            return;
        inner.Remove(value);
        if (inner.Count == 0 && removeEmpty)
            dict.Remove(key);
    }

    private static void ClearNested<K, C>(IDictionary<K, C> dict, Action<C> clearInner) where K : notnull
    {
        foreach (var inner in dict.Values)
            clearInner(inner);
        dict.Clear();
    }
}
