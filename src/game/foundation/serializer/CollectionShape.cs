using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quarnel.Serializer;

/// <summary>What a collection class holds: its key and element types, and how an element is added.</summary>
internal sealed class CollectionShape
{
    private static readonly ConcurrentDictionary<Type, CollectionShape> s_shapes = new();

    public Type? KeyType { get; private init; }

    /// <summary>The element type, or for a dictionary the value type; null when it is the universal object type.</summary>
    public Type? ElementType { get; private init; }

    /// <summary>The generic Add of a collection that is not a plain list (a set, say).</summary>
    public MethodInfo? AddMethod { get; private init; }

    public bool IsTyped => ElementType != null;

    /// <summary>Whether elements must carry their class: untyped collections, and those of an interface or abstract class.</summary>
    public bool ElementsNeedType => ElementType is null or { IsInterface: true } or { IsAbstract: true };

    public static CollectionShape Of(Type type) => s_shapes.GetOrAdd(type, Describe);

    private static CollectionShape Describe(Type type)
    {
        if (type.IsArray)
            return new CollectionShape { ElementType = OrNull(type.GetElementType()) };
        var dictionary = FindInterface(type, typeof(IDictionary<,>));
        if (dictionary != null)
        {
            var args = dictionary.GetGenericArguments();
            return new CollectionShape { KeyType = args[0], ElementType = OrNull(args[1]) };
        }
        if (typeof(IDictionary).IsAssignableFrom(type))
            return new CollectionShape();
        var collection = FindInterface(type, typeof(ICollection<>)) ?? FindInterface(type, typeof(IEnumerable<>));
        var element = collection?.GetGenericArguments()[0];
        var add = !typeof(IList).IsAssignableFrom(type) && collection?.GetGenericTypeDefinition() == typeof(ICollection<>)
            ? collection.GetMethod(nameof(ICollection<object>.Add))
            : null;
        return new CollectionShape { ElementType = OrNull(element), AddMethod = add };
    }

    private static Type? OrNull(Type? type) => type == typeof(object) ? null : type;

    private static Type? FindInterface(Type type, Type genericDefinition)
    {
        if (type.IsGenericType && type.GetGenericTypeDefinition() == genericDefinition)
            return type;
        foreach (var candidate in type.GetInterfaces().OrderBy(i => i.FullName, StringComparer.Ordinal))
        {
            if (candidate.IsGenericType && candidate.GetGenericTypeDefinition() == genericDefinition)
                return candidate;
        }
        return null;
    }
}
