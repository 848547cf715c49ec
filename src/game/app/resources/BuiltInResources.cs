using System.Reflection;

namespace Game.Services;

/// <summary>
/// The resources that ship inside the game itself, by path: every static method marked with
/// <see cref="BuiltInResourceAttribute"/>, plus what is registered at run time (art read from the atlases, fixtures).
/// Loading makes a fresh value each time; <see cref="ResourceService"/> keeps what should be kept.
/// </summary>
public static class BuiltInResources
{
    private static Dictionary<string, Func<object?>>? s_declared;
    private static readonly Dictionary<string, Func<object?>> s_registered = new(StringComparer.Ordinal);

    /// <summary>Every declared path, in the order the sources are written.</summary>
    public static IReadOnlyCollection<string> DeclaredPaths => Declared.Keys;

    /// <summary>The resource at the path, or null when there is none or its source fails.</summary>
    public static object? Load(string? path)
    {
        if (path == null)
            return null;
        if (!s_registered.TryGetValue(path, out var source) && !Declared.TryGetValue(path, out source))
            return null;
        try
        {
            return source();
        }
        catch (Exception e)
        {
            Logger.Error("Failed to make built-in resource " + path + ": " + e);
            return null;
        }
    }

    public static T? Load<T>(string? path) where T : class => Load(path) as T;

    public static bool Exists(string? path) => path != null && (s_registered.ContainsKey(path) || Declared.ContainsKey(path));

    /// <summary>Adds a resource, or replaces one of the same path for as long as it stays registered.</summary>
    public static void Register(string path, Func<object?> source) => s_registered[path] = source;

    public static void Unregister(string path) => s_registered.Remove(path);

    private static Dictionary<string, Func<object?>> Declared => s_declared ??= FindDeclared();

    private static Dictionary<string, Func<object?>> FindDeclared()
    {
        var found = new Dictionary<string, Func<object?>>(StringComparer.Ordinal);
        var types = typeof(BuiltInResources).Assembly.GetTypes().OrderBy(t => t.MetadataToken);
        foreach (var type in types)
        {
            const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var method in type.GetMethods(statics).OrderBy(m => m.MetadataToken))
            {
                if (method.GetCustomAttribute<BuiltInResourceAttribute>() is not { } mark)
                    continue;
                Declare(found, mark.Path, method);
            }
        }
        return found;
    }

    private static void Declare(Dictionary<string, Func<object?>> found, string? path, MethodInfo method)
    {
        var where = method.DeclaringType?.Name + "." + method.Name;
        if (path == null)
            Logger.Error("Built-in resource without a path: " + where);
        else if (method.GetParameters().Length > 0 || method.ReturnType.IsValueType || method.ReturnType == typeof(void))
            Logger.Error("Built-in resource " + path + " must come from a method without parameters that returns an object: " + where);
        else if (!found.TryAdd(path, method.CreateDelegate<Func<object?>>()))
            Logger.Error("Two built-in resources share the path " + path + ", the second is " + where);
    }
}
