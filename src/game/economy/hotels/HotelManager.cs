namespace Game.Session.Sim;

/// <summary>
/// Runs the hotel: one reservation per room, filled once a day from the waiting guest pools; the guests' arrival,
/// daily bill, dirty rooms and checkout; the reviews and revenues they leave; and the rooms handed to performers.
/// A hotel is any number of hotel rooms with at least one front desk.
/// </summary>
public partial class HotelManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    public const string RNG_NAME = "hotels";
    public const string CHECK_IN_SCRIPT_NAME = "go-try-hotel-checkin";
    public const string FRONT_DESK_TAG = "hotel-front-desk";
    public const float RESERVATION_UPDATE_HOUR = 0.2f;
    public const int ROOM_ENTRIES_PER_FRAME = 5;
    public const float FAIL_VALENCE = -0.2f;
    public const string ID_TOTALS = "TOTAL";

    /// <summary>Seconds between two guests of one party walking in.</summary>
    public const float GUEST_SPAWN_SPACING = 3;

    public const string HINT_FIRST_GUEST = "hints.hotels.firstguest";
    public const string HINT_FIRST_VIP = "hints.hotels.firstvip";
    public const string HINT_FIRST_BAD_REVIEW = "hints.hotels.firstbadreview";
    public const string FRONT_DESK_WARNING_KEY = "ui.hotelrooms.frontdeskwarning";

    /// <summary>The price multipliers the player may choose, per room kind and for all rooms.</summary>
    public static readonly FloatRange ROOM_MULTIPLIER_RANGE = new(0, 2);

    /// <summary>Special requests a guest notices when left unmet at checkout, with the thought each gives.</summary>
    public static readonly SupportTaskType[] SPECIAL_SUPPORT_TYPES =
        [SupportTaskType.ServiceHotelLuggage, SupportTaskType.ServiceHotelRoomService, SupportTaskType.ServiceHotelSpa];

    public static readonly PeepThought[] SPECIAL_SUPPORT_TYPES_THOUGHTS =
    [
        PeepThought.HotelFailedServiceHotelLuggage, PeepThought.HotelFailedServiceHotelRoomService,
        PeepThought.HotelFailedServiceHotelSpa,
    ];

    public HotelSettings? settings;
    public HotelManagerData data = new();

    /// <summary>The hotel's standing goals and their rewards.</summary>
    public HotelGoalTracker goals = new();

    /// <summary>A room or desk came or went, or a game was loaded.</summary>
    public Listeners OnRoomCountChanged = new();

    /// <summary>A guest's review was recorded.</summary>
    public Listeners OnRatingsChanged = new();

    /// <summary>The reservation summaries were rebuilt.</summary>
    public Listeners OnReservationsChanged = new();

    /// <summary>A loaded game's reservations are in place; the rooms work out their check-in hours.</summary>
    public Listeners OnReservationLoadingFinished = new();

    private readonly List<Entity> _frontdesks = [];
    private readonly OrderedDictionary<string, HotelReservationSummary> _summaries = [];
    private readonly Action<GameEvent> _onEntityAdded;
    private readonly Action<GameEvent> _onBeforeEntityRemoved;
    private SimManager? _owner;
    private AlarmId _dailyResTimer = AlarmId.nullAlarm;

    /// <summary>The calendar day of the last reservation pass; not saved, so a loaded game may run today's pass.</summary>
    private int _lastResDay = -1;

    /// <summary>True while the rooms of today's pass wait to be processed.</summary>
    private bool _entriesPendingUpdate;

    private readonly List<int> _scratchIds = [];
    private readonly List<ReservationEntry> _scratchEntries = [];
    private readonly List<(HotelGuestDef pool, float score)> _scratchScores = [];

    public HotelManager()
    {
        _onEntityAdded = OnEntityAdded;
        _onBeforeEntityRemoved = OnBeforeEntityRemoved;
    }

    /// <summary>The guests' ratings, kept with the saved record.</summary>
    public AllRatings allratings => data.allratings;

    private SessionContext? Session => _owner?.ctx ?? Game.ctx;

    // The clock's own day number, in double precision: a day counted from the float calendar days could turn over a
    // moment before midnight late in a game, and disagree with the event spaces' day.
    private int Today => Session?.clock?.currentDayNumber ?? 0;

    public IRandom GetRng() => Session!.sim.player.GetRng(RNG_NAME);

    public void Initialize(SimManager owner)
    {
        _owner = owner;
        settings = Game.serv?.globals?.settings?.hotels;
        _summaries.Clear();
        _frontdesks.Clear();
        OnRoomCountChanged = new Listeners();
        OnRatingsChanged = new Listeners();
        OnReservationsChanged = new Listeners();
        OnReservationLoadingFinished = new Listeners();
        var ctx = owner.ctx;
        goals = new HotelGoalTracker();
        goals.Initialize(this, ctx);
        ctx.events.AddListener(GameEventType.EntityAfterCreatedByPlayer, _onEntityAdded);
        ctx.events.AddListener(GameEventType.EntityBeforeDestroyedByPlayer, _onBeforeEntityRemoved);
        _dailyResTimer = ctx.clock.ScheduleDailyAlarm(RESERVATION_UPDATE_HOUR, OnDailyReservationsCallback);
    }

    public void Release()
    {
        if (_owner?.ctx is { } ctx)
        {
            ctx.clock?.UnscheduleDailyAlarm(ref _dailyResTimer);
            ctx.events?.RemoveListener(GameEventType.EntityAfterCreatedByPlayer, _onEntityAdded);
            ctx.events?.RemoveListener(GameEventType.EntityBeforeDestroyedByPlayer, _onBeforeEntityRemoved);
            if (ctx.entityman != null)
            {
                _scratchIds.Clear();
                foreach (var e in ctx.entityman.GetAllEntities())
                {
                    if (e.config?.peep is { isHotelGuest: true })
                        _scratchIds.Add(e.id);
                }
                foreach (var id in _scratchIds)
                    ctx.sim?.peeps?.KillPeepAtShutdown(id);
                _scratchIds.Clear();
            }
        }
        _frontdesks.Clear();
        OnRoomCountChanged.Clear();
        OnRatingsChanged.Clear();
        OnReservationsChanged.Clear();
        OnReservationLoadingFinished.Clear();
        goals.Release();
        _summaries.Clear();
        _entriesPendingUpdate = false;
        settings = null;
        _owner = null;
    }

    // ---- Queries ----

    /// <summary>The room's live booking, or null; callers must neither keep nor change it.</summary>
    public ReservationEntry? GetRoomReservationUnsafe(Entity? room) => data.FindEntryForRoom(room);

    /// <summary>A front desk drawn with the hotel's stream, or null without one.</summary>
    public Entity? GetFrontDeskOrNull() => _frontdesks.Count == 0 ? null : GetRng().PickElement(_frontdesks);

    public bool HasAnyFrontDesk() => _frontdesks.Count > 0;

    public static bool IsFrontDesk(Entity? e) => e?.config?.unit?.tags?.Contains(FRONT_DESK_TAG) == true;

    public bool IsRoomDirty(Entity? room) => room?.components?.hotelroom?.isDirty == true;

    /// <summary>The room turns dirty and housekeeping is ordered unless a cleaning is already waiting or under way.</summary>
    public void SetRoomDirty(Entity room)
    {
        room.components?.hotelroom?.SetDirty(true);
        var hours = room.config?.hotelroom?.cleanhours.Evaluate() ?? 0;
        Session?.sim?.support?.AddTaskIfNotStarted(SupportTaskType.ServiceHotelHousekeeping, room.id, hours);
    }

    public void SetRoomClean(Entity room) => room.components?.hotelroom?.SetDirty(false);

    /// <summary>The services a room of the template's kind asks for.</summary>
    public List<ServiceRequestConfig>? GetNeededServices(EntityTemplate? room) =>
        settings?.FindRoomDefByTemplate(room?.template)?.needservices;

    public bool DoesHaveGuestsCheckedIn(Entity room) => GetRoomReservationUnsafe(room) is { isFinishedSpawningGuests: true };

    /// <summary>The nightly rate: the kind's daily rate times its own and the global multiplier, halves to even.</summary>
    public Money ComputeRoomRate(HotelRoomDef? def)
    {
        if (def?.dailyrate == null)
            return 0;
        var rate = def.dailyrate.Evaluate() * (data.GetRoomCostMultiplier(def) * data.globalroommultiplier);
        return (int)MathF.Round(rate, MidpointRounding.ToEven);
    }

    public Money ComputeRoomRate(string? roomtemplate) => ComputeRoomRate(settings?.FindRoomDefByTemplate(roomtemplate));

    /// <summary>The guest's room, when the entity it names is still a hotel room.</summary>
    public Entity? FindGuestHotelRoom(Entity? guest)
    {
        var id = guest?.data?.peep?.hotelroomid ?? 0;
        return id != 0 && Session?.entityman?.Find(id) is { config.hotelroom: not null } room ? room : null;
    }

    /// <summary>The live summaries by room kind, and all rooms under <see cref="ID_TOTALS"/>.</summary>
    public OrderedDictionary<string, HotelReservationSummary> GetReservationSummariesUnsafe() => _summaries;

    // ---- Saving ----

    public DataTable Save() => new() { ["data"] = Game.serv!.serializer.Serialize(data, false) };

    public void Load(DataTable table) =>
        SaveLoadUtils.DeserializeSingleKey<HotelManagerData>(table, "data", loaded => data = loaded);

    public void OnBeforeSave() { }
}
