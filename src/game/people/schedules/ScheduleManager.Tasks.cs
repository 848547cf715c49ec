/*
 * Picks the script for a named schedule task from the person's situation at the moment of the
 * call. CreateTaskScript looks the name up in s_gens and hands its generator a TaskContext; the
 * generator weighs where the person stands, the ids in their data and, for some tasks, a search
 * for a unit. The answer is a script name and perhaps a target id, which Make turns into a
 * GameScript. Having nowhere to go is normally answered with a failure or pause script, so null is
 * left for an unknown task name or a missing script definition.
 */
namespace Game.Session.Sim;

public sealed partial class ScheduleManager
{
    /// <summary>
    /// Built once and shared by all people: the generators are static and get the person through
    /// the TaskContext, so none may keep state of its own between calls.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<TaskContext, GameScript?>> s_gens = MakeGenerators();

    /// <summary>The thirty tasks a schedule may name.</summary>
    public static IEnumerable<string> TaskNames => s_gens.Keys;

    /// <summary>The script that does the task for this person now; null when it cannot be made.</summary>
    public static GameScript? CreateTaskScript(Entity peep, string task)
    {
        // The match is exact, case included. An unknown name logs an error here, and
        // CreateScriptsInto then adds its own warning for the same null.
        if (!s_gens.TryGetValue(task, out var generator))
        {
            Logger.Error("Missing implementation for task: " + task);
            return null;
        }
        return generator(new TaskContext(peep, task));
    }

    /// <summary>Appends one script per task, in order; a task that makes none is reported and skipped.</summary>
    public static void CreateScriptsInto(Entity peep, List<string>? tasks, List<GameScript> scripts)
    {
        if (tasks == null)
            return;
        // All scripts are chosen before this method returns, so each is picked for where the
        // person stands now, not for where the script before it will lead. Choosing can also leave
        // a trace: if "go-get-lunch" is listed twice and the first search finds nothing, that
        // failure is remembered, and the second gets "script-pause-onsite" instead of
        // "fail-find-restaurant".
        foreach (var task in tasks)
        {
            if (CreateTaskScript(peep, task) is { } script)
                scripts.Add(script);
            else
                Logger.Warning("Null task script: " + task);
        }
    }

    /// <summary>
    /// Several names share a generator and differ by the taskname it receives: "go-get-coffee" and
    /// "go-get-dinner" both run GoToRestaurant, but search by their own task's tags. A new
    /// restaurant task also needs a case in GetRestaurantScript.
    /// </summary>
    private static OrderedDictionary<string, Func<TaskContext, GameScript?>> MakeGenerators() => new()
    {
        ["go-sleep-at-home"] = GoSleepAtHome,
        ["go-putter-at-home"] = GoPutterAtHome,
        ["go-work-at-workstation"] = GoWorkAtWorkstation,
        ["go-work-tasks"] = GoWorkTasks,
        ["go-putter-at-hotel-room"] = GoPutterAtHotelRoom,
        ["go-prep-eventspace"] = GoPrepEventSpace,
        ["go-perform-or-putter"] = GoPerformOrPutterInHotelRoom,
        ["go-get-coffee"] = GoToRestaurant,
        ["go-get-breakfast"] = GoToRestaurant,
        ["go-get-lunch"] = GoToRestaurant,
        ["go-get-dinner"] = GoToRestaurant,
        ["go-get-drink"] = GoToRestaurant,
        ["go-visit-retail"] = GoVisitRetail,
        ["go-visit-casino"] = GoVisitCasino,
        ["go-visit-casino-afterevent"] = GoVisitCasinoAfterEvent,
        ["go-visit-restaurant-afterevent"] = GoToRestaurantAfterEvent,
        ["go-visit-retail-afterevent"] = GoVisitRetailAfterEvent,
        ["go-visit-pub-afterevent"] = GoToRestaurantAfterEvent,
        ["go-try-hotel-checkin"] = GoHotelCheckIn,
        ["go-try-hotel-checkout"] = GoHotelCheckOut,
        ["go-attend-event"] = GoAttendEvent,
        ["go-continue-event"] = GoContinueEvent,
        ["go-end-event"] = GoEndEvent,
        ["go-get-vending"] = GoGetVending,
        ["go-visit-target"] = GoVisitTarget,
        ["go-visit-civic"] = GoVisitCivic,
        ["go-end-visit"] = GoEndVisit,
        ["go-stay-offsite"] = GoStayOffsite,
        ["go-run-errand-1h"] = GoStayOffsite1H,
        ["go-run-errand-2h"] = GoStayOffsite2H,
    };

    private static GameScript? GoVisitCasino(TaskContext c) => GoVisitTargetHelper(c, "script-go-visit-casino");
    /// <summary>
    /// Unlike GoVisitCasino, which goes to the visitid already in the person's data, this searches
    /// for a casino by the task's tags.
    /// </summary>
    private static GameScript? GoVisitCasinoAfterEvent(TaskContext c) => GoVisitPOIAfterEvent(c, "script-go-visit-casino");
    private static GameScript? GoVisitRetailAfterEvent(TaskContext c) => GoVisitPOIAfterEvent(c, "script-go-visit-retail");
    private static GameScript? GoHotelCheckIn(TaskContext c) => GoHotelHelper(c, "script-go-hotel-checkin");
    private static GameScript? GoHotelCheckOut(TaskContext c) => GoHotelHelper(c, "script-go-hotel-maybe-checkout");
    private static GameScript? GoContinueEvent(TaskContext c) => Make(c, "script-go-continue-event");
    private static GameScript? GoEndEvent(TaskContext c) => Make(c, "script-go-end-event");
    private static GameScript? GoVisitTarget(TaskContext c) => GoVisitTargetHelper(c, "script-go-visit-target");
    private static GameScript? GoVisitCivic(TaskContext c) => GoVisitTargetHelper(c, "script-go-visit-civic");
    private static GameScript? GoEndVisit(TaskContext c) => Make(c, "script-go-end-visit");
    /// <summary>
    /// This task and the two errands differ in the exit script alone; someone already outside gets
    /// the same pause script from all three.
    /// </summary>
    private static GameScript? GoStayOffsite(TaskContext c) => GoOffsite(c, "script-exit-and-stay-offsite", "script-pause-offsite");
    private static GameScript? GoStayOffsite1H(TaskContext c) => GoOffsite(c, "script-exit-offsite-for-1h", "script-pause-offsite");
    private static GameScript? GoStayOffsite2H(TaskContext c) => GoOffsite(c, "script-exit-offsite-for-2h", "script-pause-offsite");

    /// <summary>
    /// A poi of 0 stands for no target. The script carries the task's name as well as its own.
    /// </summary>
    private static GameScript? Make(TaskContext c, string script, int poi = 0) => MakeScriptInstance(script, c.taskname, poi);

    /// <summary>
    /// Null for an entity without person data. The property patterns below then fail to match, so
    /// such an entity is treated as having no home or work here.
    /// </summary>
    private static PeepData? Data(TaskContext c) => c.entity.data?.peep;

    /// <summary>
    /// With homeid 12, a person standing in unit 12 rests, and one anywhere else, outside included,
    /// is sent home first. Without a home here they leave to sleep, or pause if already out.
    /// </summary>
    private static GameScript? GoSleepAtHome(TaskContext c) =>
        Data(c) is { HasHomeHere: true } data
            ? GoToUnit(c, data.homeid, "script-go-home-onsite", "script-rest-at-home")
            : GoOffsite(c, "script-exit-and-sleep-offsite", "script-pause-offsite");

    private static GameScript? GoPutterAtHome(TaskContext c) =>
        Data(c) is { HasHomeHere: true }
            ? Make(c, "script-putter-at-home")
            : GoOffsite(c, "script-exit-and-sleep-offsite", "script-pause-offsite");

    private static GameScript? GoWorkAtWorkstation(TaskContext c) =>
        Data(c) is { HasWorkHere: true } data
            ? GoToUnit(c, data.workid, "script-go-to-workstation-onsite", "script-do-work-at-workstation")
            : GoOffsite(c, "script-exit-and-work-offsite", "script-pause-offsite");

    /// <summary>Staff who take support tasks: a held or newly given task, else a walk back to the workplace.</summary>
    private static GameScript? GoWorkTasks(TaskContext c)
    {
        // GoWorkAtWorkstation repeats the HasWorkHere test, so a person with no work here ends up
        // with the offsite scripts.
        if (Data(c) is not { HasWorkHere: true } data)
            return GoWorkAtWorkstation(c);
        if (c.entity.config?.peep?.tasktypes is not { } kinds)
        {
            Logger.Error("This peep type doesn't support any tasks, shouldn't be in their schedule: "
                + c.entity.GetUniqueName());
            return GoWorkAtWorkstation(c);
        }
        // This must come before AssignWaitingTask, which could otherwise hand a waiting task to
        // someone who is not yet in the building.
        if (!InBuilding(c.entity))
            return GoWorkAtWorkstation(c);
        var tasks = Game.ctx?.sim?.support;
        var id = c.entity.id;
        // A held task comes first: the && asks for a new one just when none is held, so nobody is
        // given a second. Comparing with true makes a missing support manager count as no task,
        // which sends the person to the workplace.
        if (tasks?.HasAssignedTask(id) != true && tasks?.AssignWaitingTask(kinds, id) != true)
            return GoToUnit(c, data.workid, "script-go-to-workstation-servicewalker", "script-do-work-at-workstation");
        // No target id is passed; the assignment is looked up by the person's id in the support
        // manager.
        return Make(c, "script-do-task-at-location");
    }

    /// <summary>
    /// Also the fallback for performers and attendees without an event space, so one of them with
    /// no home here ends the visit.
    /// </summary>
    private static GameScript? GoPutterAtHotelRoom(TaskContext c) =>
        Make(c, Data(c) is { HasHomeHere: true } ? "script-putter-at-hotel-room" : "script-go-end-visit");

    private static GameScript? GoPrepEventSpace(TaskContext c)
    {
        // A missing manager and no assigned space both give 0, which leads to ordinary work at the
        // workstation.
        var space = Game.ctx?.sim?.eventspaces?.FindAssignedPrepSpaceForWorker(c.entity) ?? 0;
        if (space != 0)
            return Make(c, "script-go-prep-eventspace", space);
        return GoToUnit(c, Data(c)?.workid ?? 0, "script-go-to-workstation-onsite", "script-do-work-at-workstation");
    }

    private static GameScript? GoPerformOrPutterInHotelRoom(TaskContext c)
    {
        var space = Game.ctx?.sim?.eventspaces?.FindEventSpaceForPerformer(c.entity, true) ?? 0;
        return space != 0 ? Make(c, "script-go-perform-at-eventspace", space) : GoPutterAtHotelRoom(c);
    }

    private static GameScript? GoAttendEvent(TaskContext c)
    {
        var space = Game.ctx?.sim?.eventspaces?.FindEventSpaceForAttendee(c.entity) ?? 0;
        return space != 0 ? Make(c, "script-go-attend-event", space) : GoPutterAtHotelRoom(c);
    }

    /// <summary>
    /// The failure is a script too, not null, so CreateScriptsInto appends it without a warning.
    /// </summary>
    private static GameScript? GoGetVending(TaskContext c) =>
        Game.ctx?.sim?.biz?.FindVendingMachine(c.entity) is { } machine
            ? Make(c, "script-go-to-vending", machine.id)
            : Make(c, "fail-go-to-vending");

    /// <summary>A visitor who came for a shop goes there; anyone else looks for one.</summary>
    private static GameScript? GoVisitRetail(TaskContext c)
    {
        // A visitid that is set is used as it stands, with no search and so no test of opening
        // hours or of an earlier failed search.
        var poi = Data(c)?.visitid ?? 0;
        if (poi == 0)
        {
            var found = FindTargetHelper(c.entity, c.taskname, "fail-quietly");
            // The script in onfail need not be "fail-quietly": FindTargetHelper swaps in a pause
            // script when the person may not search now.
            if (found.target == null)
                return found.onfail;
            poi = found.target.id;
        }
        return Make(c, "script-go-visit-retail", poi);
    }

    private static GameScript? GoToRestaurant(TaskContext c) => GoToRestaurantHelper(c, "fail-find-restaurant");

    private static GameScript? GoToRestaurantAfterEvent(TaskContext c) => GoToRestaurantHelper(c, "fail-quietly");

    /// <summary>
    /// Someone outside or off the map is on no matching cell, so they get the go script.
    /// </summary>
    private static GameScript? GoToUnit(TaskContext c, int unitid, string go, string stay) =>
        Make(c, AtUnit(c.entity, unitid) ? stay : go);

    /// <summary>
    /// The reverse of GoToUnit: being in the building means there is still a way to go, and being
    /// out means the person has arrived.
    /// </summary>
    private static GameScript? GoOffsite(TaskContext c, string go, string stay) => Make(c, InBuilding(c.entity) ? go : stay);

    private static GameScript? GoVisitTargetHelper(TaskContext c, string visit)
    {
        var visitid = Data(c)?.visitid ?? 0;
        // Two failures are kept apart: no target was ever set (id 0) fails quietly, while an id
        // whose entity can no longer be found runs "fail-go-poi".
        if (visitid == 0)
            return Make(c, "fail-quietly");
        if (Game.ctx?.entityman?.Find(visitid) == null)
            return Make(c, "fail-go-poi");
        return Make(c, visit, visitid);
    }

    /// <summary>
    /// The person's own visitid plays no part here; the target comes from the search alone.
    /// </summary>
    private static GameScript? GoVisitPOIAfterEvent(TaskContext c, string script)
    {
        var found = FindTargetHelper(c.entity, c.taskname, "fail-quietly");
        return found.target != null ? Make(c, script, found.target.id) : found.onfail;
    }

    private static GameScript? GoToRestaurantHelper(TaskContext c, string failscript)
    {
        // The failscript applies when a search was made and found nothing. The restaurant script
        // is chosen after a target is found, so a failed search does not reach
        // GetRestaurantScript.
        var found = FindTargetHelper(c.entity, c.taskname, failscript);
        return found.target != null ? Make(c, GetRestaurantScript(c.taskname), found.target.id) : found.onfail;
    }

    private static GameScript? GoHotelHelper(TaskContext c, string script) =>
        Game.ctx?.sim?.hotel?.GetFrontDeskOrNull() is { } desk ? Make(c, script, desk.id) : Make(c, "fail-go-poi");

    private static string GetRestaurantScript(string task)
    {
        switch (task)
        {
            case "go-get-coffee":
            case "go-get-breakfast":
                return "script-go-to-takeaway-restaurant";
            case "go-get-lunch":
            case "go-get-dinner":
            case "go-get-drink":
            case "go-visit-restaurant-afterevent":
            case "go-visit-pub-afterevent":
                return "script-go-to-sit-down-restaurant";
            default:
                // Reached by a task that is mapped to a restaurant generator but has no case
                // above; the person still goes to the unit found, with the takeaway script.
                Logger.Error("Don't know which restaurant script to use with task name " + task);
                return "script-go-to-takeaway-restaurant";
        }
    }
}
