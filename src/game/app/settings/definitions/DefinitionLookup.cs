namespace Game.Services.Settings;

/// <summary>Finds definitions by key through a cache made on first use; asking before the list exists is reported.</summary>
internal static class DefinitionLookup
{
    /// <summary>
    /// The first item the finder accepts, or null. Without a list it logs <paramref name="premature"/>, followed by
    /// the key when <paramref name="nameKey"/> is set.
    /// </summary>
    public static T? Find<K, T>(List<T>? list, ref DictionaryCacheForList<K, T>? cache, K? key, Func<K, T, bool> finder,
        string premature, bool nameKey = true) where K : notnull where T : class
    {
        if (list == null)
        {
            Logger.Error(nameKey ? premature + key : premature);
            return null;
        }
        if (key == null)
            return null;
        cache ??= new(list, finder);
        return cache.Get(key);
    }
}
