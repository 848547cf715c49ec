namespace Game.Session.Entities;

/// <summary>The entities whose template has a section of one class, in the order they were stored.</summary>
public sealed class EntityWithConfigCache<T> where T : BaseConfig
{
    public readonly InsertionOrderedSet<Entity> entities = new();

    /// <summary>False when the section is absent or the entity is there already.</summary>
    public bool AddIfConfigPresent(Entity entity, T? config) => config != null && entities.Add(entity);

    /// <summary>False when the section is absent or the entity was not there.</summary>
    public bool RemoveIfConfigPresent(Entity entity, T? config) => config != null && entities.Remove(entity);

    public void Clear() => entities.Clear();
}
