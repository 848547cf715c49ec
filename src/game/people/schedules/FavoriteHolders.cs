namespace Game.Session.Sim;

/// <summary>
/// The people who hold each unit as a favourite, by the unit's id, so that a removed entity is told only to them
/// and not to every person in the tower. Rebuilt as people enter the board; never saved.
/// </summary>
public sealed class FavoriteHolders
{
    private readonly OrderedDictionary<int, InsertionOrderedSet<Entity>> _byUnit = [];

    public void Add(int unitid, Entity peep)
    {
        if (unitid == 0)
            return;
        if (!_byUnit.TryGetValue(unitid, out var holders))
            _byUnit[unitid] = holders = new InsertionOrderedSet<Entity>();
        holders.Add(peep);
    }

    public void Remove(int unitid, Entity peep)
    {
        if (!_byUnit.TryGetValue(unitid, out var holders))
            return;
        holders.Remove(peep);
        if (holders.Count == 0)
            _byUnit.Remove(unitid);
    }

    /// <summary>A copy of the holders, since telling them changes the index.</summary>
    public List<Entity> FindHolders(int unitid) => _byUnit.TryGetValue(unitid, out var holders) ? holders.ToList() : [];

    public void Clear() => _byUnit.Clear();
}
