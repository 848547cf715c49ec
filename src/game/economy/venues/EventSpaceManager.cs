namespace Game.Session.Sim;

/// <summary>
/// Runs the event business: the daily list of performer offers, bookings into event spaces, the event day with its
/// attendees, the preparation of spaces after their events, and the marquees that announce what is booked.
/// </summary>
public partial class EventSpaceManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    public const string RNG_NAME = "eventspaces";
    public const string SCRIPT_ATTEND_EVENT = "go-attend-event";
    public const string SCRIPT_CONTINUE_EVENT = "go-continue-event";
    public const string SCRIPT_LEAVE_EVENT = "go-end-event";
    public const float MARQUEE_REFRESH_HOUR = 0.11f;
    public const float ATTENDEE_GATHER_TIME_HOURS = 0.5f;

    /// <summary>The template of the units that prepare event spaces.</summary>
    public const string PREP_SERVICE_TEMPLATE = "service-hotel-eventprep";

    public const string HOTEL_ROOM_TAG = "hotel-room";

    /// <summary>Attendees called or sent home per game minute.</summary>
    public const int ATTENDEES_PER_MINUTE = 3;

    private const float TICKER_SECONDS = 30;

    public EventSpaceManagerData data = new();

    private readonly List<int> _allEventSpaces = [];
    private readonly List<int> _allPrepServices = [];
    private readonly List<int> _marquees = [];
    private AlarmId _dailyRefresh = AlarmId.nullAlarm;

    /// <summary>A performance starts (true) or its space turns dirty (false).</summary>
    public Listeners<PerformerRecord, bool> OnPerformanceChange = new();

    private readonly List<PerformerRecord> _scratchRecords = [];
    private readonly List<int> _scratchIds = [];
    private readonly List<PerformerRecord> _marqueeRecords = [];

    private readonly Action<GameEvent> _onConstructionFinish;
    private readonly Action<GameEvent> _onAfterEntityCreated;
    private readonly Action<GameEvent> _onAfterEntityDeleted;
    private readonly Action<GameEvent> _onGameStarted;

    public EventSpaceManager()
    {
        _onConstructionFinish = OnConstructionFinish;
        _onAfterEntityCreated = OnAfterEntityCreated;
        _onAfterEntityDeleted = OnAfterEntityDeleted;
        _onGameStarted = OnGameStarted;
    }

    private static SessionContext? Ctx => Game.ctx;

    private static float Now => Game.ctx?.clock?.elapsedSimSeconds ?? 0;

    private static int Today => Game.ctx?.clock?.currentDayNumber ?? 0;

    private static HotelSettings? Settings => Game.serv?.globals?.settings?.hotels;

    public IRandom GetRng() => Game.ctx!.sim!.player.GetRng(RNG_NAME);

    public void Initialize(SimManager owner)
    {
        if (Ctx?.clock is { } clock)
            _dailyRefresh = clock.ScheduleDailyAlarm(MARQUEE_REFRESH_HOUR, RefreshMarquees);
        if (Ctx?.events is { } events)
        {
            events.AddListener(GameEventType.EntityConstructionFinish, _onConstructionFinish);
            events.AddListener(GameEventType.EntityAfterCreatedByPlayer, _onAfterEntityCreated);
            events.AddListener(GameEventType.EntityAfterDestroyedByPlayer, _onAfterEntityDeleted);
            events.AddListener(GameEventType.GameStartedFinishedLoading, _onGameStarted);
            events.AddListener(GameEventType.GameStartedWithoutLoading, _onGameStarted);
        }
        OnPerformanceChange = new();
    }

    public void Release()
    {
        OnPerformanceChange.Clear();
        if (Ctx?.events is { } events)
        {
            events.RemoveListener(GameEventType.EntityConstructionFinish, _onConstructionFinish);
            events.RemoveListener(GameEventType.EntityAfterCreatedByPlayer, _onAfterEntityCreated);
            events.RemoveListener(GameEventType.EntityAfterDestroyedByPlayer, _onAfterEntityDeleted);
            events.RemoveListener(GameEventType.GameStartedFinishedLoading, _onGameStarted);
            events.RemoveListener(GameEventType.GameStartedWithoutLoading, _onGameStarted);
        }
        _allEventSpaces.Clear();
        _allPrepServices.Clear();
        _marquees.Clear();
        Ctx?.clock?.UnscheduleDailyAlarm(ref _dailyRefresh);
    }

    /// <summary>Performers whose offer or event is over go, then preparations finish and idle services take new ones.</summary>
    public void DoHourlyUpdate()
    {
        RefreshPerformers();
        RefreshPrepOrders();
        TryAssignIdleServices();
    }

    public DataTable Save() => new() { ["data"] = Game.serv!.serializer.Serialize(data, false) };

    public void Load(DataTable table) =>
        SaveLoadUtils.DeserializeSingleKey<EventSpaceManagerData>(table, "data", loaded => data = loaded);

    public void OnBeforeSave() { }

    /// <summary>
    /// Records whose performer kind or guest pool the settings no longer have, and bookings whose event space is gone,
    /// are cancelled with a warning. Performers and people at an event decide afresh, so that each goes on where its
    /// event stands.
    /// </summary>
    public void OnAfterLoad()
    {
        DropRecordsWithoutDefinitions();
        foreach (var record in data.performers)
        {
            if (record.isBooked && record.peepid != 0)
                Ctx?.sim?.peeps?.InterruptPeep(record.peepid);
        }
        if (Ctx?.entityman is { } entities)
        {
            foreach (var peep in entities.MakeListOfAllPeeps())
            {
                if (peep.data?.peep is not { eventstate.atevent: true } || peep.components?.script is not { } script)
                    continue;
                script.Abort(success: true);
                if (ScheduleManager.CreateTaskScript(peep, SCRIPT_CONTINUE_EVENT) is { } next)
                    script.AddScript(next);
            }
        }
        RefreshMarquees();
    }

    private void DropRecordsWithoutDefinitions()
    {
        for (var i = data.performers.Count - 1; i >= 0; i--)
        {
            if (i >= data.performers.Count)
                continue;
            var record = data.performers[i];
            if (record.def == null || record.guestdef == null)
            {
                Logger.Warning("Dropped a performer record whose performer or guest pool is gone: " + record.performerdef
                    + " / " + record.performerpool);
                CancelPerformer(record);
            }
            else if (record.isBooked && Ctx?.entityman?.Find(record.eventroom)?.components?.eventspace == null)
            {
                Logger.Warning("Cancelled a booking whose event space is gone: " + record.name);
                CancelPerformer(record);
            }
        }
    }
}
