using System.Text.Json;

namespace Talvoren.Engine.UI;

/// <summary>The game's icon set, read once from the baked icon file beside the executable and looked up by name.</summary>
public static class UIIcons
{
    public const string FILE = "Resources/Icons.json";

    private static Dictionary<string, UIIconShape>? s_icons;

    /// <summary>The icon of that name, or null (with a warning) when the set has none.</summary>
    public static UIIconShape? Get(string name)
    {
        var icons = s_icons ??= Load(Files.ShippedPath(FILE));
        if (icons.TryGetValue(name, out var icon))
            return icon;
        EngineConsole.Warning($"The icon set has no icon \"{name}\"");
        return null;
    }

    /// <summary>Reads an icon file; a missing or damaged one gives an empty set and one warning.</summary>
    internal static Dictionary<string, UIIconShape> Load(string path)
    {
        var icons = new Dictionary<string, UIIconShape>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var root = document.RootElement;
            var stroke = root.GetProperty("stroke").GetSingle();
            var grid = root.GetProperty("size").GetSingle();
            foreach (var entry in root.GetProperty("icons").EnumerateObject())
                icons[entry.Name] = Read(entry.Name, entry.Value, grid, stroke);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException
                                      or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            EngineConsole.Warning($"The icon set \"{path}\" cannot be read: {e.Message}");
        }
        return icons;
    }

    private static UIIconShape Read(string name, JsonElement icon, float grid, float stroke)
    {
        var paths = icon.TryGetProperty("paths", out var p) ? p.EnumerateArray().Select(e => e.GetString() ?? "") : [];
        var dots = icon.TryGetProperty("dots", out var d)
            ? d.EnumerateArray().Select(e => (e[0].GetSingle(), e[1].GetSingle(), e[2].GetSingle())).ToArray()
            : [];
        return new UIIconShape(name, string.Join(" ", paths), grid: grid, strokeWidth: stroke, dots: dots);
    }

}
