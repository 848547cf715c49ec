using System.Collections;

namespace Game.Session.Entities;

/// <summary>Entities by id, walked in the order they were stored.</summary>
public sealed class EntityIdIndex : IReadOnlyCollection<Entity>
{
    private readonly Dictionary<int, Entity> _byId = [];
    private readonly InsertionOrderedSet<Entity> _order = new();

    public int Count => _byId.Count;

    public Entity? Find(int id) => _byId.GetValueOrDefault(id);

    public bool ContainsKey(int id) => _byId.ContainsKey(id);

    /// <summary>An entity stored under the id before is replaced and loses its place.</summary>
    public void Set(int id, Entity entity)
    {
        if (_byId.Remove(id, out var previous))
            _order.Remove(previous);
        _byId[id] = entity;
        _order.Add(entity);
    }

    public bool Remove(int id)
    {
        if (!_byId.Remove(id, out var entity))
            return false;
        _order.Remove(entity);
        return true;
    }

    public void Clear()
    {
        _byId.Clear();
        _order.Clear();
    }

    /// <summary>The entities in order, as a new list.</summary>
    public List<Entity> ToList() => _order.ToList();

    public InsertionOrderedSet<Entity>.Enumerator GetEnumerator() => _order.GetEnumerator();

    IEnumerator<Entity> IEnumerable<Entity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
