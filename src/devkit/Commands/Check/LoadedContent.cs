namespace Game.Devkit.Commands.Check;

/// <summary>
/// Everything the game has loaded by the time a new game runs: the data files' definitions, settings and layouts, the
/// session's templates after inheritance and its sprite sheets, and the text table of every language.
/// </summary>
public sealed class LoadedContent(
    List<DataTable> definitions,
    GlobalSettings settings,
    LayoutSettings layouts,
    SessionContext session,
    OrderedDictionary<string, Dictionary<string, List<string>>> texts,
    GameDriver game)
{
    public List<DataTable> Definitions { get; } = definitions;
    public GlobalSettings Settings { get; } = settings;
    public LayoutSettings Layouts { get; } = layouts;
    public SessionContext Session { get; } = session;

    /// <summary>Each language's table, English first.</summary>
    public OrderedDictionary<string, Dictionary<string, List<string>>> Texts { get; } = texts;

    public GameDriver Game { get; } = game;

    public OrderedDictionary<string, EntityTemplate> Templates => Session.entityman.GetAllTemplatesUnsafe();

    public Dictionary<string, List<string>> English => Texts[LocalizationService.defaultLang];

    public EntityTemplate? Template(string name) => Templates.GetValueOrDefault(name);

    /// <summary>The names that some definition gives as its parent.</summary>
    public IEnumerable<string> ParentNames =>
        Definitions.Select(d => Ident(d, "parent")).OfType<string>().Distinct();

    public static string? Ident(DataTable definition, string key) =>
        definition.GetValueOrDefault("ident") is DataTable ident ? ident.GetValueOrDefault(key) as string : null;

    /// <summary>The frame of an image in a sheet, or null when the sheet or the image is missing; never warns.</summary>
    public SpriteDefinition? Image(MaterialName sheet, string? image)
    {
        var materials = Session.materials;
        if (image == null || !materials.HasMaterial(sheet) || materials.GetAtlas(sheet, image) is not { } atlas)
            return null;
        return atlas.frames.GetValueOrDefault(image);
    }

    /// <summary>The template names the city's blocks are built of.</summary>
    public IEnumerable<string> CityPieces => (Settings.world.buildings?.templates ?? [])
        .SelectMany(b => new[] { b.groundfloor, b.secondfloor, b.repeatfloor, b.roof }).OfType<string>();
}
