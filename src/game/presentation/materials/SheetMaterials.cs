namespace Game.Presentation;

/// <summary>
/// The material of a baked sprite sheet: one material per page image (the sheet's "Name.png", then "Name.1.png",
/// "Name.2.png" and so on), all drawn with the sprite shader. Sheets that share page images share their textures, as
/// does the menu with the game (<see cref="Page"/>). A page is decoded when it is first drawn, not when it is read.
/// </summary>
public sealed class SheetMaterials
{
    public const string ATLAS_FOLDER = "Resources/Atlases";

    /// <summary>Ends the name of a sheet's palette image, written beside its pages.</summary>
    public const string PALETTE_SUFFIX = "_Palette";

    private static readonly Dictionary<string, Texture> s_pages = new(StringComparer.Ordinal);

    public SheetMaterials(string name, IReadOnlyList<Material> pages)
    {
        this.name = name;
        this.pages = pages;
    }

    public string name { get; }

    public IReadOnlyList<Material> pages { get; }

    /// <summary>
    /// The materials of the sheet's shipped pages; null when not even its first page is shipped. A sheet baked with a
    /// palette image (the people's) draws every page through it.
    /// </summary>
    public static SheetMaterials? Load(string materialName, string sheet)
    {
        var palette = LoadImage(Files.ShippedPath(ATLAS_FOLDER + "/" + sheet + PALETTE_SUFFIX + ".png"));
        var pages = new List<Material>();
        for (var page = 0; LoadPage(sheet, page) is { } texture; page++)
            pages.Add(new Material(page == 0 ? materialName : materialName + "." + page, texture) { paletteTexture = palette });
        return pages.Count == 0 ? null : new SheetMaterials(materialName, pages);
    }

    /// <summary>The file of a page image of a sheet, below the shipped folder.</summary>
    public static string PagePath(string sheet, int page) =>
        Files.ShippedPath(ATLAS_FOLDER + "/" + sheet + (page == 0 ? "" : "." + page) + ".png");

    private static Texture? LoadPage(string sheet, int page) => LoadImage(PagePath(sheet, page));

    /// <summary>
    /// The shared texture of a page image of the atlas folder, by file name ("UI.1.png"); null, with a logged
    /// error, when it is missing or damaged.
    /// </summary>
    public static Texture? Page(string image)
    {
        var path = Files.ShippedPath(ATLAS_FOLDER + "/" + image);
        if (!File.Exists(path))
        {
            Logger.Error($"The atlas page \"{image}\" is missing");
            return null;
        }
        return LoadImage(path);
    }

    private static Texture? LoadImage(string path)
    {
        lock (s_pages)
        {
            if (s_pages.TryGetValue(path, out var cached) && !cached.IsDisposed)
                return cached;
            if (!File.Exists(path) || Texture.LoadPngWhenDrawn(path) is not { } texture)
                return null;
            return s_pages[path] = texture;
        }
    }

    public override string ToString() => name;
}
