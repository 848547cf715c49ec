namespace Game.Session.Sim;

/// <summary>The saved applicants of every wait list, by list name, in the order the lists were first met.</summary>
public class WaitListData
{
    public OrderedDictionary<string, WaitListEntry> waiting = [];

    /// <summary>The entry of the list, made with no applicants when missing.</summary>
    public WaitListEntry GetOrMakeEntry(WaitListDefinition definition)
    {
        var name = definition.name ?? "";
        if (!waiting.TryGetValue(name, out var entry))
        {
            entry = new WaitListEntry();
            waiting[name] = entry;
        }
        return entry;
    }
}
