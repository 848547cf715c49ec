namespace Game.Session.Sim;

public partial class EventSpaceManager
{
    /// <summary>The highest event id; the count starts again at 1 after it, and 0 means no event.</summary>
    public const int MAX_EVENT_ID = 9999;

    private const string TICKER_ROOM_NOT_IDEAL = "ui.performerticker.roomnotideal";
    private const string TICKER_ROOM_MISSING = "ui.performerticker.roommissing";

    /// <summary>
    /// The player books an offer for an event space (the debug booking books it for tomorrow): the price is paid at
    /// once and the event is set for the performer's start hour on its day.
    /// </summary>
    public void BookPerformerAndAssignToRoom(PerformerRecord record, Entity eventspace, bool forcetomorrow)
    {
        var def = record.def;
        Ctx?.sim?.player?.DoAdd(record.cashcost, Reason.EventBookingExpense);
        foreach (var token in def?.tokencosts ?? [])
            Ctx?.sim?.player?.IncrementTokens(token.token, token.GetCostRounded());
        var today = Today;
        var ahead = forcetomorrow ? 1 : def?.daysinadvance ?? 1;
        record.state = PerformerRecord.State.Booked;
        record.eventroom = eventspace.id;
        record.eventday = today + ahead;
        var from = record.eventday * GameClock.SIM_SECONDS_PER_CALENDAR_DAY
            + (def?.eventstarthour ?? 0) * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        record.eventtimes = new FloatRange(from, from + (def?.eventlengthhours ?? 0) * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR);
        SortPerformers();
        RefreshMarquees();
    }

    /// <summary>
    /// Ends a record, which is how every offer and booking ends: an event under way sends its attendees home, turns
    /// its space dirty and stops its performer. A performer who reached its space before the audience was gathered
    /// has made it active too, so such a space is dirtied as well rather than left active without an event.
    /// </summary>
    public void CancelPerformer(PerformerRecord record)
    {
        var gathered = record.isBooked && record.attendeesnotified;
        var started = record.isBooked && Ctx?.entityman?.Find(record.eventroom)?.components?.eventspace?.GetCurrentState()
            == EventSpaceComponent.State.Active;
        if (gathered)
            QueueUpReleaseAttendees(record.eventid);
        if (started)
        {
            DirtySpaceAfterEvent(record);
            Game.serv?.audio?.PlayUISFX(UIEffectType.EventReminder);
        }
        RemoveRecord(record);
        if ((gathered || started) && record.peepid != 0)
            Ctx?.sim?.peeps?.InterruptPeep(record.peepid);
        RefreshMarquees();
    }

    public void SortPerformers() => data.performers.Sort(PerformerRecord.SortByBookedThenCashCost);

    /// <summary>Each performer kind lists its daily refill of offers (and extra ones): whole offers, then one more by chance.</summary>
    public void GenerateNewPerformers(float extra)
    {
        foreach (var def in Settings?.eventperformers ?? [])
        {
            var x = extra + def.dailyrefill.Evaluate();
            while (x >= 1)
            {
                GenerateNewPerformer(def);
                x -= 1;
            }
            if (x > 0 && x > GetRng().GenerateFloat())
                GenerateNewPerformer(def);
        }
        SortPerformers();
    }

    public void GenerateNewPerformer(PerformerDef def)
    {
        if (def.performers.Count == 0)
        {
            Logger.Warning("Performer without acts: " + def.id);
            return;
        }
        var rng = GetRng();
        var type = rng.PickElement(def.performers);
        data.performers.Add(PerformerRecord.Generate(GenerateNewEventId(), def, type, rng));
    }

    public int GenerateNewEventId()
    {
        data.eventcounter = data.eventcounter >= MAX_EVENT_ID || data.eventcounter < 0 ? 1 : data.eventcounter + 1;
        return data.eventcounter;
    }

    /// <summary>
    /// The hotel's daily pass: new offers, rooms for today's performers, and the booked records whose event is today.
    /// </summary>
    public List<PerformerRecord> DailyUpdatePerformersAndFindEvents()
    {
        GenerateNewPerformers(0);
        MakePerformerReservations();
        var today = Today;
        return data.performers.FindAll(record => record.isBooked && record.eventday == today);
    }

    public void DailyUpdatePerformersAndReservations() => DailyUpdatePerformersAndFindEvents();

    /// <summary>Every performer of today gets a room; those cancelled on the way leave the list without disturbing the rest.</summary>
    public void MakePerformerReservations()
    {
        var today = Today;
        _scratchRecords.Clear();
        _scratchRecords.AddRange(data.performers.FindAll(record => record.isBooked && record.eventday == today));
        foreach (var record in _scratchRecords)
            TryAssignRoomReservation(record);
        _scratchRecords.Clear();
    }

    /// <summary>A room of the performer's own kinds, else any hotel room with a warning ticker; none cancels the booking.</summary>
    public void TryAssignRoomReservation(PerformerRecord record)
    {
        if (record.def is not { } def)
        {
            Logger.Warning("Cancelled a booking whose performer is gone: " + record.performerdef);
            CancelPerformer(record);
            return;
        }
        FindPerformerHotelRoom(def, out var room, out var preferred);
        if (room != null)
        {
            Ctx?.sim?.hotel?.ReassignReservationToPerformer(record, room);
            record.roomid = room.id;
            if (!preferred)
                ShowTicker(TICKER_ROOM_NOT_IDEAL, record);
            return;
        }
        ShowTicker(TICKER_ROOM_MISSING, record);
        CancelPerformer(record);
    }

    /// <summary>The two tickers of a performer's room, each worded for a man (".m") or for anyone else (".f").</summary>
    public static readonly string[] TICKER_STEMS = [TICKER_ROOM_NOT_IDEAL, TICKER_ROOM_MISSING];

    public static string TickerKey(string stem, Gender gender) => stem + (gender == Gender.M ? ".m" : ".f");

    private static void ShowTicker(string key, PerformerRecord record)
    {
        var text = Loc.Get(TickerKey(key, record.gender), "name", record.name);
        Ctx?.hud?.tickers.Add(new TickerEntryText(text, TICKER_SECONDS));
    }

    public void FindPerformerHotelRoom(PerformerDef def, out Entity? room, out bool preferred)
    {
        foreach (var template in def.roomtemplates)
        {
            if (FindPerformerRoomByTemplate(template) is { } found)
            {
                room = found;
                preferred = true;
                return;
            }
        }
        preferred = false;
        room = FindPerformerRoomByTemplate(null);
    }

    /// <summary>The first free room of the template (of any hotel room for none), in the order the units were made.</summary>
    public Entity? FindPerformerRoomByTemplate(string? template)
    {
        if (Ctx?.entityman is not { } entities)
            return null;
        if (template == null)
        {
            foreach (var room in entities.GetCachedUnitsByTagUnsafe(HOTEL_ROOM_TAG) ?? [])
            {
                if (IsAvailableForPerformer(room))
                    return room;
            }
            return null;
        }
        foreach (var room in entities.GetCachedEntitiesByTemplateUnsafe(template) ?? [])
        {
            if (IsAvailableForPerformer(room))
                return room;
        }
        return null;
    }

    /// <summary>A room with no guests, or with ordinary guests, whom a performer displaces.</summary>
    public bool IsAvailableForPerformer(Entity room)
    {
        if (Ctx?.sim?.hotel?.GetRoomReservationUnsafe(room) is not { } entry)
            return false;
        if (!entry.hasReservation)
            return true;
        return entry.FindGuestDef() is { performer: false };
    }

    public PerformerRecord? FindRecordForPerformer(Entity? peep) =>
        peep == null ? null : data.performers.Find(record => record.peepid == peep.id);

    public PerformerRecord? FindRecordForEventSpace(Entity? space) =>
        space == null ? null : data.performers.Find(record => record.eventroom == space.id);

    public PerformerRecord? FindRecordForPerformerHotelRoom(Entity? room) =>
        room == null ? null : data.performers.Find(record => record.roomid == room.id);

    /// <summary>How many events of that performer kind have started; read by goals.</summary>
    public int FindPerformerCount(string? defid) => defid != null ? data.performerhistory.GetValueOrDefault(defid) : 0;

    public int FindPerformerRecordIndex(PerformerRecord record) => data.performers.IndexOf(record);

    /// <summary>A record not in the list is left alone.</summary>
    public void RemoveRecord(PerformerRecord record)
    {
        var index = FindPerformerRecordIndex(record);
        if (index >= 0)
            data.performers.RemoveAt(index);
    }

    /// <summary>Offers whose time on the list is over, and events whose end has come, end.</summary>
    public void RefreshPerformers()
    {
        var now = Now;
        _scratchRecords.Clear();
        foreach (var record in data.performers)
        {
            if ((record.isWaiting && now >= record.waitexpiration) || (record.isBooked && now >= record.eventtimes.to))
                _scratchRecords.Add(record);
        }
        if (_scratchRecords.Count == 0)
            return;
        for (var i = _scratchRecords.Count - 1; i >= 0; i--)
            CancelPerformer(_scratchRecords[i]);
        _scratchRecords.Clear();
        SortPerformers();
        RefreshMarquees();
    }

    /// <summary>While a tutorial runs, the names come from the language in use.</summary>
    private void ResetPerformerNames()
    {
        var rng = GetRng();
        foreach (var record in data.performers)
            record.ResetNameAndCategory(rng);
    }

    /// <summary>A debug key: three extra offers of every kind, and every free ready space booked for tomorrow, for 12 more hours.</summary>
    public void DebugBookAllEventSpaces()
    {
        GenerateNewPerformers(3);
        foreach (var id in _allEventSpaces.ToList())
        {
            if (Ctx?.entityman?.Find(id) is not { } space
                || space.components?.eventspace?.GetCurrentState() != EventSpaceComponent.State.Ready
                || FindRecordForEventSpace(space) != null)
                continue;
            var template = space.config?.template;
            var record = data.performers.FindLast(r => r.isWaiting && r.def?.eventspaces.Contains(template!) == true);
            if (record == null)
                continue;
            BookPerformerAndAssignToRoom(record, space, forcetomorrow: true);
            record.eventtimes = record.eventtimes with { to = record.eventtimes.to + 12 * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR };
        }
        RefreshMarquees();
    }
}
