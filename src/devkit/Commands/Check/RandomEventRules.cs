namespace Game.Devkit.Commands.Check;

/// <summary>
/// What the city's random events take on trust from the data: an id the modifiers can name, an hour of the day, some
/// hours to last, a chance that can pass, both notices in English, and an effect. A modifier that names no event
/// never applies.
/// </summary>
public static class RandomEventRules
{
    private const float HOURS_PER_DAY = 24;

    public static IEnumerable<ContentRule> All =>
    [
        new("random-event-data", EventData),
        new("random-event-effects", Effects),
    ];

    private static IEnumerable<string> EventData(LoadedContent c)
    {
        var items = c.Settings.randomevents.items ?? [];
        foreach (var twice in items.GroupBy(e => e.id).Where(g => g.Key != null && g.Count() > 1))
            yield return $"random event {twice.Key} is given {twice.Count()} times";
        foreach (var def in items)
        {
            var name = "random event " + (def.id ?? "(no id)");
            if (def.id == null)
                yield return $"{name}: it has no id, so no modifier can name it";
            if (!(def.starttime >= 0 && def.starttime < HOURS_PER_DAY))
                yield return $"{name}: starttime {def.starttime} is not an hour of the day";
            if (!(def.durationhours > 0))
                yield return $"{name}: durationhours {def.durationhours} would end it before it began";
            if (!(def.probability > 0 && def.probability <= 1))
                yield return $"{name}: probability {def.probability} is not above 0 and at most 1";
            foreach (var (field, key) in new[] { ("startdescription", def.startdescription), ("enddescription", def.enddescription) })
            {
                if (key == null)
                    yield return $"{name}: {field} is not given";
                else if (!c.English.ContainsKey(key))
                    yield return $"{name}: {field} names the text {key}, which English lacks";
            }
        }
    }

    /// <summary>Every event changes something, and every modifier of an event names one that exists.</summary>
    private static IEnumerable<string> Effects(LoadedContent c)
    {
        var ids = (c.Settings.randomevents.items ?? []).Select(e => e.id).OfType<string>().ToHashSet();
        var named = new HashSet<string>();
        var where = ObjectWalk.FindAll<RandomEventsModifier>(c.Settings).Select(m => ("the settings", m))
            .Concat(c.Templates.SelectMany(t => ObjectWalk.FindAll<RandomEventsModifier>(t.Value).Select(m => (t.Key, m))));
        foreach (var (owner, modifier) in where)
        {
            if (modifier.anyid)
                continue;
            if (modifier.id == null || !ids.Contains(modifier.id))
                yield return $"{owner}: a random-event modifier names {modifier.id ?? "no event"}, which is no random event";
            else
                named.Add(modifier.id);
        }
        foreach (var id in ids.Where(i => !named.Contains(i)))
            yield return $"random event {id}: no modifier names it, so it changes nothing";
    }
}
