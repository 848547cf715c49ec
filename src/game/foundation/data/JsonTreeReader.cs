/*
 * Parses the text into a JsonDocument, then copies it depth first into a tree: ToTree picks the
 * value by kind, and ToTable and ToList call it again for their children. MaxDepth in the options
 * bounds that recursion.
 */
using System.Text.Json;

namespace Game.Util;

/// <summary>Reads JSON text into the same data tree as KESL: tables, lists, 64-bit floats, strings, booleans, null.</summary>
public static class JsonTreeReader
{
    private static readonly JsonDocumentOptions Options = new()
    {
        MaxDepth = KESL.MaxNestingDepth,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Raises <see cref="JsonException"/> on text that is not JSON.</summary>
    public static object? Parse(string text)
    {
        // The document is disposed on return, so the whole tree is built before then and holds no
        // JsonElement.
        using var document = JsonDocument.Parse(text, Options);
        return ToTree(document.RootElement);
    }

    /// <summary>
    /// Numbers all become doubles, so integers beyond 2^53 can lose digits: 9007199254740993 reads
    /// as 9007199254740992.
    /// </summary>
    private static object? ToTree(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToTable(element),
        JsonValueKind.Array => ToList(element),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    private static DataTable ToTable(JsonElement element)
    {
        var table = new DataTable();
        // A repeated name is assigned once per occurrence, in document order.
        foreach (var property in element.EnumerateObject())
            table[property.Name] = ToTree(property.Value);
        return table;
    }

    private static DataList ToList(JsonElement element)
    {
        var list = new DataList(element.GetArrayLength());
        foreach (var item in element.EnumerateArray())
            list.Add(ToTree(item));
        return list;
    }
}
