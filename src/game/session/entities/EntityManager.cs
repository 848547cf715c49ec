namespace Game.Session.Entities;

/// <summary>Loads the session's templates and owns every entity: creation, ids, lookups, saving and loading.</summary>
public class EntityManager
{
    // TODO(unbuilt): loading the templates with inheritance, creating and destroying entities with their components,
    // ids, the other indexes, saving and loading. Until then templates and entities are only stored directly.
    private readonly Dictionary<string, EntityTemplate> _templates = [];
    private readonly Dictionary<int, Entity> _entities = [];
    private readonly Dictionary<string, HashSet<Entity>> _templateEntityCache = [];
    private readonly Dictionary<string, HashSet<Entity>> _tagEntityCache = [];

    public EntityTemplate? FindTemplate(string? name) => name != null ? _templates.GetValueOrDefault(name) : null;

    /// <summary>Null for 0 or an id that no stored entity has.</summary>
    public Entity? Find(int id) => id != Game.INVALID_ID ? _entities.GetValueOrDefault(id) : null;

    /// <summary>The live set; null when no stored entity has that template.</summary>
    public HashSet<Entity>? GetCachedEntitiesByTemplateUnsafe(string template) => _templateEntityCache.GetValueOrDefault(template);

    /// <summary>The live set; null when no stored unit carries that tag.</summary>
    public HashSet<Entity>? GetCachedUnitsByTagUnsafe(string tag) => _tagEntityCache.GetValueOrDefault(tag);

    public void StoreTemplate(EntityTemplate template) => _templates[template.template!] = template;

    /// <summary>Indexes an entity under its id, its template and, for a unit, each of its tags.</summary>
    public void StoreEntity(Entity entity)
    {
        _entities[entity.id] = entity;
        var template = entity.config!;
        AddTo(_templateEntityCache, template.template!, entity);
        if (template.unit?.tags is { } tags)
        {
            foreach (var tag in tags)
                AddTo(_tagEntityCache, tag, entity);
        }
    }

    private static void AddTo(Dictionary<string, HashSet<Entity>> index, string key, Entity entity)
    {
        if (!index.TryGetValue(key, out var set))
            index[key] = set = [];
        set.Add(entity);
    }
}
