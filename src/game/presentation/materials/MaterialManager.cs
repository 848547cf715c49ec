/*
 * Loads the built-in sprite sheets for a session and answers lookups by sheet and sprite name.
 * Initialize sets up empty tables, the state pool and the fallback, then runs LoadSheet over
 * BUILTIN_ATLASES. A sheet's frame table and its materials are stored separately, so one can be
 * present without the other. GetMaterial joins them: the frame table gives the sprite's page, and
 * the MaterialPair gives that page's material. Failed lookups log a warning and return the
 * fallback or null. After Release the tables are empty until Initialize runs again.
 */
namespace Game.Presentation;

/// <summary>
/// Owns what entity sprites draw with: the materials and frame tables of the sprite sheets, a fallback material and
/// the pool of frame states.
/// </summary>
public class MaterialManager : BaseManager
{
    private const int FALLBACK_TEXTURE_SIZE = 8;

    /// <summary>The built-in sheets, loaded in this order.</summary>
    public static readonly OrderedDictionary<MaterialName, ResourceConfig> BUILTIN_ATLASES = MakeBuiltinTable();

    /// <summary>
    /// Static, so it outlives a session: a sheet that is not shipped is logged the first time it is
    /// found absent, not at each new Initialize.
    /// </summary>
    private static readonly HashSet<MaterialName> s_reportedUnshipped = [];

    private Dictionary<MaterialName, MaterialPair> _materials = [];
    private Dictionary<MaterialName, Atlas> _atlases = [];
    private Material? _fallbackMaterial;

    public ObjectPool<AnimationState> animStates = new();

    public Material? fallbackMaterial => _fallbackMaterial;

    public override List<Type> GetManagerDependencies() => [];

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        _materials = new Dictionary<MaterialName, MaterialPair>(MaterialNameComparer.Instance);
        _atlases = new Dictionary<MaterialName, Atlas>(MaterialNameComparer.Instance);
        animStates = new ObjectPool<AnimationState>();
        animStates.Initialize();
        // Must be set before GetMaterial is called, which returns it as non-null for an unknown
        // sheet.
        _fallbackMaterial = MakeFallbackMaterial();
        foreach (var (name, row) in BUILTIN_ATLASES)
            LoadSheet(name, row);
    }

    public override void Release()
    {
        // The blank texture was made for this manager alone, so it is disposed here. Sheet
        // textures sit in the static cache of SheetMaterials, shared with the menu, so the sheets
        // are only dropped from the tables below.
        _fallbackMaterial?.mainTexture?.Dispose();
        _fallbackMaterial = null;
        animStates.Release();
        _materials.Clear();
        _atlases.Clear();
        base.Release();
    }

    /// <summary>The material the sprite is drawn with: the page it lies on, tinted or not.</summary>
    public Material GetMaterial(MaterialName name, string? spritename, bool recoloring)
    {
        // A sprite unknown to a known sheet gets the first page's material without a warning,
        // because PageOf answers 0 for it; a page number beyond the sheet's pages also ends at the
        // first.
        if (_materials.TryGetValue(name, out var pair))
            return pair.Get(recoloring, PageOf(name, spritename));
        Logger.Warning("Can't find material named " + name + "/" + spritename);
        return _fallbackMaterial!;
    }

    /// <summary>The sheet's frame table; the sprite name only goes into the warning.</summary>
    public Atlas? GetAtlas(MaterialName name, string? spritename)
    {
        if (_atlases.TryGetValue(name, out var atlas))
            return atlas;
        Logger.Warning("Can't find atlas named " + name + "/" + spritename);
        return null;
    }

    public SpriteDefinition? GetSprite(MaterialName atlasname, string? spritename)
    {
        // GetAtlas has already logged an unknown sheet, so this path adds no second warning. A
        // null sprite name is reported below like an unknown one.
        if (GetAtlas(atlasname, spritename) is not { } atlas)
            return null;
        if (spritename != null && atlas.frames.TryGetValue(spritename, out var sprite))
            return sprite;
        Logger.Warning("Can't find sprite named" + " " + spritename);
        return null;
    }

    /// <summary>Tints every recoloured material; the standard ones stay as drawn.</summary>
    public void SetRecoloringMaterials(Color color)
    {
        foreach (var pair in _materials.Values)
            pair.SetRecoloredColor(color);
    }

    /// <summary>
    /// True only when page materials were loaded; a sheet with just a frame table answers false
    /// here, though GetAtlas still finds it.
    /// </summary>
    public bool HasMaterial(MaterialName name) => _materials.ContainsKey(name);

    /// <summary>
    /// Reads the table directly instead of through GetAtlas, so a sheet with materials but no frame
    /// table gives page 0 and logs nothing.
    /// </summary>
    private int PageOf(MaterialName name, string? spritename) =>
        spritename != null && _atlases.TryGetValue(name, out var atlas) && atlas.frames.TryGetValue(spritename, out var s)
            ? s.page
            : 0;

    /// <summary>
    /// A frame table without page images is an error, yet the atlas stays registered, so GetSprite
    /// works while GetMaterial returns the fallback. When both are absent the sheet counts as not
    /// shipped.
    /// </summary>
    private void LoadSheet(MaterialName name, ResourceConfig row)
    {
        var atlas = row.atlasjson != null ? LoadAtlas(row.atlasjson) : null;
        if (atlas != null)
        {
            // Overwrites whatever the text held. With scale 2, a sprite 200 pixels wide with 4
            // frames gives a quad 200 / (2 * 4) = 25 units wide.
            atlas.scale = row.scale;
            atlas.zrandgroup = row.zrandgroup;
            _atlases[name] = atlas;
        }
        if (row.material == null)
            return;
        if (LoadPages(row.material) is { } pages)
            _materials[name] = new MaterialPair(pages);
        else if (atlas != null)
            Logger.Error("Failed to load material: " + name);
        else if (s_reportedUnshipped.Add(name))
            Logger.Log("Sprite sheet " + name + " is not shipped; its sprites will not be drawn");
    }

    /// <summary>
    /// A plain material becomes a one-page list, so MaterialPair takes both kinds alike; a null or
    /// any other resource gives null.
    /// </summary>
    private static IReadOnlyList<Material>? LoadPages(string resource) =>
        Game.serv!.resources.GetOrLoadGlobalResource(resource) switch
        {
            SheetMaterials sheet => sheet.pages,
            Material single => [single],
            _ => null,
        };

    /// <summary>
    /// The baked frame table of that name; a table registered as a built-in resource stands in for the file.
    /// A missing file gives no atlas; a damaged one says so.
    /// </summary>
    private static Atlas? LoadAtlas(string atlasjson)
    {
        // When this yields a table, the file is not read; a resource of another type counts as
        // none.
        var table = BuiltInResources.Load(atlasjson) as DataTable;
        var path = Files.ShippedPath(SheetMaterials.ATLAS_FOLDER + "/" + atlasjson + ".json");
        try
        {
            if (table == null && File.Exists(path))
                table = ResourceUtil.Parse(File.ReadAllText(path), ResourceType.JSONFile);
            if (table == null)
                return null;
            var atlas = Game.serv!.serializer.Deserialize<Atlas>(table);
            // Needs the frames and meta that were just deserialized, since it looks sprites up by
            // name to mark their pages.
            atlas?.AssignPages();
            return atlas;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException
                                      or FormatException or InvalidOperationException or InvalidCastException)
        {
            // A damaged table ends like a missing one, so the loop in Initialize goes on to the
            // remaining sheets.
            Logger.Warning("Can't read the frame table " + atlasjson + ": " + e.Message);
            return null;
        }
    }

    private static Material MakeFallbackMaterial()
    {
        var source = Game.serv!.resources.GetOrLoadGlobalResource<Material>(SheetResources.MODS_MATERIAL)
            ?? new Material(SheetResources.MODS_MATERIAL);
        // Works on a clone, so the blank texture set below does not land on the globally held
        // material.
        var fallback = source.Clone(source.name);
        var blank = new WritableTexture(FALLBACK_TEXTURE_SIZE, FALLBACK_TEXTURE_SIZE, "Fallback");
        blank.Apply();
        fallback.mainTexture = blank;
        return fallback;
    }

    private static OrderedDictionary<MaterialName, ResourceConfig> MakeBuiltinTable()
    {
        var table = new OrderedDictionary<MaterialName, ResourceConfig>(MaterialNameComparer.Instance);
        // The material name has to match a BuiltInResource name in SheetResources, or LoadPages
        // finds nothing. Adding the same sheet name twice throws.
        void Add(MaterialName name, string material, string atlasjson, int scale, int zrandgroup = 0) =>
            table.Add(name, new ResourceConfig { material = material, atlasjson = atlasjson, scale = scale, zrandgroup = zrandgroup });
        Add(MaterialName.HDCom, "HDComMaterial", "HDCom_Config", 2);
        Add(MaterialName.HDRes, "HDResMaterial", "HDRes_Config", 2);
        Add(MaterialName.HDHotels, "HDHotelsMaterial", "HDHotels_Config", 2);
        Add(MaterialName.HDEvents, "HDEventsMaterial", "HDEvents_Config", 2);
        Add(MaterialName.HDGrime, "HDGrimeMaterial", "HDGrime_Config", 2);
        Add(MaterialName.HDWalls, "HDWallsMaterial", "HDWalls_Config", 2, zrandgroup: 1);
        Add(MaterialName.HDDecos, "HDDecosMaterial", "HDDecos_Config", 2, zrandgroup: 2);
        Add(MaterialName.HDPeeps, "HDPeepsMaterial", "HDPeeps_Config", 2, zrandgroup: 1);
        Add(MaterialName.HDPeepsRes, "HDPeepsResMaterial", "HDPeepsRes_Config", 2, zrandgroup: 2);
        Add(MaterialName.HDPeepsHotels, "HDPeepsHotelsMaterial", "HDPeepsHotels_Config", 2, zrandgroup: 2);
        Add(MaterialName.HDPeepsHotelsVIP, "HDPeepsHotelsVIPMaterial", "HDPeepsHotelsVIP_Config", 2, zrandgroup: 2);
        Add(MaterialName.HDTwoFloors, "HDTwoFloorsMaterial", "HDTwoFloors_Config", 2);
        Add(MaterialName.HDServices, "HDServicesMaterial", "HDServices_Config", 2);
        Add(MaterialName.HDExtra, "HDExtraMaterial", "HDExtra_Config", 2);
        Add(MaterialName.Backdrop, "BackdropsMaterial", "Backdrops_Config", 2);
        // Shares the frame table name of Backdrop, but LoadSheet reads it again into a separate
        // Atlas object.
        Add(MaterialName.BackdropBuildings, "BackdropBuildingsMaterial", "Backdrops_Config", 2);
        Add(MaterialName.BackdropBuildingsAlt, "BackdropBuildingsAltMaterial", "BackdropsAlt_Config", 2);
        // Scale 1 makes one atlas pixel one world unit, where the other sheets have two pixels per
        // unit.
        Add(MaterialName.Sky, "SkyMaterial", "Sky_Config", 1);
        return table;
    }
}
