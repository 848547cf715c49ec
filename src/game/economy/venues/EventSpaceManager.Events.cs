/*
 * Drives event spaces through their cycle and moves people to and from events. A performer
 * reaching a ready space makes it active; when CancelPerformer ends the event, the space turns
 * dirty and joins the pending preparation orders. An idle service takes the order, and
 * RefreshPrepOrders makes the space ready again once the work is done. Alongside this,
 * DoMinuteUpdate queues the attendees of coming events and works through the calling and releasing
 * queues a few people at a time. The id lists of spaces, services and marquees are caches that
 * RefreshCaches must fill before the other methods can rely on them. The scratch lists are shared,
 * so a method must finish with one before another method uses it.
 */
namespace Game.Session.Sim;

public partial class EventSpaceManager
{
    private const string CASINO_TAG = "casino";

    // Caches of event spaces, preparation services and marquees.

    /// <summary>Rebuilds each list asked for from the enabled units; a new marquee list is sorted by id and refreshed.</summary>
    public void RefreshCaches(bool eventspaces, bool prepservices, bool marquees)
    {
        var units = Ctx?.entityman?.GetCachedUnitEntitiesUnsafe();
        if (eventspaces)
            Rebuild(_allEventSpaces, units, IsEventSpace);
        if (prepservices)
            Rebuild(_allPrepServices, units, IsPrepService);
        if (marquees)
        {
            Rebuild(_marquees, units, IsMarquee);
            // RefreshMarquees gives sign number i the booked record number i, so the ids must be
            // in order first; otherwise a rebuild could move an announcement from one sign to
            // another.
            _marquees.Sort();
            RefreshMarquees();
        }
    }

    /// <summary>
    /// Refills the list in place, so a caller holding it from GetAllEventSpacesUnsafe sees the new
    /// ids, but a rebuild during a foreach over it would break that loop. Null units leave the list
    /// empty, and a disabled unit stays out until a later rebuild finds it enabled.
    /// </summary>
    private static void Rebuild(List<int> list, IEnumerable<Entity>? units, Func<Entity, bool> belongs)
    {
        list.Clear();
        foreach (var unit in units ?? [])
        {
            if (unit.enabled && belongs(unit))
                list.Add(unit.id);
        }
    }

    private static bool IsEventSpace(Entity e) => e.components?.eventspace != null;

    /// <summary>
    /// Services are told by their template, while spaces and marquees are told by a component.
    /// </summary>
    private static bool IsPrepService(Entity e) => e.config?.template == PREP_SERVICE_TEMPLATE;

    private static bool IsMarquee(Entity e) => e.components?.marquee != null;

    /// <summary>
    /// Rebuilds the lists the new entity belongs to and leaves the others as they are; an entity of
    /// none of the three kinds costs no rebuild.
    /// </summary>
    private void OnAfterEntityCreated(GameEvent e)
    {
        if (Ctx?.entityman?.Find(e.eid) is not { } entity)
            return;
        var space = IsEventSpace(entity);
        var marquee = IsMarquee(entity);
        var prep = IsPrepService(entity);
        if (space || marquee || prep)
            RefreshCaches(space, prep, marquee);
    }

    /// <summary>
    /// The event is matched by id against the cached lists, so membership must be read before
    /// RefreshCaches rebuilds them. Losing a space also rebuilds and redraws the marquees.
    /// </summary>
    private void OnAfterEntityDeleted(GameEvent e)
    {
        var space = _allEventSpaces.Contains(e.eid);
        var prep = _allPrepServices.Contains(e.eid);
        var marquee = _marquees.Contains(e.eid) || space;
        // A space that goes while it waits for a service is not waited for any more: a service sent to it would
        // walk to nothing while the spaces queued after it stay dirty.
        if (space)
            data.preppending.RemoveAll(order => order.eventspaceid == e.eid);
        if (space || prep || marquee)
            RefreshCaches(space, prep, marquee);
    }

    private void OnGameStarted(GameEvent e)
    {
        // The caches come first because RefreshEventSpaces walks the list of spaces filled here.
        RefreshCaches(true, true, true);
        RefreshEventSpaces();
        if (Game.serv?.tutorial?.IsAnyRunning == true)
            ResetPerformerNames();
    }

    /// <summary>Every event space shows its kept state again.</summary>
    public void RefreshEventSpaces()
    {
        foreach (var id in _allEventSpaces)
            Ctx?.entityman?.Find(id)?.components?.eventspace?.ForceRefresh();
    }

    /// <summary>A finished event space is ready; a finished casino fixes its rent as a unit that moved in.</summary>
    private void OnConstructionFinish(GameEvent e)
    {
        if (Ctx?.entityman?.Find(e.eid) is not { } entity)
            return;
        entity.components?.eventspace?.SetCurrentState(EventSpaceComponent.State.Ready);
        if (entity.config?.unit?.tags?.Contains(CASINO_TAG) == true)
            entity.components?.unit?.SaveStatsOnMoveIn();
    }

    // States of the spaces.

    public void MakeEventSpaceActive(Entity space)
    {
        if (space.components?.eventspace is not { } component)
            return;
        if (FindRecordForEventSpace(space) is { } record)
        {
            /// <summary>
            /// The history is raised before the change is announced, so a listener that asks
            /// FindPerformerCount gets a number that includes this event: the fourth start reads 4,
            /// not 3.
            /// </summary>
            if (record.performerdef != null)
                data.performerhistory[record.performerdef] = FindPerformerCount(record.performerdef) + 1;
            OnPerformanceChange.Invoke(record, true);
        }
        component.SetCurrentState(EventSpaceComponent.State.Active);
    }

    /// <summary>The space waits for a preparation service, and gets one at once when one is idle.</summary>
    public void MakeEventSpaceDirty(Entity space)
    {
        // The record is looked up through the space, so this has to run while the record is still
        // in the list; CancelPerformer therefore dirties the space before it removes the record.
        if (space.components?.eventspace is not { } component)
            return;
        if (FindRecordForEventSpace(space) is { } record)
            OnPerformanceChange.Invoke(record, false);
        component.SetCurrentState(EventSpaceComponent.State.Dirty);
        // Added at the end, because TryAssignIdleServices takes from the front. The work takes 2
        // hours when the space has no config to say otherwise.
        data.preppending.Add(new PendingPrepOrder { eventspaceid = space.id, hours = component.config?.setupworkhours ?? 2 });
        TryAssignIdleServices();
    }

    public void MakeEventSpaceReady(Entity space) => space.components?.eventspace?.SetCurrentState(EventSpaceComponent.State.Ready);

    public void DirtySpaceAfterEvent(PerformerRecord record)
    {
        if (Ctx?.entityman?.Find(record.eventroom) is not { components.eventspace: { } component } space)
            return;
        // Letting through just an active space keeps one event from queueing two preparation
        // orders for the same room.
        var state = component.GetCurrentState();
        if (state == EventSpaceComponent.State.Active)
            MakeEventSpaceDirty(space);
        else
            Logger.Warning("Unexpected event space state on finish: " + state);
    }

    /// <summary>The performer has reached its space: a ready space starts the event.</summary>
    public void OnNotifiedByPerformer(Entity peep)
    {
        if (FindRecordForPerformer(peep) is not { } record
            || Ctx?.entityman?.Find(record.eventroom) is not { components.eventspace: { } component } space)
            return;
        var state = component.GetCurrentState();
        // A repeated notice for a running event ends here quietly, so the performance is not
        // counted or announced twice.
        if (state == EventSpaceComponent.State.Active)
            return;
        if (state != EventSpaceComponent.State.Ready)
        {
            Logger.Warning("Tried to start an event in an invalid space state: " + state);
            return;
        }
        MakeEventSpaceActive(space);
        Game.serv?.audio?.PlayUISFX(UIEffectType.EventStartingNow);
        Game.serv?.achievements?.OnAfterEventStarted(space);
        RefreshMarquees();
    }

    // Where people go.

    public bool IsEventActiveNow(PerformerRecord record, float startoffset)
    {
        var now = Now;
        // The start is included and the end is not. With an event from 1000 to 1600 and an offset
        // of -110, the answer is true from 890 up to, but not including, 1600.
        return now >= record.eventtimes.from + startoffset && now < record.eventtimes.to;
    }

    /// <summary>The performer's space; with the time checked, only from a little before the gathering until the end.</summary>
    public int FindEventSpaceForPerformer(Entity peep, bool checktime)
    {
        if (FindRecordForPerformer(peep) is not { } record)
            return 0;
        // The factor 1.1 opens the window a tenth earlier than the gathering, so a performer
        // interrupted by ProcessAttendeesForUpcomingEvent already finds its space.
        var lead = -1.1f * ATTENDEE_GATHER_TIME_HOURS * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        return !checktime || IsEventActiveNow(record, lead) ? record.eventroom : 0;
    }

    /// <summary>
    /// Goes from the peep's event id to the record and on to its room. The result is 0 for a peep
    /// without an event, and also once the event's record has been removed.
    /// </summary>
    public int FindEventSpaceForAttendee(Entity peep)
    {
        var eventid = peep.data?.peep?.eventstate.eventid ?? 0;
        return eventid == 0 ? 0 : data.FindPerformer(eventid)?.eventroom ?? 0;
    }

    public int FindAssignedPrepSpaceForWorker(Entity peep) => FindAssignedPrepSpaceForService(peep.data?.peep?.workid ?? 0);

    public int FindAssignedPrepSpaceForService(int serviceid) =>
        serviceid == 0 ? 0 : data.prepcurrent.Find(order => order.serviceid == serviceid)?.eventspaceid ?? 0;

    /// <summary>
    /// Both answers stay false for a space that is disabled, still to be built or without a
    /// placement component, since a null there also counts as not built. A space with a record is
    /// assigned whatever its state; a free one can be assigned when it is ready.
    /// </summary>
    public void GetRoomAssignmentState(Entity space, out bool isAssigned, out bool isReadyToAssign)
    {
        isAssigned = false;
        isReadyToAssign = false;
        if (!space.enabled || space.components?.eventspace is not { } component
            || space.components.placement?.NeedsToBeBuilt() != false)
            return;
        var held = FindRecordForEventSpace(space) != null;
        isAssigned = held;
        isReadyToAssign = !held && component.GetCurrentState() == EventSpaceComponent.State.Ready;
    }

    public bool IsEventSpaceReadyToAssign(Entity space)
    {
        GetRoomAssignmentState(space, out _, out var ready);
        return ready;
    }

    /// <summary>The live cached list; callers must not change it.</summary>
    public List<int> GetAllEventSpacesUnsafe() => _allEventSpaces;

    public bool IsEventSpaceWorkedOn(int eid) => data.IsEventSpaceWorkedOn(eid);

    public float FindEventSpaceWorkedOnEndTime(int eid) => data.FindEventSpaceWorkedOnEndTime(eid);

    // Attendees.

    /// <summary>Gathers the attendees of events about to start, then calls and sends home a few of those queued.</summary>
    public void DoMinuteUpdate()
    {
        var today = Today;
        var now = Now;
        var lead = ATTENDEE_GATHER_TIME_HOURS * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        _scratchRecords.Clear();
        foreach (var record in data.performers)
        {
            // There is no lower limit on the time left, so an event of today that has already
            // begun still gathers its audience if that has not been done. The attendeesnotified
            // flag keeps it to once per record.
            if (record.isBooked && record.eventday == today && !record.attendeesnotified
                && record.eventtimes.from - now < lead)
                _scratchRecords.Add(record);
        }
        // The records are handled after the loop over data.performers, so a change to that list
        // while they are handled cannot break the enumeration.
        foreach (var record in _scratchRecords)
            ProcessAttendeesForUpcomingEvent(record);
        _scratchRecords.Clear();
        if (data.attstartqueue.Count > 0)
            ProcessCallingAttendees();
        if (data.attendqueue.Count > 0)
            ProcessReleasingAttendees();
    }

    private void ProcessAttendeesForUpcomingEvent(PerformerRecord record)
    {
        if (record.peepid != 0)
            Ctx?.sim?.peeps?.InterruptPeep(record.peepid);
        // Peeps that already carry the event id count towards the audience, and visitors make up
        // the rest: with 20 attendees expected and 12 found, 8 visitors are asked for.
        var queued = QueueUpNotifyHotelAttendeesCounted(record);
        var missing = record.eventattendees - queued;
        if (missing > 0)
            GenerateVisitorAttendees(record, missing);
    }

    public void QueueUpNotifyHotelAttendees(PerformerRecord record) => QueueUpNotifyHotelAttendeesCounted(record);

    private int QueueUpNotifyHotelAttendeesCounted(PerformerRecord record)
    {
        // Set even when nobody is found, since CancelPerformer reads it to decide whether
        // attendees must be released.
        record.attendeesnotified = true;
        var before = data.attstartqueue.Count;
        foreach (var peep in FindEventAttendees(record.eventid))
            data.attstartqueue.Add(peep.id);
        return data.attstartqueue.Count - before;
    }

    /// <summary>Visitors are asked for until a request finds no spawner.</summary>
    public void GenerateVisitorAttendees(PerformerRecord record, int count)
    {
        if (record.def?.visitors is not { Count: > 0 } templates || Ctx?.sim?.spawners is not { } spawners)
            return;
        for (var i = 0; i < count; i++)
        {
            var request = new VisitorSpawnRequest
            {
                targetid = record.eventroom,
                template = GetRng().PickElement(templates),
                eventid = record.eventid,
            };
            if (!spawners.RequestVisitor(request))
                break;
        }
    }

    public List<Entity> FindEventAttendees(int eventid)
    {
        var found = new List<Entity>();
        // Id 0 means no event; without this check a search for 0 would return the peeps that
        // attend nothing.
        if (eventid == 0 || Ctx?.entityman is not { } entities)
            return found;
        foreach (var peep in entities.GetCachedPeepEntitiesUnsafe())
        {
            if (peep.data?.peep?.eventstate.eventid == eventid)
                found.Add(peep);
        }
        return found;
    }

    public void QueueUpReleaseAttendees(int eventid)
    {
        foreach (var peep in FindEventAttendees(eventid))
            data.attendqueue.Add(peep.id);
    }

    /// <summary>A few queued attendees, picked at random, go to their event and stay there.</summary>
    private void ProcessCallingAttendees()
    {
        for (var n = 0; n < ATTENDEES_PER_MINUTE && data.attstartqueue.Count > 0; n++)
        {
            // The id leaves the queue before the lookup, so a peep that no longer exists is
            // dropped, though it still uses up one of this minute's turns.
            if (Ctx?.entityman?.Find(TakeRandom(data.attstartqueue)) is not { components.script: { } script } peep)
                continue;
            script.Abort(success: true);
            // Attending is added before staying, so the peep's scripts are lined up in the order
            // they should run.
            if (ScheduleManager.CreateTaskScript(peep, SCRIPT_ATTEND_EVENT) is { } attend)
                script.AddScript(attend);
            if (ScheduleManager.CreateTaskScript(peep, SCRIPT_CONTINUE_EVENT) is { } stay)
                script.AddScript(stay);
        }
    }

    /// <summary>A few queued attendees, picked at random, leave: visitors end their visit, guests go on with their day.</summary>
    private void ProcessReleasingAttendees()
    {
        for (var n = 0; n < ATTENDEES_PER_MINUTE && data.attendqueue.Count > 0; n++)
        {
            if (Ctx?.entityman?.Find(TakeRandom(data.attendqueue)) is not { components.script: { } script } peep)
                continue;
            if (ScheduleManager.IsVisitor(peep))
            {
                script.queue?.StopCurrentScript(true, null);
                continue;
            }
            script.Abort(success: true);
            if (ScheduleManager.CreateTaskScript(peep, SCRIPT_LEAVE_EVENT) is { } leave)
                script.AddScript(leave);
        }
    }

    /// <summary>
    /// Needs a queue that is not empty. The last id fills the gap, which avoids shifting the list;
    /// the order is lost, but picks are random anyway. Taking index 0 from 5, 7, 9 returns 5 and
    /// leaves 9, 7.
    /// </summary>
    private int TakeRandom(List<int> queue)
    {
        var index = GetRng().Generate(0, queue.Count);
        var id = queue[index];
        queue[index] = queue[^1];
        queue.RemoveAt(queue.Count - 1);
        return id;
    }

    // Preparation.

    /// <summary>Idle services, in a shuffled order, each take the oldest waiting space.</summary>
    public void TryAssignIdleServices()
    {
        if (data.preppending.Count == 0 || _allPrepServices.Count == 0)
            return;
        _scratchIds.Clear();
        foreach (var id in _allPrepServices)
        {
            if (!data.IsServiceWorking(id))
                _scratchIds.Add(id);
        }
        if (_scratchIds.Count == 0)
            return;
        GetRng().Shuffle(_scratchIds);
        var now = Now;
        // Pairs services and orders until either runs out: with two idle services and three
        // waiting spaces, the two oldest orders start and the third stays pending.
        while (_scratchIds.Count > 0 && data.preppending.Count > 0)
        {
            var service = _scratchIds[^1];
            _scratchIds.RemoveAt(_scratchIds.Count - 1);
            var order = data.preppending[0];
            data.preppending.RemoveAt(0);
            data.prepcurrent.Add(new CurrentPrepOrder
            {
                eventspaceid = order.eventspaceid,
                serviceid = service,
                starttime = now,
                endtime = now + order.hours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR,
            });
        }
        _scratchIds.Clear();
    }

    public void RefreshPrepOrders()
    {
        // Runs backwards so that removing an order does not shift one that is still to be checked.
        for (var i = data.prepcurrent.Count - 1; i >= 0; i--)
        {
            var order = data.prepcurrent[i];
            if (!ShouldPrepBeFinished(order))
                continue;
            if (Ctx?.entityman?.Find(order.eventspaceid) is { } space)
                MakeEventSpaceReady(space);
            data.prepcurrent.RemoveAt(i);
        }
    }

    /// <summary>A preparation ends once its time is up and its service is open; a lost space or service ends it at once.</summary>
    public bool ShouldPrepBeFinished(CurrentPrepOrder order)
    {
        // This reads the cached lists, so they must be filled before orders are checked; with
        // empty lists each order would count as finished.
        if (!_allEventSpaces.Contains(order.eventspaceid) || !_allPrepServices.Contains(order.serviceid))
            return true;
        if (Now < order.endtime)
            return false;
        // Work whose time runs out while the service is closed stays open until a check made
        // during business hours. A service without a workplace has no hours to wait for, so its
        // order ends at once.
        return Ctx?.entityman?.Find(order.serviceid)?.components?.workplace?.IsDuringBusinessHoursNow() ?? true;
    }
}
