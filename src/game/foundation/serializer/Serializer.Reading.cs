using System.Collections;
using System.Reflection;

namespace Quarnel.Serializer;

public partial class Serializer
{
    /// <summary>
    /// An object of the target class (or of the class the data names under "#type") filled from a data tree. Members
    /// missing from the data, null in it, or holding a collection of the wrong kind keep their constructed values.
    /// </summary>
    public object? Deserialize(object? value, Type? targettype)
    {
        if (value == null)
            return null;
        var target = targettype == typeof(object) ? null : targettype;
        if (target != null)
            target = Nullable.GetUnderlyingType(target) ?? target;

        if (target is { IsEnum: true })
            return ToEnum(value, target);
        if (target != null && IsScalarKind(target))
            return ConvertScalar(value, target);
        if (IsScalarKind(value.GetType()))
            return target == null ? value : ConvertScalar(value, target);

        var type = target;
        if (type == null || (value is IDictionary table && table.Contains(TYPEKEY)))
            type = InferType(value, target);
        if (type == null)
            return value;
        return DeserializeInto(type, value);
    }

    private static bool IsScalarKind(Type type) => type.IsPrimitive || type == typeof(string) || type == typeof(decimal);

    private static bool IsList(object value) => value is IList and not IDictionary;

    /// <summary>The class named by "#type" when it may be made here, else the plain table or list class.</summary>
    private Type? InferType(object value, Type? target)
    {
        if (value is IDictionary table)
            return table.Contains(TYPEKEY) && ResolveTypeTag(table[TYPEKEY], target) is { } named ? named : typeof(DataTable);
        return IsList(value) ? typeof(DataList) : null;
    }

    /// <summary>
    /// Only the game's own data classes can be named, and only ones that fit where the value goes: a save or a
    /// downloaded text must not be able to make and run just any class.
    /// </summary>
    private Type? ResolveTypeTag(object? tag, Type? target)
    {
        if (tag is not string name)
        {
            ErrorOnUnknownTypes?.Invoke(TextOf(tag), "Serializer found a type name that is not text: " + TextOf(tag));
            return null;
        }
        var type = FindTypeByName(name, false, true);
        if (type != null && target != null && !target.IsAssignableFrom(type))
        {
            ErrorOnUnknownTypes?.Invoke(name,
                "Serializer refused type " + type.FullName + " where a " + target.FullName + " belongs");
            return null;
        }
        return type;
    }

    private object? DeserializeInto(Type type, object value)
    {
        if (typeof(IDictionary).IsAssignableFrom(type))
            return DeserializeDictionary(type, value);
        if (type.IsArray)
            return DeserializeArray(type, value);
        if (typeof(IEnumerable).IsAssignableFrom(type))
            return DeserializeCollection(type, value);
        return DeserializeIntoClassOrStruct(CreateInstance(type), value);
    }

    private IDictionary? DeserializeDictionary(Type type, object value)
    {
        if (value is not IDictionary source)
        {
            ErrorOnUnexpectedCollections?.Invoke("Deserializer found value where Hashtable expected: " + TextOf(value));
            return null;
        }
        var shape = CollectionShape.Of(type);
        var dictionary = (IDictionary)CreateInstance(type);
        foreach (DictionaryEntry entry in source)
        {
            var key = shape.KeyType is { } keyType && keyType != typeof(string) && keyType != typeof(object)
                ? Deserialize(entry.Key, keyType)!
                : entry.Key;
            dictionary[key] = Deserialize(entry.Value, shape.ElementType);
        }
        return dictionary;
    }

    private Array? DeserializeArray(Type type, object value)
    {
        if (!IsList(value))
        {
            ReportNotAList(value);
            return null;
        }
        var source = (IList)value;
        var elementType = type.GetElementType()!;
        var array = (Array)CreateInstance(type, source.Count);
        for (var i = 0; i < source.Count; i++)
            array.SetValue(Deserialize(source[i], elementType), i);
        return array;
    }

    private object? DeserializeCollection(Type type, object value)
    {
        if (!IsList(value))
        {
            ReportNotAList(value);
            return null;
        }
        var shape = CollectionShape.Of(type);
        var collection = CreateInstance(type);
        var addArgument = new object?[1];
        foreach (var element in (IList)value)
        {
            var item = Deserialize(element, shape.ElementType);
            if (collection is IList list)
                list.Add(item);
            else if (shape.AddMethod != null)
            {
                addArgument[0] = item;
                shape.AddMethod.Invoke(collection, BindingFlags.DoNotWrapExceptions, null, addArgument, null);
            }
            else
                throw new InvalidOperationException("Deserializer cannot add elements to " + type.FullName);
        }
        return collection;
    }

    private void ReportNotAList(object value) =>
        ErrorOnUnexpectedCollections?.Invoke("Deserializer found value where ArrayList expected: " + TextOf(value));

    private object DeserializeIntoClassOrStruct(object instance, object value)
    {
        if (value is not IDictionary table)
        {
            ErrorOnSpuriousData?.Invoke("", "Deserializer can't populate class or struct from a non-hashtable");
            return instance;
        }
        var members = GetMemberInfos(instance.GetType());
        foreach (DictionaryEntry entry in table)
        {
            var key = (string)entry.Key;
            if (key == TYPEKEY)
                continue;
            if (members.TryGetValue(key, out var member))
            {
                // The writer never writes a null member (it leaves nulls out with the defaults), so a null here is
                // damaged data, or a collection of the wrong kind already reported: the member keeps its
                // constructed value rather than leave a hole that fails much later.
                if (Deserialize(entry.Value, TypeUtils.GetMemberType(member)) is { } read)
                    TypeUtils.SetValue(member, instance, read);
            }
            else
                ErrorOnSpuriousData?.Invoke(key,
                    "Deserializer found key in data but not in class, key=" + key + ", class=" + instance);
        }
        return instance;
    }
}
