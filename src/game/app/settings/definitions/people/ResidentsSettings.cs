namespace Game.Services.Settings;

/// <summary>Resident archetypes and apartment wait lists (the settings file's "residents" section).</summary>
public class ResidentsSettings
{
    /// <summary>The households that can move into an apartment, by name.</summary>
    public OrderedDictionary<string, ArchetypeDefinition> archetypes = [];

    public List<WaitListDefinition> waitlists = [];

    private DictionaryCacheForList<string, WaitListDefinition>? _byName;

    /// <summary>Also reported when there are no wait lists at all: then nobody should be asking for one.</summary>
    public WaitListDefinition? FindWaitlistByName(string? name) =>
        DefinitionLookup.Find(waitlists.Count == 0 ? null : waitlists, ref _byName, name, (key, list) => list.name == key,
            "Prematurely queried resident settings: ");

    /// <summary>The first wait list that shares a tag with the entity's unit.</summary>
    public WaitListDefinition? FindWaitlistByTags(Entity entity)
    {
        var tags = entity.config?.unit?.tags;
        if (tags == null || tags.Count == 0)
        {
            Logger.Warning("Invalid entity passed to resident settings: " + entity.GetUniqueName());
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
