/*
 * Yields a message for each broken rule in the event performers of the hotel settings and in the
 * templates that have an eventspace section. All pairs rule names with iterator methods over the
 * loaded content, so nothing is checked until a caller enumerates a rule, and sound data gives an
 * empty sequence. PerformerData walks the performers and hands both their own guest pools and
 * their attendee pools to PoolFaults, prefixing what comes back with the performer's name. The
 * rules share only the constant tag lists, so they can run in any order.
 */
namespace Game.Devkit.Commands.Check;

/// <summary>
/// What the event code takes on trust from the performer data: a performer that breaks one of these is never listed,
/// never gets a room or an audience, or starts its event before anyone could have arrived.
/// </summary>
public static class EventRules
{
    /// <summary>The performer list's filter groups; a performer needs exactly one tag of each.</summary>
    public static readonly string[] TypeTags = ["entertainment", "business"];

    /// <summary>
    /// Counted apart from TypeTags: a performer tagged "small" and "large" has no type and two
    /// sizes, and so gets two messages.
    /// </summary>
    public static readonly string[] SizeTags = ["small", "large"];

    /// <summary>
    /// An exclusive upper bound, so a start at 23.5 passes and one at 24 does not. The message text
    /// spells the bound out and must change along with it.
    /// </summary>
    private const float HOURS_PER_DAY = 24;

    public static IEnumerable<ContentRule> All =>
    [
        new("performer-data", PerformerData),
        new("performer-tags", PerformerTags),
        new("event-space-templates", EventSpaceTemplates),
    ];

    private static IEnumerable<string> PerformerData(LoadedContent c)
    {
        var hotels = c.Settings.hotels;
        // A missing list counts as empty and gives no message.
        foreach (var def in hotels.eventperformers ?? [])
        {
            var name = "performer " + (def.id ?? "(no id)");
            if (def.daysinadvance < 1)
                yield return $"{name}: daysinadvance is {def.daysinadvance}; it must be at least 1";
            if (def.eventstarthour is < 0 or >= HOURS_PER_DAY)
                yield return $"{name}: eventstarthour is {def.eventstarthour}; it must lie in [0, 24)";
            if (def.eventlengthhours <= 0)
                yield return $"{name}: eventlengthhours is {def.eventlengthhours}; it must be positive";
            // Zero passes, so an event may be free; -500 passes and 500 is reported.
            if (def.cashcost.Evaluate() > 0)
                yield return $"{name}: cashcost is {def.cashcost.Evaluate()}; costs are negative";
            if (def.performers.Count == 0)
                yield return $"{name}: performers is empty";
            if (def.visitors.Count == 0)
                yield return $"{name}: visitors is empty";
            foreach (var visitor in def.visitors.Where(v => c.Template(v) == null))
                yield return $"{name}: visitor template {visitor} does not exist";
            if (def.eventspaces.Count == 0)
                yield return $"{name}: eventspaces is empty";
            // The null-conditional access lets one test catch both an unknown template and a known
            // one without the section.
            foreach (var space in def.eventspaces.Where(s => c.Template(s)?.eventspace == null))
                yield return $"{name}: event space {space} is not a template with an eventspace section";
            // Unlike eventspaces, this list may be empty; only the names it does hold are checked.
            foreach (var room in def.roomtemplates.Where(r => c.Template(r)?.hotelroom == null))
                yield return $"{name}: room template {room} is not a template with a hotelroom section";
            foreach (var type in def.performers)
            {
                // The list pattern fails for null and for empty text as well, so ContainsKey is
                // reached only with real text that starts with '#'.
                if (type.locpattern is not ['#', ..] || !c.English.ContainsKey(type.locpattern))
                    yield return $"{name}: locpattern {type.locpattern} is not a '#' pattern of the English texts";
                if (type.loccat == null || !c.English.ContainsKey(type.loccat))
                    yield return $"{name}: loccat {type.loccat} is not a key of the English texts";
                var pool = hotels.FindGuestDefById(type.performerpool);
                if (pool == null)
                {
                    yield return $"{name}: performer pool {type.performerpool} does not exist";
                    // The checks below read the pool, so only this entry is left; the performer's
                    // other entries and its attendee pools are still checked.
                    continue;
                }
                // Only pools named by a performer entry need this flag; the attendee pools below
                // are not tested for it.
                if (!pool.performer)
                    yield return $"{name}: performer pool {pool.id} is not a performer pool";
                foreach (var fault in PoolFaults(c, pool, def))
                    yield return $"{name}: {fault}";
            }
            foreach (var id in def.guestpools ?? [])
            {
                if (hotels.FindGuestDefById(id) is not { } pool)
                    yield return $"{name}: attendee pool {id} does not exist";
                else
                    foreach (var fault in PoolFaults(c, pool, def))
                        yield return $"{name}: {fault}";
            }
        }
    }

    /// <summary>A pool that comes for the event must be able to make its guests and arrive before the start.</summary>
    private static IEnumerable<string> PoolFaults(LoadedContent c, HotelGuestDef pool, PerformerDef def)
    {
        // Faults are judged against one performer, so a pool shared by two is checked for both and
        // may pass for one and fail for the other.
        if (pool.npctemplates.Count == 0)
            yield return $"pool {pool.id}: npctemplates is empty";
        foreach (var template in pool.npctemplates.Where(t => c.Template(t) == null))
            yield return $"pool {pool.id}: people template {template} does not exist";
        // The pattern fails for a null list as well as for an empty one.
        if (pool.guestcount is not { Count: > 0 })
            yield return $"pool {pool.id}: guestcount is empty";
        if (pool.staydays is not { Count: > 0 })
            yield return $"pool {pool.id}: staydays is empty";
        // The later end of the span counts, whichever way round it is written. Check-in from 14 to
        // 18 fails for an event at 18 and passes for one at 19. A pool without check-in hours is
        // passed over here.
        if (pool.checkinhour is { } checkin && System.Math.Max(checkin.from, checkin.to) >= def.eventstarthour)
            yield return $"pool {pool.id}: checks in until {System.Math.Max(checkin.from, checkin.to)}, not before the event at {def.eventstarthour}";
    }

    private static IEnumerable<string> PerformerTags(LoadedContent c)
    {
        foreach (var def in c.Settings.hotels.eventperformers ?? [])
        {
            // Counts entries in the performer's tag list, so the same tag given twice counts as
            // two and is reported.
            var types = def.tags.Count(TypeTags.Contains);
            var sizes = def.tags.Count(SizeTags.Contains);
            if (types != 1)
                yield return $"performer {def.id}: needs exactly one of the tags {string.Join(", ", TypeTags)}; has {types}";
            if (sizes != 1)
                yield return $"performer {def.id}: needs exactly one of the tags {string.Join(", ", SizeTags)}; has {sizes}";
        }
    }

    /// <summary>An event space keeps its state as its layout, and asks before it is removed.</summary>
    private static IEnumerable<string> EventSpaceTemplates(LoadedContent c)
    {
        foreach (var (name, template) in c.Templates)
        {
            if (template.eventspace == null)
                continue;
            if (template.layoutswitcher == null)
                yield return $"{name}: an event space needs a layoutswitcher section to keep its state";
            // A template without a placement section has no removal to check and passes.
            if (template.placement is { } placement && placement.onremove != RemoveType.SpecialEvents)
                yield return $"{name}: an event space is removed with onremove SpecialEvents, not {placement.onremove}";
        }
    }
}
