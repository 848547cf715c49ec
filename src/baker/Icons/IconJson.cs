using System.Text.Encodings.Web;
using System.Text.Json;

namespace Talvoren.Baker.Icons;

/// <summary>
/// Writes Icons.json: { "stroke": width, "size": grid, "icons": { name: { "paths": [path data], "dots": [[cx, cy, r]] } } },
/// icons in ordinal order of their names, so the same icons always give the same bytes.
/// </summary>
public static class IconJson
{
    public static byte[] Write(double stroke, IReadOnlyList<BakedIcon> icons)
    {
        using var stream = new MemoryStream();
        var options = new JsonWriterOptions
        {
            Indented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var json = new Utf8JsonWriter(stream, options))
        {
            json.WriteStartObject();
            json.WriteNumber("stroke", PathNumbers.Round(stroke));
            json.WriteNumber("size", IconReader.GridSize);
            json.WriteStartObject("icons");
            foreach (var icon in icons.OrderBy(i => i.Name, StringComparer.Ordinal))
                WriteIcon(json, icon);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    private static void WriteIcon(Utf8JsonWriter json, BakedIcon icon)
    {
        json.WriteStartObject(icon.Name);
        json.WriteStartArray("paths");
        foreach (var path in icon.Paths)
            json.WriteStringValue(path);
        json.WriteEndArray();
        json.WriteStartArray("dots");
        foreach (var dot in icon.Dots)
            json.WriteRawValue(
                $"[{PathNumbers.Format(dot.X)}, {PathNumbers.Format(dot.Y)}, {PathNumbers.Format(dot.Radius)}]");
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
