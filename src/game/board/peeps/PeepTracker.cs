namespace Game.Session.Board;

/// <summary>Counts the people in the tower by kind and knows which floor each is on.</summary>
public class PeepTracker
{
    // TODO(unbuilt): the floors, moving people, the listeners, the support counts, picking and floaters.
    private readonly Dictionary<PeepType, HashSet<int>> _peepTypes = [];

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

    public int GetCountTotal()
    {
        var total = 0;
        foreach (var ids in _peepTypes.Values)
            total += ids.Count;
        return total;
    }

    public int GetCountByType(PeepType type) => _peepTypes.TryGetValue(type, out var ids) ? ids.Count : 0;
}
