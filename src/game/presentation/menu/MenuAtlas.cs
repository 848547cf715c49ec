using System.Numerics;
using System.Text.Json;

namespace Game.UI;

/// <summary>
/// One baked atlas sheet as the menu's backdrop uses it: its pages and where each frame sits. Sheets are read once
/// per run and kept, since the menu is shown again after every game.
/// </summary>
public sealed class MenuAtlas
{
    private const string ATLAS_FOLDER = "Resources/Atlases";

    private static readonly Dictionary<string, MenuAtlas> s_loaded = new(StringComparer.Ordinal);

    private readonly Dictionary<string, Frame> _frames;

    private MenuAtlas(string name, Dictionary<string, Frame> frames, float scale)
    {
        this.name = name;
        _frames = frames;
        pixelsPerUnit = scale;
    }

    public string name { get; }

    /// <summary>Pixels of the page per world unit.</summary>
    public float pixelsPerUnit { get; }

    /// <summary>Where one sprite lies on its page, in pixels from the page's top-left corner.</summary>
    public readonly record struct Frame(Material Material, int X, int Y, int W, int H)
    {
        /// <summary>The texture coordinates of the quad's corners, in the mesh's corner order.</summary>
        public Vector2[] UVs()
        {
            var page = Material.mainTexture!;
            float u0 = (float)X / page.width, u1 = (float)(X + W) / page.width;
            float vTop = 1f - (float)Y / page.height, vBottom = 1f - (float)(Y + H) / page.height;
            return [new(u0, vBottom), new(u1, vTop), new(u1, vBottom), new(u0, vTop)];
        }
    }

    /// <summary>The sheet of that name, or null (with a warning) when its files are missing or damaged.</summary>
    public static MenuAtlas? Get(string name)
    {
        if (s_loaded.TryGetValue(name, out var known) && known.IsUsable)
            return known;
        var atlas = Read(name);
        if (atlas != null)
            s_loaded[name] = atlas;
        return atlas;
    }

    private bool IsUsable => _frames.Values.All(f => f.Material.mainTexture is { IsDisposed: false });

    public bool TryGetFrame(string frame, out Frame found) => _frames.TryGetValue(frame, out found);

    /// <summary>The names of the sheet's frames, in name order.</summary>
    public IEnumerable<string> FrameNames => _frames.Keys.Order(StringComparer.Ordinal);

    /// <summary>A frame's size in world units.</summary>
    public Vector2 SizeOf(string frame) =>
        _frames.TryGetValue(frame, out var f) ? new Vector2(f.W, f.H) / pixelsPerUnit : Vector2.Zero;

    /// <summary>A frame as an interface sprite, or null when the sheet has no such frame.</summary>
    public UISprite? Sprite(string frame)
    {
        if (!_frames.TryGetValue(frame, out var f) || f.Material.mainTexture is not { } page)
            return null;
        var region = new Rect(f.X, page.height - f.Y - f.H, f.W, f.H);
        return new UISprite(page, region, pixelsPerUnit: pixelsPerUnit, name: frame);
    }

    private static MenuAtlas? Read(string name)
    {
        try
        {
            var table = File.ReadAllText(Files.ShippedPath($"{ATLAS_FOLDER}/{name}_Config.json"));
            using var json = JsonDocument.Parse(table);
            var meta = json.RootElement.GetProperty("meta");
            var scale = meta.GetProperty("scale").GetSingle();
            var pageOfFrame = ReadPages(meta);
            var frames = new Dictionary<string, Frame>(StringComparer.Ordinal);
            foreach (var entry in json.RootElement.GetProperty("frames").EnumerateObject())
            {
                if (!pageOfFrame.TryGetValue(entry.Name, out var material))
                    return Fail(name, $"the frame \"{entry.Name}\" is on no page");
                var f = entry.Value.GetProperty("frame");
                frames[entry.Name] = new Frame(material, f.GetProperty("x").GetInt32(), f.GetProperty("y").GetInt32(),
                    f.GetProperty("w").GetInt32(), f.GetProperty("h").GetInt32());
            }
            return new MenuAtlas(name, frames, scale);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException
                                      or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return Fail(name, e.Message);
        }
    }

    private static Dictionary<string, Material> ReadPages(JsonElement meta)
    {
        var pageOfFrame = new Dictionary<string, Material>(StringComparer.Ordinal);
        foreach (var page in meta.GetProperty("pages").EnumerateArray())
        {
            var image = page.GetProperty("image").GetString() ?? "";
            var texture = SheetMaterials.Page(image)
                ?? throw new InvalidOperationException($"the page \"{image}\" cannot be read");
            var material = new Material(Path.GetFileNameWithoutExtension(image), texture);
            foreach (var frame in page.GetProperty("frames").EnumerateArray())
                pageOfFrame[frame.GetString() ?? ""] = material;
        }
        return pageOfFrame;
    }

    private static MenuAtlas? Fail(string name, string why)
    {
        Logger.Warning($"The atlas \"{name}\" cannot be read: {why}");
        return null;
    }
}
