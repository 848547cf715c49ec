using System.Collections;

namespace Quarnel.Serializer;

/// <summary>Merges a child data tree over its parent: tables merge key by key, everything else of the child replaces.</summary>
public static class JSONMerger
{
    public static bool ThrowExceptionOnBadData;

    public static bool IsScalar(object? value) => value is double or bool or string;

    /// <summary>Returns a new tree; the parent is never changed, and untouched parent values are shared, not copied.</summary>
    public static object? Merge(object? parent, object? child)
    {
        if (IsScalar(child))
            return child;
        if (child is IDictionary childTable)
            return parent is IDictionary parentTable ? MergeTables(parentTable, childTable) : child;
        if (child is IList)
            return child;
        if (ThrowExceptionOnBadData)
            throw new Exception("Unknown value type for value: " + Convert.ToString(child,
                System.Globalization.CultureInfo.InvariantCulture));
        return null;
    }

    private static DataTable MergeTables(IDictionary parent, IDictionary child)
    {
        var result = new DataTable(parent.Count + child.Count);
        foreach (DictionaryEntry entry in parent)
            result[(string)entry.Key] = entry.Value;
        foreach (DictionaryEntry entry in child)
        {
            var key = (string)entry.Key;
            result[key] = parent.Contains(key) ? Merge(parent[key], entry.Value) : entry.Value;
        }
        return result;
    }
}
