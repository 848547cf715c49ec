namespace Game.Session.Entities;

public partial class EntityManager
{
    /// <summary>Null, without a message, for a name that no template has.</summary>
    public Entity? CreateByName(string? name, int id) =>
        FindTemplate(name) is { } template ? CreateByTemplate(template, id, null) : null;

    /// <summary>
    /// Makes an entity with a component per section and its saved data (given, or new), stores it and tells its
    /// components. Id 0 hands out a new id. Null when making it fails or the id is taken; nothing is stored then.
    /// </summary>
    public Entity? CreateByTemplate(EntityTemplate template, int id, EntityData? saved)
    {
        var entity = new Entity { config = template };
        try
        {
            entity.go = new SceneObject("Entity");
            MakeComponents(entity, template);
            entity.data = MoveOrCreateData(template, saved);
        }
        catch (Exception e)
        {
            Logger.Error("Failed to create entity type " + template.template + ", reason: " + e.Message);
            Discard(entity);
            return null;
        }

        if (id == Game.INVALID_ID)
            id = NewId(template.ident);
        entity.data.ident!.id = id;
        entity.go.Name = entity.GetUniqueName();
        if (_entities.Find(id) is { } existing)
        {
            Logger.Warning("Can't create entity with id " + id + " already contains " + existing.GetUniqueName());
            Discard(entity);
            return null;
        }

        Store(entity, id);
        var loaded = saved != null;
        foreach (var component in entity.components!.all)
            component.OnAfterEntityAdded(loaded);
        return entity;
    }

    /// <summary>Runs the removal hooks, takes the entity out of every index and destroys it with its engine object.</summary>
    public void DestroyEntity(Entity entity, bool shutdown)
    {
        if (entity.destroyed)
            return;
        var id = entity.id;
        var all = entity.components?.all ?? [];
        for (var i = 0; i < all.Count; i++)
            all[i].OnBeforeEntityRemoved(shutdown);
        Unstore(entity, id);
        entity.data = null;
        for (var i = 0; i < all.Count; i++)
            all[i].OnBeforeDestroyed();
        Discard(entity);
    }

    /// <summary>One component per present section, each told of its entity before the next is made.</summary>
    private void MakeComponents(Entity entity, EntityTemplate template)
    {
        var components = entity.components = new EntityComponents();
        foreach (var section in DeclaredSections(template))
        {
            var type = section.config.GetComponentType();
            var component = (BaseComponent)entity.go!.AddComponent(type);
            TypeUtils.SetValue(TemplateSection.FindComponentSlot(type), components, component);
            components.all.Add(component);
            component.OnAfterCreated(entity, section.config);
        }
    }

    /// <summary>
    /// The saved data with a new section for each section of the template that it lacks. Sections the template no
    /// longer has stay in the data.
    /// </summary>
    private EntityData MoveOrCreateData(EntityTemplate template, EntityData? saved)
    {
        var data = saved ?? new EntityData();
        foreach (var section in DeclaredSections(template))
        {
            if (section.dataMember is { } member && TypeUtils.GetValue(member, data) == null)
                TypeUtils.SetValue(member, data, TypeUtils.MakeWithoutArguments(TypeUtils.GetMemberType(member)!));
        }
        // The id lives here, so even a template made without an identity section gets one.
        data.ident ??= new IdentityData();
        return data;
    }

    private List<TemplateSection> DeclaredSections(EntityTemplate template)
    {
        var name = template.template;
        if (name != null && _templateToDeclaredComponents.TryGetValue(name, out var sections) && FindTemplate(name) == template)
            return sections;
        return TemplateSection.ListPresent(template);
    }

    /// <summary>Drops what an entity holds and destroys its engine object, so that it reads as destroyed.</summary>
    private static void Discard(Entity entity)
    {
        if (entity.components is { } components)
        {
            components.all.Clear();
            TypeUtils.RemoveMemberInstances<BaseComponent>(components);
        }
        entity.components = null;
        SceneObject.Destroy(entity.go);
        entity.go = null;
        entity.config = null;
        entity.data = null;
        entity.events = null;
    }

    /// <summary>
    /// Transient entities count down from below every stored id, saved ones up from above it. A counter of 0 is
    /// worked out again from the stored entities, as at the start of a session and after a load.
    /// </summary>
    private int NewId(IdentityConfig? ident)
    {
        if (ident?.transient == true)
        {
            if (!_idsTransient.initialized)
                _idsTransient.nextid = Math.Min(StoredIdBound(lowest: true), 0);
            return --_idsTransient.nextid;
        }
        if (!_idsPersistent.initialized)
            _idsPersistent.nextid = Math.Max(StoredIdBound(lowest: false), 0);
        return ++_idsPersistent.nextid;
    }

    private int StoredIdBound(bool lowest)
    {
        var bound = 0;
        foreach (var entity in _entities)
            bound = lowest ? Math.Min(bound, entity.id) : Math.Max(bound, entity.id);
        return bound;
    }

    /// <summary>Indexes an entity put together by its caller, under its own id, as a created one is indexed.</summary>
    public void StoreEntity(Entity entity) => Store(entity, entity.id);

    private void Store(Entity entity, int id)
    {
        var template = entity.config!;
        _entities.Set(id, entity);
        AddToSetIndex(_templateEntityCache, template.template!, entity);
        _peepCache.AddIfConfigPresent(entity, template.peep);
        _dockCache.AddIfConfigPresent(entity, template.dock);
        _prestigeCache.AddIfConfigPresent(entity, template.prestige);
        if (template.unit == null)
            return;
        _unitCache.Set(id, entity);
        _heatmapCache.AddIfConfigPresent(entity, template.heatmap);
        foreach (var tag in template.unit.tags ?? [])
            AddToSetIndex(_tagEntityCache, tag, entity);
    }

    private void Unstore(Entity entity, int id)
    {
        var template = entity.config!;
        if (template.unit != null)
        {
            foreach (var tag in template.unit.tags ?? [])
                RemoveFromSetIndex(_tagEntityCache, tag, entity);
            _heatmapCache.RemoveIfConfigPresent(entity, template.heatmap);
            if (_unitCache.Find(id) == entity)
                _unitCache.Remove(id);
        }
        _peepCache.RemoveIfConfigPresent(entity, template.peep);
        _dockCache.RemoveIfConfigPresent(entity, template.dock);
        _prestigeCache.RemoveIfConfigPresent(entity, template.prestige);
        RemoveFromSetIndex(_templateEntityCache, template.template!, entity);
        if (_entities.Find(id) == entity)
            _entities.Remove(id);
    }
}
