namespace Game.Services.Settings;

/// <summary>Resident archetypes and apartment wait lists (the settings file's "residents" section).</summary>
public class ResidentsSettings
{
    /// <summary>The households that can move into an apartment, by name.</summary>
    public OrderedDictionary<string, ArchetypeDefinition> archetypes = [];

    public List<WaitListDefinition> waitlists = [];

    private DictionaryCacheForList<string, WaitListDefinition>? _byName;

    public WaitListDefinition? FindWaitlistByName(string? name)
    {
        if (waitlists == null || waitlists.Count == 0)
        {
            Logger.Error("Prematurely queried resident settings: " + name);
            return null;
        }
        if (name == null)
            return null;
        _byName ??= new(waitlists, (key, list) => list.name == key);
        return _byName.Get(name);
    }

    /// <summary>The first wait list that shares a tag with the entity's unit.</summary>
    public WaitListDefinition? FindWaitlistByTags(Entity entity)
    {
        var tags = entity.config?.unit?.tags;
        if (tags == null || tags.Count == 0)
        {
            Logger.Warning("Invalid entity passed to resident settings: " + entity);
            return null;
        }
        foreach (var list in waitlists)
        {
            if (list.tags != null && tags.Exists(list.tags.Contains))
                return list;
        }
        return null;
    }
}
