using System.Reflection;

namespace Game.Services;

/// <summary>The static methods of the game marked with an attribute, in the order they are written.</summary>
internal static class DeclaredSources
{
    private const BindingFlags STATICS =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static List<(T Mark, MethodInfo Method)> Find<T>() where T : Attribute
    {
        var found = new List<(T, MethodInfo)>();
        foreach (var type in typeof(DeclaredSources).Assembly.GetTypes().OrderBy(t => t.MetadataToken))
            foreach (var method in type.GetMethods(STATICS).OrderBy(m => m.MetadataToken))
                if (method.GetCustomAttribute<T>() is { } mark)
                    found.Add((mark, method));
        return found;
    }

    /// <summary>A delegate for a method without parameters that returns a T; null, after an error, for any other.</summary>
    public static Func<R>? MakeSource<R>(MethodInfo method, string what) where R : class
    {
        if (method.GetParameters().Length == 0 && typeof(R).IsAssignableFrom(method.ReturnType))
            return method.CreateDelegate<Func<R>>();
        Logger.Error(what + " must come from a method without parameters that returns " + typeof(R).Name + ": "
            + method.DeclaringType?.Name + "." + method.Name);
        return null;
    }
}
