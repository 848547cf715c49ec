/*
 * Turns an object graph into a tree of tables, lists and plain scalars that Deserialize can read
 * back. Serialize guards the depth and passes to SerializeValue, which picks a branch by runtime
 * type; the table and list branches call Serialize again for each child, so nested levels all
 * count in the shared _depth. Objects are read through their cached ClassPlan.
 */
using System.Collections;

namespace Quarnel.Serializer;

public partial class Serializer
{
    /// <summary>
    /// The data tree of a value. "#type" is written at the top when asked and on objects held directly in untyped
    /// collections, never on members.
    /// </summary>
    public object? Serialize(object? value, bool specifyType)
    {
        if (++_depth > MaxDepth)
        {
            // This throw happens before the try, so no finally undoes this level. The count
            // restarts at 0 here, and the enclosing levels' finally blocks hold it at 0 while they
            // unwind, leaving the serializer usable.
            _depth = 0;
            throw new InvalidOperationException(
                "Serializer went deeper than " + MaxDepth + " levels; an object probably holds itself");
        }
        try
        {
            return SerializeValue(value, specifyType);
        }
        finally
        {
            _depth = System.Math.Max(0, _depth - 1);
        }
    }

    private object? SerializeValue(object? value, bool specifyType)
    {
        switch (value)
        {
            case null:
                ErrorOnSerializingNull?.Invoke("Serializer encountered an unexpected null");
                return null;
            // Strings must be caught before the IEnumerable case, or they would be written as
            // lists of characters.
            case bool or string or int or double:
                return value;
            case Enum:
            case short or ushort or char or byte or sbyte:
                return Convert.ToInt32(value, Invariant);
            // These may not fit an int: a uint of 3000000000 would overflow, so it becomes a
            // double.
            case uint or long or ulong or float or decimal:
                return Convert.ToDouble(value, Invariant);
            case IDictionary dictionary:
                return SerializeDictionary(dictionary);
            case IEnumerable enumerable:
                return SerializeEnumerable(enumerable);
            default:
                return SerializeClassOrStruct(value, specifyType);
        }
    }

    private DataTable SerializeDictionary(IDictionary dictionary)
    {
        var tagValues = CollectionShape.Of(dictionary.GetType()).ElementsNeedType;
        var table = new DataTable(dictionary.Count);
        foreach (DictionaryEntry entry in dictionary)
            table[KeyText(entry.Key)] = Serialize(entry.Value, tagValues);
        return table;
    }

    private static string KeyText(object key) => key as string ?? TextOf(key);

    private DataList SerializeEnumerable(IEnumerable enumerable)
    {
        var type = enumerable.GetType();
        // Array elements are tagged whatever the element type; scalars ignore the flag.
        var tagElements = type.IsArray || CollectionShape.Of(type).ElementsNeedType;
        var list = new DataList();
        foreach (var element in enumerable)
            list.Add(Serialize(element, tagElements));
        return list;
    }

    private DataTable SerializeClassOrStruct(object value, bool specifyType)
    {
        var type = value.GetType();
        var plan = GetPlan(type);
        var table = new DataTable();
        if (specifyType)
            table[TYPEKEY] = type.FullName;
        var defaults = SkipDefaultsDuringSerialization ? GetDefaults(type, plan) : null;
        var readers = plan.Readers;
        for (var i = 0; i < readers.Length; i++)
        {
            var memberValue = readers[i](value);
            // Equals compares boxed numbers by value, so 5 against a default of 5 is left out, but
            // a class without its own Equals, such as a list, is compared by reference and written
            // even when empty.
            if (defaults != null && (memberValue == null || memberValue.Equals(defaults[i])))
                continue;
            // A value held where only an interface or an abstract class is declared can only be read back with its class named.
            var needsType = memberValue != null && plan.OpenTypes[i] && memberValue.GetType() != plan.Types[i];
            table[plan.Names[i]] = Serialize(memberValue, needsType);
        }
        return table;
    }
}
