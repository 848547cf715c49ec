/*
 * Serializes one sheet's placement data to indented JSON bytes. Write sorts the frames once, emits
 * them as an object keyed by sprite name, then adds a meta section that lists each page with its
 * image, size and sprite names. The helpers all write to the same forward-only writer, so the
 * order of calls is the order in the file, and every start call needs its matching end.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Talvoren.Baker.Atlases;

/// <summary>Writes the frame table of a sheet: where each sprite lies on which page, in pixels from the top left.</summary>
public static class AtlasJson
{
    /// <summary>One sprite as placed: its page and its rectangle in that page, frames included.</summary>
    public readonly record struct Frame(string Name, int Page, int X, int Y, int Width, int Height);

    /// <summary>
    /// Page numbers in the frames index both page lists, so the two lists must run in parallel.
    /// Names must be unique beforehand, as AtlasBaker ensures: they become property names here and
    /// nothing in this method checks for repeats.
    /// </summary>
    public static byte[] Write(int scale, IReadOnlyList<string> pageImages, IReadOnlyList<(int W, int H)> pageSizes,
        IEnumerable<Frame> frames)
    {
        // Ordinal sorting makes the output independent of packing order and of the machine's
        // culture. The list is kept because both the frames object and the page lists read it.
        var sorted = frames.OrderBy(f => f.Name, StringComparer.Ordinal).ToList();
        using var stream = new MemoryStream();
        var options = new JsonWriterOptions
        {
            Indented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // The writer buffers its output, so it must be disposed before the final newline is added
        // and the stream is read; otherwise the end of the JSON could be missing.
        using (var json = new Utf8JsonWriter(stream, options))
        {
            json.WriteStartObject();
            json.WriteStartObject("frames");
            foreach (var frame in sorted)
                WriteFrame(json, frame);
            json.WriteEndObject();
            WriteMeta(json, scale, pageImages, pageSizes, sorted);
            json.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    /// <summary>
    /// Sprites are packed whole and upright, so the source rectangle starts at 0, 0 and equals the
    /// full size. Only "frame" carries the position on the page.
    /// </summary>
    private static void WriteFrame(Utf8JsonWriter json, Frame frame)
    {
        json.WriteStartObject(frame.Name);
        WriteBounds(json, "frame", frame.X, frame.Y, frame.Width, frame.Height);
        WriteBounds(json, "spriteSourceSize", 0, 0, frame.Width, frame.Height);
        WriteBounds(json, "sourceSize", 0, 0, frame.Width, frame.Height);
        json.WriteStartObject("pivot");
        json.WriteNumber("x", 0.5);
        json.WriteNumber("y", 0.5);
        json.WriteEndObject();
        json.WriteBoolean("rotated", false);
        json.WriteBoolean("trimmed", false);
        json.WriteEndObject();
    }

    private static void WriteBounds(Utf8JsonWriter json, string name, int x, int y, int w, int h)
    {
        json.WriteStartObject(name);
        json.WriteNumber("x", x);
        json.WriteNumber("y", y);
        json.WriteNumber("w", w);
        json.WriteNumber("h", h);
        json.WriteEndObject();
    }

    private static void WriteMeta(Utf8JsonWriter json, int scale, IReadOnlyList<string> pageImages,
        IReadOnlyList<(int W, int H)> pageSizes, List<Frame> frames)
    {
        json.WriteStartObject("meta");
        json.WriteString("app", "Talvoren baker");
        json.WriteString("format", "RGBA8888");
        json.WriteNumber("scale", scale);
        json.WriteStartArray("pages");
        for (var page = 0; page < pageImages.Count; page++)
        {
            json.WriteStartObject();
            json.WriteString("image", pageImages[page]);
            json.WriteStartObject("size");
            json.WriteNumber("w", pageSizes[page].W);
            json.WriteNumber("h", pageSizes[page].H);
            json.WriteEndObject();
            json.WriteStartArray("frames");
            // The list is already sorted, so names within a page come out in ordinal order too.
            foreach (var frame in frames.Where(f => f.Page == page))
                json.WriteStringValue(frame.Name);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
