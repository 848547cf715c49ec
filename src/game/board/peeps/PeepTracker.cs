namespace Game.Session.Board;

/// <summary>Counts the people in the tower by kind and knows which floor each is on.</summary>
public class PeepTracker : SubManager<BoardManager>
{
    // TODO(unbuilt): the floors, moving people, the listeners, the support counts, picking and floaters.
    private readonly Dictionary<PeepType, HashSet<int>> _peepTypes = [];

    public void Initialize(BoardManager board) => _peepTypes.Clear();

    public void Release() => _peepTypes.Clear();

    /// <summary>People whose kind is not known yet are not counted.</summary>
    public void TrackPeep(int id, PeepType type, bool added, bool removed)
    {
        if (type == PeepType.NotYetComputed)
            return;
        if (added)
        {
            if (!_peepTypes.TryGetValue(type, out var ids))
                _peepTypes[type] = ids = [];
            ids.Add(id);
        }
        if (removed && _peepTypes.TryGetValue(type, out var known))
            known.Remove(id);
    }

    /// <summary>Moves a walking entity between the floors it was on and is on now; either may be absent.</summary>
    public void MovePeep(Entity entity, GridPosF? before, GridPosF? after)
    {
        // TODO(unbuilt): the people on each floor.
    }

    public int GetCountTotal()
    {
        var total = 0;
        foreach (var ids in _peepTypes.Values)
            total += ids.Count;
        return total;
    }

    /// <summary>The person under the pointer, or null.</summary>
    public Entity? FindPeepUnderCursor(GridPosF pos, WorldPos world) => null;

    public int GetCountByType(PeepType type) => _peepTypes.TryGetValue(type, out var ids) ? ids.Count : 0;
}
