namespace Game.Session.Sim;

/// <summary>One thought and how many people have it in their recent log.</summary>
public struct ThoughtEntry
{
    public PeepThought thought;
    public int count;

    public override readonly string ToString() => thought + " x" + count;
}

public sealed partial class PeepManager
{
    private readonly Dictionary<PeepThought, HashSet<int>> _collation = [];

    /// <summary>Good thoughts count +1, bad ones -1; the few bookkeeping ones between are neutral.</summary>
    public static int GetThoughtCategory(PeepThought thought) => (int)thought switch
    {
        >= 10 => 1,
        <= -10 => -1,
        _ => 0,
    };

    /// <summary>
    /// Every thought in the people's recent logs with the number of people who had it (someone who had it twice
    /// counts once), the commonest first.
    /// </summary>
    public List<ThoughtEntry> CollatePeepThoughts()
    {
        foreach (var set in _collation.Values)
            set.Clear();
        foreach (var peep in Game.ctx?.entityman?.GetCachedPeepEntitiesUnsafe() ?? [])
        {
            if (peep.components?.peep is null || peep.data?.peep is not { } data)
                continue;
            foreach (var entry in data.log)
            {
                if (!_collation.TryGetValue(entry.thought, out var ids))
                    _collation[entry.thought] = ids = [];
                ids.Add(peep.id);
            }
        }
        var result = new List<ThoughtEntry>();
        foreach (var (thought, ids) in _collation)
        {
            if (ids.Count > 0)
                result.Add(new ThoughtEntry { thought = thought, count = ids.Count });
        }
        result.Sort((a, b) => b.count.CompareTo(a.count));
        return result;
    }
}
