namespace Game.Session.Entities;

public partial class EntityManager
{
    private readonly OrderedDictionary<string, EntityTemplate> _templates = [];

    /// <summary>Each template's definition after inheritance, kept so that its children can merge over it.</summary>
    private readonly OrderedDictionary<string, DataTable?> _defprocessed = [];

    /// <summary>Definitions whose parent is not loaded yet, oldest first.</summary>
    private readonly List<WaitEntry> _defwaiting = [];

    private readonly OrderedDictionary<string, List<TemplateSection>> _templateToDeclaredComponents = [];
    private readonly OrderedDictionary<string, InsertionOrderedSet<EntityTemplate>> _tagTemplateCache = [];
    private readonly OrderedDictionary<string, InsertionOrderedSet<EntityTemplate>> _prefixTemplateCache = [];

    public EntityTemplate? FindTemplate(string? name) => name != null ? _templates.GetValueOrDefault(name) : null;

    public OrderedDictionary<string, EntityTemplate> GetAllTemplatesUnsafe() => _templates;

    /// <summary>A new list of every template with a section of that class, in the order the templates were loaded.</summary>
    public List<EntityTemplate> FindTemplatesWithConfig<T>() where T : BaseConfig
    {
        var found = new List<EntityTemplate>();
        foreach (var template in _templates.Values)
        {
            if (template.HasConfig<T>())
                found.Add(template);
        }
        return found;
    }

    /// <summary>Null when no template's unit section lists the tag.</summary>
    public InsertionOrderedSet<EntityTemplate>? GetCachedTemplatesByTagUnsafe(string tag) =>
        _tagTemplateCache.GetValueOrDefault(tag);

    /// <summary>
    /// The templates whose name starts with the prefix, trailing "*" ignored. Found on the first request for the exact
    /// text and kept, since templates do not change during a session.
    /// </summary>
    public InsertionOrderedSet<EntityTemplate> GetCachedTemplatesByPrefix(string prefix)
    {
        if (_prefixTemplateCache.TryGetValue(prefix, out var cached))
            return cached;
        var stem = prefix.TrimEnd('*');
        var found = new InsertionOrderedSet<EntityTemplate>();
        foreach (var (name, template) in _templates)
        {
            if (name.StartsWith(stem, StringComparison.Ordinal))
                found.Add(template);
        }
        _prefixTemplateCache[prefix] = found;
        return found;
    }

    /// <summary>The shipped definitions, read by the settings service at start-up.</summary>
    private void LoadAllTemplates()
    {
        if (Game.serv?.globals?.entitydefs is not { } definitions)
        {
            Logger.Error("No entity definitions were loaded, so the session has no templates");
            return;
        }
        LoadDefinitions(definitions, modid: null);
        foreach (var waiting in _defwaiting)
        {
            Logger.Warning("Template " + IdentText(waiting.def, "template") + " can't find parent "
                + IdentText(waiting.def, "parent"));
        }
    }

    /// <summary>Loads each definition in list order; one that fails is logged and the rest still load.</summary>
    public void LoadDefinitions(IEnumerable<object?> definitions, string? modid)
    {
        foreach (var definition in definitions)
        {
            try
            {
                LoadDefinition(definition, modid);
            }
            catch (Exception e)
            {
                var name = definition is DataTable table ? IdentText(table, "template") : null;
                Logger.Error("Failed to load entity definition: " + (name ?? "(unknown)") + " -- " + e.Message);
            }
        }
    }

    private void LoadDefinition(object? tree, string? modid)
    {
        if (tree is not DataTable definition || definition.GetValueOrDefault("ident") is not DataTable ident)
        {
            Logger.Error("INVALID DEFINITION: " + KESL.Print(tree));
            return;
        }
        if (ident.GetValueOrDefault("template") is not string name)
        {
            Logger.Error("Template needs a name: " + KESL.Print(tree));
            return;
        }
        if (!TryInherit(definition, modid, out var processed))
            return;

        _defprocessed[name] = processed;
        if (IsAbstract(ident))
        {
            // Only a family's shared sections, for its children to merge over: never built, never looked up.
            ReleaseWaiters(name);
            return;
        }
        var template = Game.serv!.serializer.Deserialize<EntityTemplate>(processed);
        if (template == null)
        {
            Logger.Error("Failed to deserialize entity defobj " + KESL.Print(tree));
            return;
        }
        (template.ident ??= new IdentityConfig { template = name }).modid = modid;
        if (_templates.ContainsKey(name))
            Logger.Warning("Replacing template: " + name);
        StoreTemplate(template);
        ReleaseWaiters(name);
    }

    /// <summary>
    /// False when the parent is not loaded yet: the definition then waits for it. Otherwise gives the definition
    /// merged over its parent's, or as it stands when it has no parent.
    /// </summary>
    private bool TryInherit(DataTable definition, string? modid, out DataTable? processed)
    {
        processed = definition;
        if (IdentText(definition, "parent") is not { } parent)
            return true;
        if (!_defprocessed.TryGetValue(parent, out var parentTree))
        {
            _defwaiting.Add(new WaitEntry(modid, definition));
            return false;
        }
        if (parentTree != null)
            processed = JSONMerger.Merge(parentTree, definition) as DataTable;
        // A child of an abstract template is a real one unless it says otherwise. The merged ident is a new table,
        // so the parent's own is untouched.
        if (processed?.GetValueOrDefault("ident") is DataTable merged && definition["ident"] is DataTable own
            && !own.ContainsKey(ABSTRACT_KEY))
            merged.Remove(ABSTRACT_KEY);
        return true;
    }

    /// <summary>The ident key that marks a template as only a parent.</summary>
    public const string ABSTRACT_KEY = "abstract";

    private static bool IsAbstract(DataTable ident) => ident.GetValueOrDefault(ABSTRACT_KEY) is true;

    /// <summary>Adds a template to the store and its indexes; one of the same name is replaced and leaves the indexes.</summary>
    public void StoreTemplate(EntityTemplate template)
    {
        var name = template.template!;
        if (_templates.Remove(name, out var previous))
        {
            foreach (var tag in previous.unit?.tags ?? [])
                RemoveFromSetIndex(_tagTemplateCache, tag, previous);
        }
        _templates[name] = template;
        _templateToDeclaredComponents[name] = TemplateSection.ListPresent(template);
        foreach (var tag in template.unit?.tags ?? [])
            AddToSetIndex(_tagTemplateCache, tag, template);
    }

    /// <summary>
    /// Loads the definitions that waited for this template, the newest first. Each load may release waiters of its
    /// own and so shorten the list, which is why every search starts over.
    /// </summary>
    private void ReleaseWaiters(string name)
    {
        while (true)
        {
            var index = _defwaiting.FindLastIndex(entry => IdentText(entry.def, "parent") == name);
            if (index < 0)
                return;
            var entry = _defwaiting[index];
            _defwaiting.RemoveAt(index);
            LoadDefinition(entry.def, entry.modid);
        }
    }

    private void ClearTemplates()
    {
        _tagTemplateCache.Clear();
        _prefixTemplateCache.Clear();
        _templateToDeclaredComponents.Clear();
        _defwaiting.Clear();
        _defprocessed.Clear();
        _templates.Clear();
    }

    /// <summary>A text of the definition's "ident" table, or null.</summary>
    private static string? IdentText(DataTable definition, string key) =>
        definition.GetValueOrDefault("ident") is DataTable ident ? ident.GetValueOrDefault(key) as string : null;

    private static void AddToSetIndex<T>(OrderedDictionary<string, InsertionOrderedSet<T>> index, string key, T item)
        where T : class
    {
        if (!index.TryGetValue(key, out var set))
            index[key] = set = new InsertionOrderedSet<T>();
        set.Add(item);
    }

    /// <summary>A set that becomes empty leaves the index, so that readers see null for a key nothing has.</summary>
    private static void RemoveFromSetIndex<T>(OrderedDictionary<string, InsertionOrderedSet<T>> index, string key, T item)
        where T : class
    {
        if (!index.TryGetValue(key, out var set) || !set.Remove(item))
            return;
        if (set.Count == 0)
            index.Remove(key);
    }
}
