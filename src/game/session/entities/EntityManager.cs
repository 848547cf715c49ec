namespace Game.Session.Entities;

/// <summary>Loads the session's templates and owns every entity: creation, ids, lookups, saving and loading.</summary>
public class EntityManager
{
    // TODO(unbuilt): loading the templates with inheritance, creating and destroying entities with their components,
    // ids, the other indexes, saving and loading. Until then templates are only stored directly, and an entity is
    // made with a component for each section and an id of its own.
    private readonly Dictionary<string, EntityTemplate> _templates = [];
    private readonly Dictionary<int, Entity> _entities = [];
    private readonly Dictionary<string, HashSet<Entity>> _templateEntityCache = [];
    private readonly Dictionary<string, HashSet<Entity>> _tagEntityCache = [];

    public EntityTemplate? FindTemplate(string? name) => name != null ? _templates.GetValueOrDefault(name) : null;

    /// <summary>Null for 0 or an id that no stored entity has.</summary>
    public Entity? Find(int id) => id != Game.INVALID_ID ? _entities.GetValueOrDefault(id) : null;

    /// <summary>The live set; null when no stored entity has that template.</summary>
    public HashSet<Entity>? GetCachedEntitiesByTemplateUnsafe(string template) =>
        _templateEntityCache.GetValueOrDefault(template);

    /// <summary>The live set; null when no stored unit carries that tag.</summary>
    public HashSet<Entity>? GetCachedUnitsByTagUnsafe(string tag) => _tagEntityCache.GetValueOrDefault(tag);

    private int _lastPersistentId;
    private int _lastTransientId;

    /// <summary>An entity of the named template, or null with a warning for a name no template has.</summary>
    public Entity? CreateByName(string name, int id = 0)
    {
        if (FindTemplate(name) is not { } template)
        {
            Logger.Warning("Unknown template: " + name);
            return null;
        }
        if (id == 0)
            id = template.ident?.transient == true ? --_lastTransientId : ++_lastPersistentId;
        var go = new SceneObject(name);
        go.AddComponent<QuadRenderer>();
        var entity = new Entity
        {
            go = go,
            config = template,
            components = new EntityComponents(),
            data = new EntityData { ident = new IdentityData { id = id } },
        };
        foreach (var member in EntityTemplate.SectionMembers)
        {
            if (TypeUtils.GetValue(member, template) is not BaseConfig section
                || go.AddComponent(section.GetComponentType()) is not BaseComponent component)
                continue;
            TypeUtils.SetValue(typeof(EntityComponents).GetField(member.Name), entity.components, component);
            entity.components.all.Add(component);
            component.OnAfterCreated(entity, section);
        }
        StoreEntity(entity);
        return entity;
    }

    public void DestroyEntity(Entity entity, bool shutdown)
    {
        if (entity.components != null)
        {
            foreach (var component in entity.components.all)
                component.OnBeforeDestroyed();
        }
        _entities.Remove(entity.id);
        if (entity.config?.template is { } name)
            _templateEntityCache.GetValueOrDefault(name)?.Remove(entity);
        if (entity.go != null)
            SceneObject.Destroy(entity.go);
        entity.data = null;
    }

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
