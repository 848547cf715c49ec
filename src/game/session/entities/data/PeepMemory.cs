namespace Game.Session.Entities;

/// <summary>A person's timed memories, latest expiry first, so the one that expires soonest is last.</summary>
public class PeepMemory
{
    public List<PeepMemoryEntry> data = [];

    /// <summary>Keeps the order: a new memory goes after those that expire no sooner.</summary>
    public void AddMemory(float exp, string? prop, bool value)
    {
        var index = data.Count;
        while (index > 0 && data[index - 1].exp < exp)
            index--;
        data.Insert(index, new PeepMemoryEntry(exp, prop, value));
    }

    /// <summary>Expiry is not tested: an expired memory counts until it is expired.</summary>
    public bool HasMemory(string? prop, bool value)
    {
        foreach (var entry in data)
        {
            if (entry.value == value && string.Equals(entry.prop, prop, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    /// <summary>Drops every memory that expires by now, soonest first, telling the callback of each.</summary>
    public void ExpireMemory(float now, Action<PeepMemoryEntry>? callback = null)
    {
        while (data.Count > 0 && data[^1].exp <= now)
        {
            callback?.Invoke(data[^1]);
            data.RemoveAt(data.Count - 1);
        }
    }
}
