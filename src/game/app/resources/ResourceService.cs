using Quarnel.Services;

namespace Game.Services;

/// <summary>Caches the built-in resources that the game loads by name.</summary>
public sealed class ResourceService : IService
{
    private Dictionary<string, object>? _rescache;

    public void Initialize() => _rescache = new Dictionary<string, object>(StringComparer.Ordinal);

    public void Release()
    {
        _rescache?.Clear();
        _rescache = null;
    }

    /// <summary>The cached resource, else a fresh load; a name that fails to load is tried again next time.</summary>
    public object? GetOrLoadGlobalResource(string name)
    {
        if (_rescache != null && _rescache.TryGetValue(name, out var cached))
            return cached;
        var loaded = BuiltInResources.Load(name);
        if (loaded != null && _rescache != null)
            _rescache[name] = loaded;
        return loaded;
    }

    public T? GetOrLoadGlobalResource<T>(string name) where T : class => GetOrLoadGlobalResource(name) as T;
}
