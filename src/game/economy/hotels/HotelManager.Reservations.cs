/*
 * Keeps one booking entry per hotel room in step with the rooms and desks in the world, and
 * carries guests from waiting list to checkout. The daily alarm frees finished rooms, refills the
 * waiting lists and queues the free rooms in data.passrooms; DoMinuteUpdate then books them a few
 * at a time. A booked room calls in its party through ProcessCheckInTime, after which guests check
 * in, pay and check out. Everything rests on data.entries, its lookup cache and _frontdesks
 * agreeing with the world, which the entity handlers and OnAfterLoad see to.
 */
namespace Game.Session.Sim;

public partial class HotelManager
{
    // ---- Rooms and desks come and go ----

    private void OnEntityAdded(GameEvent e)
    {
        if (Session?.entityman?.Find(e.eid) is not { } entity)
            return;
        var changed = false;
        if (IsFrontDesk(entity))
        {
            // The check keeps a desk from being listed twice. The list's count decides when the
            // hotel closes, and GetFrontDeskOrNull draws from it, so a duplicate would distort
            // both.
            if (!_frontdesks.Contains(entity))
                _frontdesks.Add(entity);
            changed = true;
        }
        if (entity.config?.hotelroom != null)
        {
            if (!data.HasEntryForRoom(entity))
                AddEntryForRoom(entity);
            changed = true;
        }
        if (changed)
            OnRoomCountChanged.Invoke();
    }

    private void OnBeforeEntityRemoved(GameEvent e)
    {
        if (Session?.entityman?.Find(e.eid) is not { } entity)
            return;
        var changed = false;
        // Remove is true only for a listed desk, so the hotel closes at the moment the list
        // becomes empty and not when some other entity goes.
        if (_frontdesks.Remove(entity))
        {
            changed = true;
            if (_frontdesks.Count == 0)
                OnAllDesksRemoved();
        }
        if (entity.config?.hotelroom != null)
        {
            // The guests go while the entry still exists, so code called during their removal can
            // look the booking up. The entry itself is dropped last.
            RemoveGuestsOfRoom(entity.id);
            if (data.FindEntryForRoom(entity) is { } entry)
                entry.guestids.Clear();
            RemoveEntryForRoom(entity.id);
            changed = true;
        }
        if (changed)
            OnRoomCountChanged.Invoke();
    }

    /// <summary>A new room waits, unbooked, for the next daily pass.</summary>
    public ReservationEntry AddEntryForRoom(Entity room)
    {
        // The room's id is not put in data.passrooms here, so DoMinuteUpdate passes over the entry
        // until a daily pass queues it.
        var entry = new ReservationEntry { roomid = room.id, status = ReservationEntry.Status.Pending };
        RefreshRoomEntryCachedDatas(entry, room);
        // The cache and the list must hold the same entries: lookups by room go through the cache,
        // while passes and summaries walk the list.
        data.AddToCache(entry);
        data.entries.Add(entry);
        data.SortEntries();
        return entry;
    }

    public void RemoveEntryForRoom(int roomid)
    {
        data.RemoveFromCache(roomid);
        // Each match is overwritten by the last entry and the tail is cut off: removing A from [A,
        // B, C] gives [C, B]. Going backwards means the entry moved into the gap has already been
        // checked. The swap breaks the order, hence the sort at the end.
        for (var i = data.entries.Count - 1; i >= 0; i--)
        {
            if (ReservationEntry.Matcher(roomid, data.entries[i]))
            {
                data.entries[i] = data.entries[^1];
                data.entries.RemoveAt(data.entries.Count - 1);
            }
        }
        data.passrooms.Remove(roomid);
        data.SortEntries();
    }

    /// <summary>The price and kind of the room's template; a room that is gone keeps what the entry had.</summary>
    private void RefreshRoomEntryCachedDatas(ReservationEntry entry, Entity? room)
    {
        if (room == null)
            return;
        // A template without a room definition gives price 0 and a null kind, and
        // UpdateReservationSummaries then counts the room only in the totals.
        var def = settings?.FindRoomDefByTemplate(room.config?.template);
        entry.baseprice = def?.dailyrate?.value ?? 0;
        entry.roomdefid = def?.id;
    }

    /// <summary>The ids are gathered first: each removal is announced, and its listeners may call back here.</summary>
    private void RemoveGuestsOfRoom(int roomid)
    {
        if (Session?.entityman is not { } entities)
            return;
        var guests = new List<int>();
        foreach (var e in entities.GetAllEntities())
        {
            if (e.data?.peep is { } peep && peep.hotelroomid == roomid)
                guests.Add(e.id);
        }
        for (var i = guests.Count - 1; i >= 0; i--)
            Session.sim?.peeps?.KillAndRemovePeep(guests[i]);
    }

    /// <summary>
    /// Without a desk the hotel closes: every booking ends, every guest leaves without a review, and every booked
    /// performer is cancelled.
    /// </summary>
    private void OnAllDesksRemoved()
    {
        // Bookings are cleared before the guests are sent off, because GuestTryCheckOut refuses a
        // guest whose room's booking still lists it.
        foreach (var entry in data.entries)
            entry.ClearReservation(clearing: true);
        // This also ends a pass under way, so DoMinuteUpdate books no more rooms while the hotel
        // is closed by this call.
        data.passrooms.Clear();
        _entriesPendingUpdate = false;
        if (Session?.entityman is { } entities)
        {
            var guests = new List<int>();
            foreach (var e in entities.GetAllEntities())
            {
                if (e.data?.peep is { hotelroomid: not 0 })
                    guests.Add(e.id);
            }
            for (var i = guests.Count - 1; i >= 0; i--)
            {
                // Each guest is looked up again by id, so one that disappeared while earlier
                // guests were leaving is skipped.
                if (entities.Find(guests[i]) is not { } guest)
                    continue;
                guest.components?.script?.Abort(success: true);
                GuestTryCheckOut(guest, recordThoughts: false);
            }
        }
        if (Session?.sim?.eventspaces is { } events)
        {
            // ToList takes the booked records before the first cancellation, so CancelPerformer
            // may change the performers or their booked flags without disturbing the loop.
            var booked = events.data.performers.Where(p => p.isBooked).ToList();
            foreach (var record in booked)
                events.CancelPerformer(record);
        }
        UpdateReservationSummaries();
    }

    /// <summary>The last desk goes only when the player confirms; other desks go at once.</summary>
    public void InterceptRemoveFrontDesk(Action okCallback)
    {
        // The count is taken before the removal, so 1 means the hotel is about to lose its only
        // desk. This method removes nothing itself; it decides when okCallback runs.
        if (_frontdesks.Count == 1)
            OkCancelPopup.Show(Loc.Get(FRONT_DESK_WARNING_KEY), okCallback, null);
        else
            okCallback();
    }

    // ---- The daily pass ----

    private void OnDailyReservationsCallback()
    {
        var today = Today;
        // At most one pass runs per calendar day: with _lastResDay at 5, a second call on day 5
        // returns here. The starting value of -1 lets day 0 through.
        if (_lastResDay >= today)
            return;
        _lastResDay = today;
        // Finished stays are cleared before the pending rooms are gathered, so a room freed today
        // can be booked again in the same pass. The waiting lists are filled before any room is
        // queued to choose from them.
        ClearCompletedReservations(today);
        DailyRefillGuestPools();
        data.passrooms.Clear();
        foreach (var entry in data.entries)
        {
            if (entry.status == ReservationEntry.Status.Pending)
                data.passrooms.Add(entry.roomid);
        }
        // No room is booked here. The flag hands the queued rooms to DoMinuteUpdate, which spreads
        // the work over several calls.
        _entriesPendingUpdate = true;
    }

    /// <summary>Rooms whose stay is over, and those nobody took, are free again; stays under way keep their guests.</summary>
    private void ClearCompletedReservations(int today)
    {
        foreach (var entry in data.entries)
        {
            // The checkout day itself is already free: with checkoutday 7 the booking holds on day
            // 6 and is cleared on day 7.
            if (entry.status != ReservationEntry.Status.GuestsAssigned || entry.checkoutday <= today)
                entry.ClearReservation(clearing: false);
        }
    }

    /// <summary>Each pool gets today's walk-in parties, and the pools that come with today's events their attendees.</summary>
    public void DailyRefillGuestPools()
    {
        var rng = GetRng();
        // Parties left over from the day before do not carry over. The lists are emptied but stay
        // in the dictionary under their pool ids.
        foreach (var list in data.waitlist.Values)
            list.Clear();
        foreach (var pool in settings?.guestpools ?? [])
        {
            var min = pool.refillmin.Evaluate();
            var max = pool.refillmax.Evaluate();
            // Halves round to the even number, so a draw of 2.5 gives 2 guests and 3.5 gives 4.
            var count = (int)MathF.Round(rng.Generate(min, max), MidpointRounding.ToEven);
            PopulateGuestPool(pool, count, HotelRoomCandidate.NOEVENT);
        }
        if (Session?.sim?.eventspaces is { } events)
        {
            foreach (var record in events.DailyUpdatePerformersAndFindEvents())
            {
                if (record.def is not { } def)
                {
                    Logger.Warning("Performer record without a known performer: " + record.performerdef);
                    continue;
                }
                record.eventattendees = rng.Generate(record.GetPeepRangeEffective());
                var pools = def.guestpools ?? [];
                // The share is rounded up so that dividing loses no attendee: 10 attendees over 3
                // pools make 4 per pool, 12 in all. The check on the count avoids dividing by
                // zero.
                var share = pools.Count > 0 ? (int)System.Math.Ceiling(record.eventattendees / (double)pools.Count) : 0;
                foreach (var id in pools)
                {
                    if (settings?.FindGuestDefById(id) is { } pool)
                        PopulateGuestPool(pool, share, record.eventid);
                }
            }
        }
        // Sorting waits until both walk-ins and event parties are in. FindIndexOfLessOrEquals
        // takes the first party that fits, so this order is what gives event parties and larger
        // parties precedence.
        foreach (var list in data.waitlist.Values)
            list.Sort(CountSorterDescending);
    }

    /// <summary>Parties for an event first, later events before earlier ones, then larger parties before smaller.</summary>
    public static int CountSorterDescending(HotelRoomCandidate a, HotelRoomCandidate b) =>
        a.eventid != b.eventid ? b.eventid.CompareTo(a.eventid) : b.count.CompareTo(a.count);

    /// <summary>Parties of the pool's sizes that add up to exactly the count.</summary>
    public void PopulateGuestPool(HotelGuestDef pool, int count, int eventid)
    {
        if (pool.id == null)
            return;
        // The list is created even for a count of 0, so a known pool has an entry in the waiting
        // lists after its first refill.
        if (!data.waitlist.TryGetValue(pool.id, out var list))
            data.waitlist[pool.id] = list = [];
        if (count > 0 && pool.guestcount is not { Count: > 0 })
        {
            Logger.Warning("Hotel guest pool without party sizes: " + pool.id);
            return;
        }
        var rng = GetRng();
        while (count > 0)
        {
            // The lower bound of 1 makes the count shrink on each turn, so the loop ends. The
            // upper bound trims the last party: for a count of 5, draws of 3 and 4 give parties of
            // 3 and 2.
            var size = System.Math.Clamp(pool.GetRandomGuestCount(rng), 1, count);
            list.Add(new HotelRoomCandidate(size, eventid));
            count -= size;
        }
    }

    // ---- Processing the pass ----

    public void DoMinuteUpdate()
    {
        goals.DoMinuteUpdate();
        if (!_entriesPendingUpdate)
            return;
        _scratchEntries.Clear();
        // The scan starts from the top on each call, but handled rooms have left data.passrooms,
        // so it reaches the next ones. With 12 queued rooms the calls take 5, 5 and 2, and a
        // fourth finds none and closes the pass.
        foreach (var entry in data.entries)
        {
            if (_scratchEntries.Count >= ROOM_ENTRIES_PER_FRAME)
                break;
            if (entry.status == ReservationEntry.Status.Pending && data.passrooms.Contains(entry.roomid))
                _scratchEntries.Add(entry);
        }
        // An empty batch ends the pass. Ids still queued belong to entries that are no longer
        // pending, so they are dropped, and the summaries are rebuilt once for the whole pass.
        if (_scratchEntries.Count == 0)
        {
            data.passrooms.Clear();
            _entriesPendingUpdate = false;
            UpdateReservationSummaries();
            return;
        }
        foreach (var entry in _scratchEntries)
        {
            // The id leaves the queue before the attempt, so a room is tried once per pass whether
            // or not it finds guests.
            data.passrooms.Remove(entry.roomid);
            ProcessPendingReservation(entry);
        }
        _scratchEntries.Clear();
    }

    /// <summary>The room takes the best-scoring pool's first party that fits, or nobody today.</summary>
    public void ProcessPendingReservation(ReservationEntry entry)
    {
        // Set first, so that each early return below, and a search without a match, leaves the
        // room marked as not taken. SetReservation replaces this on success.
        entry.SetReservationNotFound();
        var room = entry.FindRoomEntity();
        if (room?.components?.hotelroom is not { } component)
        {
            Logger.Warning("Unexpectedly processing reservation for missing room id " + entry.roomid);
            return;
        }
        // A room with an unmet utility need gets no guests today; a room without a unit component
        // is not held back by this check.
        if (room.components.unit is { } unit && !unit.AreAllUtilityNeedsSatisfied())
            return;
        if (component.roomdef is not { } roomdef)
        {
            Logger.Warning("Hotel room without a room type: " + room.config?.template);
            return;
        }
        // This is the kind's own daily rate, without the multipliers that ComputeRoomRate applies.
        // Pools compare it with what they can spend.
        var rate = roomdef.dailyrate?.Evaluate() ?? 0;
        _scratchScores.Clear();
        foreach (var pool in settings?.guestpools ?? [])
            _scratchScores.Add((pool, ScoreRoom(room, rate, pool)));
        // The sort is ascending and the loop runs from the end, so the highest score is tried
        // first. List.Sort is not stable, so pools with equal scores come in no promised order.
        _scratchScores.Sort(ResScoringComparer);
        for (var i = _scratchScores.Count - 1; i >= 0; i--)
        {
            var (pool, score) = _scratchScores[i];
            // A score of 0 is refused as well as -1, so a room needs at least one tag the pool
            // likes.
            if (score <= 0 || pool.id == null || !data.waitlist.TryGetValue(pool.id, out var list))
                continue;
            var index = FindIndexOfLessOrEquals(list, roomdef.maxguestcount);
            if (index < 0)
                continue;
            // Checked before the party is taken, so a pool that cannot give a stay length keeps
            // its waiting guests.
            if (pool.staydays is not { Count: > 0 })
            {
                Logger.Warning("Hotel guest pool without stay lengths: " + pool.id);
                continue;
            }
            var candidate = list[index];
            // The party leaves the waiting list as it gets the room, so no later room can book it
            // again.
            list.RemoveAt(index);
            entry.SetReservation(pool, candidate.count, candidate.eventid, pool.GetRandomStayDays(GetRng()), Today);
            component.OnReservationChanged();
            break;
        }
        _scratchScores.Clear();
    }

    private static int ResScoringComparer((HotelGuestDef pool, float score) a, (HotelGuestDef pool, float score) b) =>
        a.score.CompareTo(b.score);

    /// <summary>
    /// Returns the first fit in list order, not the closest one: for sizes [6, 4, 2] and a maximum
    /// of 4 it returns 1, and for a maximum of 1 it returns -1.
    /// </summary>
    private static int FindIndexOfLessOrEquals(List<HotelRoomCandidate> list, int maxcount)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].count <= maxcount)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// -1 when the pool has nobody waiting or the room's base rate is beyond its purse; otherwise the pool's scores of
    /// the room's unit tags, a positive sum halved for a dirty room.
    /// </summary>
    public float ScoreRoom(Entity room, float rate, HotelGuestDef pool)
    {
        if (pool.id == null || !data.waitlist.TryGetValue(pool.id, out var list) || list.Count == 0)
            return -1;
        // A rate equal to the pool's limit is still accepted.
        if (pool.maxspend.Evaluate() < rate)
            return -1;
        float sum = 0;
        var tags = room.config?.unit?.tags;
        foreach (var (tag, score) in pool.roomscores)
        {
            if (tags?.Contains(tag) == true)
                sum += score;
        }
        // Only a positive sum is halved, 6 becoming 3. Halving a negative one, say -4 to -2, would
        // make the dirty room score better than a clean one.
        if (sum > 0 && IsRoomDirty(room))
            sum /= 2;
        return sum;
    }

    // ---- Guests arrive ----

    /// <summary>
    /// The booked party is spawned at a front desk and walks in three seconds apart; the last one spawned carries the
    /// room's rate and pays.
    /// </summary>
    public void ProcessCheckInTime(Entity room)
    {
        // Without a desk the booking is left untouched, so a later call can still bring the party
        // in.
        if (data.FindEntryForRoom(room) is not { isReadyForSpawning: true } entry || !HasAnyFrontDesk())
            return;
        if (entry.FindGuestDef() is not { } pool)
        {
            Logger.Warning("Hotel room booked by an unknown guest pool: " + entry.guestdefid);
            entry.SetReservationNotFound();
            return;
        }
        if (pool.npctemplates.Count == 0)
        {
            Logger.Warning("Hotel guest pool without people templates: " + pool.id);
            entry.SetReservationNotFound();
            return;
        }
        // Here the player's multipliers do count. The rate is copied onto the paying guest below,
        // so it is the one in force at arrival.
        var rate = (int)ComputeRoomRate(entry.FindRoomDef());
        var events = Session?.sim?.eventspaces;
        var rng = EntityRng.Of(room);
        while (entry.tospawn > 0)
        {
            // Counted down before spawning, so a failed spawn still uses up its place and the loop
            // ends. A party of 3 sees 2, 1 and 0, which gives pauses of 6, 3 and 0 seconds: the
            // last one spawned walks in first and carries the rate.
            entry.tospawn--;
            var template = rng.PickElement(pool.npctemplates);
            var desk = GetFrontDeskOrNull();
            if (Session?.sim?.peeps?.SpawnHotelGuest(template, desk?.id ?? 0) is not { } guest)
                continue;
            entry.guestids.Add(guest.id);
            if (guest.config?.peep is not { isHotelGuest: true })
                Logger.Warning("Spawned non-hotelguest peep for hotel room check in! room = " + room.GetUniqueName()
                    + ", peep template = " + template);
            if (guest.data?.peep is { } peep)
            {
                // The link runs both ways: the entry lists the guest and the guest names the room.
                // FindReservationAssignedToGuest needs both.
                peep.hotelroomid = room.id;
                peep.hotelguestid = entry.guestdefid;
                peep.eventstate.eventid = entry.eventid;
                peep.hotelguestrate = entry.tospawn == 0 ? rate : 0;
                if (pool.performer && events?.FindRecordForPerformerHotelRoom(room) is { } record)
                {
                    record.peepid = guest.id;
                    peep.SetNameEscaped(record.name);
                    peep.gender = record.gender;
                }
            }
            if (guest.components?.script is { } script)
            {
                script.AddScript([new ActionPause(entry.tospawn * GUEST_SPAWN_SPACING)]);
                if (ScheduleManager.CreateTaskScript(guest, CHECK_IN_SCRIPT_NAME) is { } checkin)
                    script.AddScript(checkin);
            }
        }
    }

    /// <summary>The guest reached the desk: its room becomes its home. Null when it has no room any more.</summary>
    public Entity? GuestCheckIn(Entity guest)
    {
        if (FindGuestHotelRoom(guest) is not { } room)
            return null;
        guest.components?.peep?.ForceHomeForHotelGuest(room.id);
        OneTimeHintUtil.ShowHint(HINT_FIRST_GUEST);
        if (settings?.FindGuestDefById(guest.data?.peep?.hotelguestid) is { performer: true })
            OneTimeHintUtil.ShowHint(HINT_FIRST_VIP);
        Game.serv?.achievements?.OnAfterCheckin(room);
        return room;
    }

    /// <summary>The paying guest pays its night and leaves the room dirty.</summary>
    public void GuestDailyPayAndDirtyRoom(Entity guest)
    {
        // Only the primary guest goes on, so a party is billed once and its room is dirtied once.
        if (FindGuestHotelRoom(guest) is not { } room || guest.data?.peep is not { IsPrimaryHotelRoomGuest: true })
            return;
        PayForRoom(room, guest);
        SetRoomDirty(room);
    }

    public void PayForRoom(Entity room, Entity guest)
    {
        var paid = guest.components?.peep?.TryPayForHotelRoom(room) ?? 0;
        // Revenue is booked only for money actually received. The caller dirties the room either
        // way.
        if (paid > 0)
            data.dailyrevs.AddRevsToday(settings?.FindRoomDefByTemplate(room.config?.template), paid);
    }

    /// <summary>
    /// A guest still listed on its room's booking stays. Otherwise it gives up the room; the paying guest's stay is
    /// reviewed when asked, and a stay that ends without a review leaves nothing behind for the next guest's.
    /// </summary>
    public bool GuestTryCheckOut(Entity guest, bool recordThoughts)
    {
        // While the booking lists the guest, nothing changes and the caller gets false. A guest
        // without a room passes this test and gets true.
        if (FindReservationAssignedToGuest(guest) != null)
            return false;
        guest.components?.peep?.ForceHomeForHotelGuest(0);
        if (guest.data?.peep is { IsPrimaryHotelRoomGuest: true })
        {
            // The room is found through the guest's hotelroomid, so this relies on that id still
            // being set after the home was given up above.
            var room = FindGuestHotelRoom(guest);
            if (recordThoughts && room != null)
            {
                RecordGuestThoughtsAtCheckout(room, guest);
                Game.serv?.achievements?.OnAfterCheckout();
            }
            else if (room != null && data.FindEntryForRoom(room) is { } entry)
                entry.guestthoughts.Clear();
        }
        return true;
    }

    /// <summary>The booking of the guest's room, when it still lists the guest.</summary>
    private ReservationEntry? FindReservationAssignedToGuest(Entity guest)
    {
        var roomid = guest.data?.peep?.hotelroomid ?? 0;
        return roomid != 0 && data.FindEntryForRoomId(roomid) is { } entry && entry.guestids.Contains(guest.id)
            ? entry
            : null;
    }

    // ---- Performers ----

    /// <summary>The room goes to the performer for a stay of its pool; guests who were in it may check out.</summary>
    public void ReassignReservationToPerformer(PerformerRecord performer, Entity room)
    {
        if (data.FindEntryForRoom(room) is not { } entry)
        {
            Logger.Warning("Performer given a room the hotel does not know: " + room.GetUniqueName());
            return;
        }
        // The pool and its stay lengths are checked before the old booking is cleared, so a
        // performer that cannot be placed leaves the room as it was.
        if (settings?.FindGuestDefById(performer.performerpool) is not { } pool || pool.staydays is not { Count: > 0 })
        {
            Logger.Warning("Performer without a known guest pool: " + performer.performerpool);
            return;
        }
        var stay = pool.GetRandomStayDays(GetRng());
        entry.ClearReservation(clearing: false);
        entry.SetReservation(pool, 1, 0, stay, Today);
        room.components?.hotelroom?.OnReservationChanged();
    }

    // ---- The day ----

    public void DoDailyUpdate()
    {
        data.allratings.RotateThoughtLogsAndRatings();
        data.dailyrevs.RotateDaily();
    }

    // ---- Loading ----

    public void OnAfterLoad()
    {
        var entities = Session?.entityman;
        // Prices and kinds are taken anew from the current settings; entries whose room is gone
        // keep their saved values until they are removed below.
        foreach (var entry in data.entries)
            RefreshRoomEntryCachedDatas(entry, entry.FindRoomEntity());
        data.SortEntries();
        // The cache must be rebuilt before the steps below, which look entries up by room.
        data.RebuildCache();
        foreach (var def in settings?.roomtypes ?? [])
        {
            // Only kinds without a multiplier get the neutral 1, so the player's saved choices
            // stay.
            if (def.id != null && !data.roomcostmultipliers.ContainsKey(def.id))
                data.roomcostmultipliers[def.id] = 1;
        }
        _frontdesks.Clear();
        if (entities != null)
        {
            foreach (var unit in entities.MakeListOfAllUnits())
            {
                if (IsFrontDesk(unit))
                    _frontdesks.Add(unit);
            }
        }
        // Ids are gathered first because RemoveEntryForRoom changes data.entries, which must not
        // happen while it is being enumerated.
        _scratchIds.Clear();
        foreach (var entry in data.entries)
        {
            if (entry.FindRoomEntity() is not { config.hotelroom: not null })
                _scratchIds.Add(entry.roomid);
        }
        foreach (var id in _scratchIds)
            RemoveEntryForRoom(id);
        _scratchIds.Clear();
        foreach (var entry in data.entries)
        {
            if (entry.hasReservation && entry.FindGuestDef() == null)
            {
                Logger.Warning("Hotel room booked by an unknown guest pool: " + entry.guestdefid);
                entry.SetReservationNotFound();
            }
        }
        if (entities != null)
        {
            foreach (var unit in entities.MakeListOfAllUnits())
            {
                if (unit.config?.hotelroom != null && !data.HasEntryForRoom(unit))
                    AddEntryForRoom(unit);
            }
        }
        // Queued rooms that still have an entry go on with their pass; if any are left,
        // DoMinuteUpdate picks it up from here.
        data.passrooms.RemoveAll(id => data.FindEntryForRoomId(id) == null);
        _entriesPendingUpdate = data.passrooms.Count > 0;
        UpdateReservationSummaries();
        // Listeners are called last, when entries, desks and summaries agree with the loaded
        // world.
        OnReservationLoadingFinished.Invoke();
        OnRoomCountChanged.Invoke();
    }
}
