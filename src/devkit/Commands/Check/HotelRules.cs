/*
 * Checks the hotel data in two directions: the templates for rooms, front desks and casinos, and
 * the settings for room types, guest pools and guest schedules. All names the rules, which are
 * iterators and run only when enumerated. The template rules and GuestSchedules go through
 * Placeable, which leaves out templates that serve as parents. GuestSchedules is the most
 * involved: it finds the scripts with the billing step, maps tasks to scripts through
 * GuestTaskScripts, and then judges when those tasks run. That table must therefore keep step with
 * the scripts the tasks really make.
 */
namespace Game.Devkit.Commands.Check;

/// <summary>
/// What the hotel code takes on trust from the data: rooms and desks it can recognise and keep, room kinds and guest
/// pools it can book, and guests who pay once a day and shop from their front desk.
/// </summary>
public static class HotelRules
{
    public const string ROOM_TAG = "hotel-room";
    public const string CASINO_TAG = "casino";

    /// <summary>The step that bills the paying guest a night; it bills on every run.</summary>
    public const string DAILY_BILL_STEP = nameof(ActionHotelDirtyRoom);

    /// <summary>
    /// The scripts the hotel's and events' tasks can make, as the schedule manager makes them. Tasks not listed here
    /// lead elsewhere and are taken never to bill.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string[]> GuestTaskScripts = new Dictionary<string, string[]>
    {
        ["go-try-hotel-checkin"] = ["script-go-hotel-checkin"],
        ["go-try-hotel-checkout"] = ["script-go-hotel-maybe-checkout"],
        ["go-putter-at-hotel-room"] = ["script-putter-at-hotel-room", "script-go-end-visit"],
        ["go-perform-or-putter"] = ["script-go-perform-at-eventspace", "script-putter-at-hotel-room", "script-go-end-visit"],
        ["go-attend-event"] = ["script-go-attend-event", "script-putter-at-hotel-room", "script-go-end-visit"],
        ["go-continue-event"] = ["script-go-continue-event"],
        ["go-end-event"] = ["script-go-end-event"],
    };

    /// <summary>Tasks that send a person to the unit it came to visit; a guest came to the front desk.</summary>
    public static readonly string[] VisitTasks = ["go-visit-retail", "go-visit-casino", "go-visit-target", "go-visit-civic"];

    /// <summary>
    /// The exclusive end of the day: a check-in span may reach 23.5 but not 24.
    /// </summary>
    private const float HOURS_PER_DAY = 24;

    public static IEnumerable<ContentRule> All =>
    [
        new("hotel-rooms", HotelRooms),
        new("hotel-front-desks", FrontDesks),
        new("hotel-casinos", Casinos),
        new("hotel-room-types", RoomTypes),
        new("hotel-guest-pools", GuestPools),
        new("hotel-guest-schedules", GuestSchedules),
    ];

    /// <summary>Templates that only lend their sections to others are not placed and need not be complete.</summary>
    private static IEnumerable<(string name, EntityTemplate template)> Placeable(LoadedContent c)
    {
        // Copied to a set once, because ParentNames goes through the definitions again on each
        // enumeration. A template that something inherits from is left out even if it is complete
        // itself.
        var parents = c.ParentNames.ToHashSet();
        foreach (var (name, template) in c.Templates)
        {
            if (!parents.Contains(name))
                yield return (name, template);
        }
    }

    private static IEnumerable<string> HotelRooms(LoadedContent c)
    {
        var hotels = c.Settings.hotels;
        foreach (var (name, template) in Placeable(c))
        {
            if (template.hotelroom == null)
                continue;
            // The counterpart of RoomTypes: this asks that a room has a type, that one asks that a
            // type names a room. Without any roomtypes list every placeable room is reported.
            if (hotels.roomtypes?.Any(r => r.roomtemplate == name) != true)
                yield return $"{name}: a hotel room needs a room type in the hotels' roomtypes, or it never takes guests";
            if (template.layoutswitcher == null)
                yield return $"{name}: a hotel room needs a layoutswitcher section to keep its dirty state";
            // Checked only where a placement section exists.
            if (template.placement is { } placement && placement.onremove != RemoveType.SpecialHotelRooms)
                yield return $"{name}: a hotel room is removed with onremove SpecialHotelRooms, not {placement.onremove}";
            // Comparing with true makes a missing unit section or tag list count as a missing tag.
            if (template.unit?.tags?.Contains(ROOM_TAG) != true)
                yield return $"{name}: a hotel room needs the unit tag {ROOM_TAG}";
        }
    }

    private static IEnumerable<string> FrontDesks(LoadedContent c)
    {
        foreach (var (name, template) in Placeable(c))
        {
            // The tag and the removal kind must come together. The two tests below catch either
            // one without the other, and a template with neither is no front desk and passes.
            var tagged = template.unit?.tags?.Contains(HotelManager.FRONT_DESK_TAG) == true;
            var asks = template.placement?.onremove == RemoveType.SpecialFrontDesk;
            if (tagged && !asks)
                yield return $"{name}: a front desk is removed with onremove SpecialFrontDesk, not {template.placement?.onremove}";
            if (asks && !tagged)
                yield return $"{name}: onremove SpecialFrontDesk needs the unit tag {HotelManager.FRONT_DESK_TAG}";
            if (tagged && template.hotelroom != null)
                yield return $"{name}: a front desk cannot be a hotel room as well";
        }
    }

    private static IEnumerable<string> Casinos(LoadedContent c)
    {
        foreach (var (name, template) in Placeable(c))
        {
            // A casino is known here by its service type, and the tag is then demanded; a casino
            // without a unit section is reported too.
            if (template.service?.servicetype == ScoringType.Casino && template.unit?.tags?.Contains(CASINO_TAG) != true)
                yield return $"{name}: a casino needs the unit tag {CASINO_TAG}, or guests never find it";
        }
    }

    private static IEnumerable<string> RoomTypes(LoadedContent c)
    {
        // Lives for one run of the rule, so enumerating it again starts afresh.
        var seen = new HashSet<string>();
        foreach (var def in c.Settings.hotels.roomtypes ?? [])
        {
            var name = "room type " + (def.roomtemplate ?? "(no template)");
            // The order matters: only a valid template name reaches the set. A wrong name listed
            // twice is reported twice as not a room, and a right one listed twice gives one "given
            // twice".
            if (def.roomtemplate == null || c.Template(def.roomtemplate)?.hotelroom == null)
                yield return $"{name}: not a template with a hotelroom section";
            else if (!seen.Add(def.roomtemplate))
                yield return $"{name}: given twice";
            if (def.maxguestcount < 1)
                yield return $"{name}: maxguestcount is {def.maxguestcount}; a room takes at least one guest";
            // A missing rate fails just as zero or a negative one does.
            if (def.dailyrate is not { } rate || rate.value <= 0)
                yield return $"{name}: dailyrate must be positive";
        }
    }

    private static IEnumerable<string> GuestPools(LoadedContent c)
    {
        var seen = new HashSet<string>();
        foreach (var pool in c.Settings.hotels.guestpools ?? [])
        {
            var name = "guest pool " + (pool.id ?? "(no id)");
            // The null test comes first, so only real ids enter the set. Of two pools with the
            // same id the second is reported, not the first.
            if (pool.id == null || !seen.Add(pool.id))
                yield return $"{name}: needs an id of its own";
            if (pool.npctemplates.Count == 0)
                yield return $"{name}: npctemplates is empty";
            foreach (var template in pool.npctemplates)
            {
                // An unknown template and one without a peep section give the same message.
                if (c.Template(template)?.peep is not { } peep)
                    yield return $"{name}: {template} is not a people template";
                else if (!peep.isHotelGuest)
                    yield return $"{name}: {template} is no hotel guest (its peep section has no hotelguest)";
            }
            // Every listed size must be valid, not just some: 2 and 0 together fail because of the
            // 0.
            if (pool.guestcount is not { Count: > 0 } || pool.guestcount.Any(n => n < 1))
                yield return $"{name}: guestcount must list party sizes of at least 1";
            if (pool.staydays is not { Count: > 0 } || pool.staydays.Any(n => n < 1))
                yield return $"{name}: staydays must list stays of at least 1 night";
            // Unlike the event rules, which pass over a pool without check-in hours, this one
            // demands them. The span must also run forward within one day: 15 to 15 passes, while
            // 22 to 2 fails because it crosses midnight.
            if (pool.checkinhour is not { } checkin)
                yield return $"{name}: checkinhour is missing; the guests would never arrive";
            else if (checkin.from < 0 || checkin.to >= HOURS_PER_DAY || checkin.from > checkin.to)
                yield return $"{name}: checkinhour {checkin.from} to {checkin.to} must be a span of [0, 24)";
            // Equal bounds pass.
            if (pool.refillmin.value > pool.refillmax.value)
                yield return $"{name}: refillmin {pool.refillmin.value} is above refillmax {pool.refillmax.value}";
            foreach (var check in pool.heatmapthoughts ?? [])
            {
                // Valid maps lie from 0 up to, but not including, DISABLED.
                if (check.map is < 0 or >= HeatmapType.DISABLED)
                    yield return $"{name}: a heatmap thought reads no map ({check.map})";
            }
        }
    }

    /// <summary>
    /// Every hotel guest has a schedule; the step that bills a night runs in exactly one daily one-shot that always
    /// happens, and in no span of the day, which runs again and again; and no task sends a guest to its visit, which
    /// is the front desk.
    /// </summary>
    private static IEnumerable<string> GuestSchedules(LoadedContent c)
    {
        var schedules = c.Settings.schedules;
        // Collects the names of scripts with a billing step. The step is matched on the simple
        // name of its run-time type, so a class derived from it would not count.
        var billing = (schedules.scripts ?? [])
            .Where(s => s.name != null && s.actions?.Any(a => a.GetType().Name == DAILY_BILL_STEP) == true)
            .Select(s => s.name!).ToHashSet();
        // A task bills if any script it can make bills, even when it could also make one that does
        // not: "go-perform-or-putter" bills as soon as one of its three scripts does. A task
        // missing from the table gives false.
        bool Bills(string task) => GuestTaskScripts.TryGetValue(task, out var scripts) && scripts.Any(billing.Contains);
        var checkedSchedules = new HashSet<string>();
        foreach (var (name, template) in Placeable(c))
        {
            if (template.peep is not { isHotelGuest: true } peep)
                continue;
            // Stands before the check for repeats, so each guest template with a missing or
            // unknown schedule gets its own message.
            if (peep.schedule == null || schedules.FindSchedule(peep.schedule) is not { } schedule)
            {
                yield return $"{name}: a hotel guest needs a schedule; {peep.schedule ?? "none"} is not one";
                continue;
            }
            // Several guests may share a schedule; its faults are reported once, for the first of
            // them.
            if (!checkedSchedules.Add(peep.schedule))
                continue;
            var label = "schedule " + peep.schedule;
            // Counts one-shots, not tasks: a one-shot with two billing tasks is still one entry.
            var daily = (schedule.oneshots ?? []).Where(o => o.tasks?.Any(Bills) == true).ToList();
            // The count is tested first, so the first entry is read only when it is the sole one.
            // A single one-shot with probability 0.5 is reported too, and the message then says it
            // runs in 1.
            if (daily.Count != 1 || daily[0].prob < 1)
                yield return $"{label}: {DAILY_BILL_STEP} must run in exactly one one-shot of probability 1; "
                    + $"it runs in {daily.Count}";
            foreach (var block in schedule.blocks ?? [])
            {
                // Any billing task in a block is a fault, however short the block, as the step
                // bills again on each run.
                foreach (var task in (block.tasks ?? []).Where(Bills))
                    yield return $"{label}: {task} from {block.from} to {block.to} bills on every run of {DAILY_BILL_STEP}";
            }
            // Looks through blocks, daily one-shots and lifetime ones alike, and names a task once
            // however often the schedule uses it.
            foreach (var task in (schedule.blocks ?? []).SelectMany(b => b.tasks ?? [])
                         .Concat((schedule.oneshots ?? []).Concat(schedule.lifetime ?? []).SelectMany(o => o.tasks ?? []))
                         .Where(VisitTasks.Contains).Distinct())
                yield return $"{label}: {task} would send a guest to its front desk; use the -afterevent task";
        }
    }
}
