namespace Game.Tests.Content;

/// <summary>
/// The shipped entity templates, read once from the baked file as the game reads it, each merged over its parent
/// (tables key by key, lists replaced whole, at any depth and in any order) and turned into an
/// <see cref="EntityTemplate"/> by a serializer set up as the game's; abstract parents only lend their sections. Every complaint is kept, not thrown.
/// </summary>
public static class ShippedTemplates
{
    private static readonly Lazy<Loaded> s_loaded = new(Load);

    /// <summary>The templates by name, in the order the file defines them.</summary>
    public static OrderedDictionary<string, EntityTemplate> All => s_loaded.Value.templates;

    /// <summary>The names that another template inherits from.</summary>
    public static IReadOnlySet<string> Parents => s_loaded.Value.parents;

    /// <summary>The abstract parents, which lend their sections to their children and are no templates themselves.</summary>
    public static IReadOnlySet<string> Abstracts => s_loaded.Value.abstracts;

    public static IReadOnlyList<string> Problems => s_loaded.Value.problems;

    /// <summary>The number of definitions in the file, loaded or not.</summary>
    public static int DefinitionCount => s_loaded.Value.definitions;

    public static EntityTemplate Get(string name) =>
        All.TryGetValue(name, out var template) ? template : throw new KeyNotFoundException("no template " + name);

    private sealed record Loaded(
        OrderedDictionary<string, EntityTemplate> templates, HashSet<string> parents, HashSet<string> abstracts,
        List<string> problems, int definitions);

    private static Loaded Load()
    {
        var problems = new List<string>();
        var path = Path.Combine(DataFolderUtil.DataFolder,
            ResourceUtil.MakeFileName(GlobalSettingsService.ENTITIES_FILE, ResourceType.KESLFile));
        var root = ResourceUtil.Parse(File.ReadAllText(path), ResourceType.KESLFile)
                   ?? throw new InvalidOperationException(path + " holds no table");
        var definitions = GlobalSettingsService.ReadEntityDefinitions(root, out var problem)
                          ?? throw new InvalidOperationException(path + " " + problem);

        var raw = new OrderedDictionary<string, DataTable>();
        foreach (var definition in definitions)
        {
            var name = Ident(definition, "template");
            if (name == null)
                problems.Add("a definition without a name: " + KESL.Print(definition));
            else if (!raw.TryAdd(name, definition))
                problems.Add(name + " is defined twice");
        }

        var merged = new Dictionary<string, DataTable?>();
        DataTable? Resolve(string name, List<string> path)
        {
            if (merged.TryGetValue(name, out var done))
                return done;
            if (path.Contains(name))
            {
                problems.Add("templates inherit in a circle: " + string.Join(" > ", path) + " > " + name);
                return null;
            }
            var definition = raw[name];
            DataTable? tree = definition;
            if (Ident(definition, "parent") is { } parent)
            {
                if (!raw.ContainsKey(parent))
                {
                    problems.Add(name + " can't find parent " + parent);
                    tree = null;
                }
                else
                {
                    tree = Resolve(parent, [.. path, name]) is { } parentTree
                        ? JSONMerger.Merge(parentTree, definition) as DataTable
                        : null;
                    // Only a template that says so itself is abstract.
                    if (tree?["ident"] is DataTable ident && !IsAbstract(definition))
                        ident.Remove(EntityManager.ABSTRACT_KEY);
                }
            }
            merged[name] = tree;
            return tree;
        }

        var serializer = new Serializer();
        serializer.Initialize();
        EntityTemplate.RegisterFactories(serializer);
        EntityTemplate.RegisterImplicitNamespaces(serializer);
        var templates = new OrderedDictionary<string, EntityTemplate>();
        foreach (var name in raw.Keys)
        {
            if (Resolve(name, []) is not { } tree || IsAbstract(raw[name]))
                continue;
            serializer.ErrorOnSpuriousData = (key, message) => problems.Add(name + ": " + key + " - " + message);
            serializer.ErrorOnUnexpectedCollections = message => problems.Add(name + ": " + message);
            serializer.ErrorOnUnknownTypes = (type, message) => problems.Add(name + ": " + type + " - " + message);
            if (serializer.Deserialize<EntityTemplate>(tree) is { } template)
                templates[name] = template;
            else
                problems.Add(name + " gives no template");
        }

        var parents = raw.Values.Select(d => Ident(d, "parent")).OfType<string>().ToHashSet();
        var abstracts = raw.Where(d => IsAbstract(d.Value)).Select(d => d.Key).ToHashSet();
        return new Loaded(templates, parents, abstracts, problems, definitions.Count);
    }

    private static bool IsAbstract(DataTable definition) =>
        definition.TryGetValue("ident", out var ident) && ident is DataTable table
        && table.TryGetValue(EntityManager.ABSTRACT_KEY, out var value) && value is true;

    private static string? Ident(DataTable definition, string key) =>
        definition.TryGetValue("ident", out var ident) && ident is DataTable table
        && table.TryGetValue(key, out var value) ? value as string : null;
}
