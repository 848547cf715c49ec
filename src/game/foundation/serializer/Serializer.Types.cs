using System.Reflection;

namespace Quarnel.Serializer;

public partial class Serializer
{
    /// <summary>The game's own classes, and the engine's plain values such as colours; never the system's.</summary>
    private readonly List<Assembly> _DataAssemblies = [typeof(Serializer).Assembly];

    private readonly Assembly _engineAssembly = typeof(Talvoren.Engine.EngineConsole).Assembly;

    private Dictionary<string, Type>? _typesByName;
    private Dictionary<string, Type>? _typesByNameIgnoringCase;

    /// <summary>Lets "#type" name the data classes of one more assembly (tools and tests keep theirs apart).</summary>
    public void AddDataAssembly(Assembly assembly)
    {
        if (_DataAssemblies.Contains(assembly))
            return;
        _DataAssemblies.Add(assembly);
        _typesByName = null;
        _typesByNameIgnoringCase = null;
    }

    /// <summary>A class by full, short or dashed name; the name is reported when nothing the serializer may make has it.</summary>
    public Type? FindTypeByName(string name, bool ignoreCase, bool cache)
    {
        if (name.Contains('-'))
        {
            if (name.StartsWith('-') || name.EndsWith('-') || name.Contains("--"))
            {
                ErrorOnUnknownTypes?.Invoke(name, "Serializer found a malformed type name " + name);
                return null;
            }
            name = MakeCamelCaseTypeName(name);
        }
        if (!ignoreCase && _ExplicitlyNamedTypes.TryGetValue(name, out var known))
            return known;
        var type = FindTypeIncludingImplicits(name, ignoreCase);
        if (type == null)
        {
            ErrorOnUnknownTypes?.Invoke(name, "Serializer could not find type information for " + name);
            return null;
        }
        if (cache && !ignoreCase)
            _ExplicitlyNamedTypes[name] = type;
        return type;
    }

    /// <summary>entity-count becomes EntityCount.</summary>
    public static string MakeCamelCaseTypeName(string name) => string.Concat(name.Split('-').Select(UpcaseFirstLetter));

    public static string UpcaseFirstLetter(string text) =>
        text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];

    private Type? FindTypeIncludingImplicits(string name, bool ignoreCase)
    {
        var type = FindInAllAssemblies(name, ignoreCase);
        foreach (var ns in _ImplicitNamespaces)
        {
            if (type != null)
                break;
            type = FindInAllAssemblies(ns.prefix + (ns.isclass ? "+" : ".") + name, ignoreCase);
        }
        return type;
    }

    /// <summary>Looks the full name up among the data classes ("+" between a nested class and its enclosing class).</summary>
    private Type? FindInAllAssemblies(string fullName, bool ignoreCase)
    {
        if (_typesByName == null || _typesByNameIgnoringCase == null)
            IndexDataTypes();
        return (ignoreCase ? _typesByNameIgnoringCase : _typesByName)!.GetValueOrDefault(fullName);
    }

    private void IndexDataTypes()
    {
        _typesByName = new Dictionary<string, Type>(StringComparer.Ordinal);
        _typesByNameIgnoringCase = new Dictionary<string, Type>(StringComparer.OrdinalIgnoreCase);
        foreach (var assembly in _DataAssemblies.Prepend(_engineAssembly))
        {
            var types = LoadableTypes(assembly).Where(t => t.FullName != null && IsDataType(t, assembly));
            foreach (var type in types.OrderBy(t => t.FullName, StringComparer.Ordinal))
            {
                _typesByName.TryAdd(type.FullName!, type);
                _typesByNameIgnoringCase.TryAdd(type.FullName!, type);
            }
        }
    }

    private bool IsDataType(Type type, Assembly assembly)
    {
        if (!type.IsVisible || type.IsAbstract || type.ContainsGenericParameters)
            return false;
        if (assembly == _engineAssembly && !_DataAssemblies.Contains(assembly))
            return type.IsValueType;
        // Scene components belong to objects of the scene and are only made by adding them to one.
        return !typeof(Delegate).IsAssignableFrom(type) && !typeof(Component).IsAssignableFrom(type);
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
