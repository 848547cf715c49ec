namespace Game.Services;

/// <summary>
/// The resources that ship inside the game itself, by path: every static method marked with
/// <see cref="BuiltInResourceAttribute"/> (the card sprite sheets), plus what is registered at run time (art read from
/// the atlases, fixtures). Loading makes a fresh value each time; <see cref="ResourceService"/> keeps what should be kept.
/// </summary>
public static class BuiltInResources
{
    private static Dictionary<string, Func<object>>? s_declared;
    private static readonly Dictionary<string, Func<object?>> s_registered = new(StringComparer.Ordinal);

    /// <summary>Every declared path.</summary>
    public static IReadOnlyCollection<string> DeclaredPaths => Declared.Keys;

    /// <summary>The resource at the path, or null when there is none or its source fails.</summary>
    public static object? Load(string? path)
    {
        if (path == null)
            return null;
        try
        {
            if (s_registered.TryGetValue(path, out var registered))
                return registered();
            return Declared.TryGetValue(path, out var declared) ? declared() : null;
        }
        catch (Exception e)
        {
            Logger.Error("Failed to make built-in resource " + path + ": " + e);
            return null;
        }
    }

    public static T? Load<T>(string? path) where T : class => Load(path) as T;

    /// <summary>Adds a resource, or stands in for a declared one of the same path while it stays registered.</summary>
    public static void Register(string path, Func<object?> source) => s_registered[path] = source;

    public static void Unregister(string path) => s_registered.Remove(path);

    private static Dictionary<string, Func<object>> Declared => s_declared ??= FindDeclared();

    private static Dictionary<string, Func<object>> FindDeclared()
    {
        var found = new Dictionary<string, Func<object>>(StringComparer.Ordinal);
        foreach (var (mark, method) in DeclaredSources.Find<BuiltInResourceAttribute>())
        {
            if (DeclaredSources.MakeSource<object>(method, "Built-in resource " + mark.Path) is not { } source)
                continue;
            if (!found.TryAdd(mark.Path, source))
                Logger.Error("Two built-in resources share the path " + mark.Path);
        }
        return found;
    }
}
