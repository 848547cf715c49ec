namespace Game.Services;

public sealed partial class GlobalSettingsService
{
    /// <summary>The file's top-level table, or null with <paramref name="problem"/> telling why there is none.</summary>
    internal static DataTable? ParseDataFile(string? text, out string? problem)
    {
        problem = null;
        if (text == null)
        {
            problem = "is missing or cannot be read.";
            return null;
        }
        try
        {
            var root = ResourceUtil.Parse(text, ResourceType.KESLFile);
            if (root == null)
                problem = "does not hold a table at its top level.";
            return root;
        }
        catch (Exception e)
        {
            problem = "is not valid: " + e.Message;
            return null;
        }
    }

    internal static List<DataTable>? ReadEntityDefinitions(DataTable root, out string? problem)
    {
        problem = null;
        if (!root.TryGetValue(ENTITIES_KEY, out var value) || value is not DataList list)
        {
            problem = $"has no list under \"{ENTITIES_KEY}\".";
            return null;
        }
        var definitions = new List<DataTable>(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not DataTable definition)
            {
                problem = $"has an entry {i + 1} under \"{ENTITIES_KEY}\" that is not a table.";
                return null;
            }
            definitions.Add(definition);
        }
        return definitions;
    }

    /// <summary>
    /// Keys the classes lack and names that resolve to nothing are reported by the serializer, and the rest still
    /// loads; only a tree that cannot be turned into the class at all stops the game.
    /// </summary>
    private static string? Deserialize<T>(DataTable root, out T? result) where T : class
    {
        result = null;
        try
        {
            result = Game.serv!.serializer.Deserialize<T>(root);
        }
        catch (Exception e)
        {
            return "does not fit the game's settings: " + e.Message;
        }
        return result == null ? "gives no settings." : null;
    }
}
