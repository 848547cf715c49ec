using System.Reflection;

namespace Game.Util;

/// <summary>File extensions of the resource kinds, parsing by kind, tab-separated text and texts packed into the game.</summary>
public static class ResourceUtil
{
    private static readonly Assembly PackedResources = typeof(ResourceUtil).Assembly;

    public static string MakeExtension(ResourceType type)
    {
        switch (type)
        {
            case ResourceType.JSONFile: return ".json";
            case ResourceType.KESLFile: return ".scm";
            case ResourceType.Text: return ".txt";
            case ResourceType.TextZip: return ".txt.zip";
            case ResourceType.PrologFile: return ".prolog";
            case ResourceType.PngFile: return ".png";
            default:
                Logger.Error("Invalid type: " + type);
                return "";
        }
    }

    public static string MakeFileName(string root, ResourceType type) => root + MakeExtension(type);

    /// <summary>The root table of a JSON or KESL text, or null when the root is something else. Parse errors are let out.</summary>
    public static DataTable? Parse(string contents, ResourceType type)
    {
        object? root;
        switch (type)
        {
            case ResourceType.JSONFile: root = JsonTreeReader.Parse(contents); break;
            case ResourceType.KESLFile: root = KESL.Parse(contents); break;
            default:
                Logger.Warning("Don't know how to parse file of type: " + type);
                return null;
        }
        return root as DataTable;
    }

    /// <summary>Parses a text resource packed into the game (not the data folder); null when there is none.</summary>
    public static DataTable? LoadAndParse(string resource, ResourceType type) => LoadAndParse(resource, type, PackedResources);

    internal static DataTable? LoadAndParse(string resource, ResourceType type, Assembly assembly)
    {
        using var stream = assembly.GetManifestResourceStream(MakeFileName(resource, type));
        if (stream == null)
            return null;
        using var reader = new StreamReader(stream, System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return Parse(reader.ReadToEnd(), type);
    }

    public static T? LoadParseAndDeserialize<T>(string resource, ResourceType type) where T : class =>
        LoadAndParse(resource, type) is { } root ? Game.serv!.serializer.Deserialize<T>(root) : null;

    /// <summary>
    /// Calls back once per non-empty line with its index among the non-empty lines and its cells; false for no text.
    /// </summary>
    public static bool ParseTabSeparatedFile(string? contents, Action<int, string[]> onLine)
    {
        if (string.IsNullOrEmpty(contents))
            return false;
        var index = 0;
        foreach (var line in contents.Split(["\r\n", "\n", "\r"], StringSplitOptions.RemoveEmptyEntries))
        {
            var cells = line.Split('\t');
            for (var i = 0; i < cells.Length; i++)
                cells[i] = UnescapeCell(cells[i]);
            onLine(index++, cells);
        }
        return true;
    }

    private static string UnescapeCell(string cell)
    {
        cell = cell.Replace("\\n", "\n").Replace("\\r", "\r");
        if (cell.Length > 2 && cell[0] == '"')
            cell = cell[1..^1].Replace("\"\"", "\"");
        return cell;
    }
}
