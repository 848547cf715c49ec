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

    public EventSpaceManagerData data = new();

    private readonly List<int> _allEventSpaces = [];
    private readonly List<int> _allPrepServices = [];
    private readonly List<int> _marquees = [];
    private AlarmId _dailyRefresh = AlarmId.nullAlarm;

    /// <summary>A performance starts (true) or its space turns dirty (false).</summary>
    public Listeners<PerformerRecord, bool> OnPerformanceChange = new();

    private readonly List<PerformerRecord> _scratchRecords = [];
    private readonly List<int> _scratchIds = [];

    public void Initialize(SimManager owner) { } // TODO(unbuilt): alarm and listeners.

    public void Release() { }

    public void DoMinuteUpdate() { }

    public void DoHourlyUpdate() { }

    public DataTable Save() => new() { ["data"] = Game.serv!.serializer.Serialize(data, false) };

    public void Load(DataTable table) =>
        SaveLoadUtils.DeserializeSingleKey<EventSpaceManagerData>(table, "data", loaded => data = loaded);

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }

    // Performers and bookings.

    public void BookPerformerAndAssignToRoom(PerformerRecord record, Entity eventspace, bool forcetomorrow) { }

    public void CancelPerformer(PerformerRecord record) { }

    public void SortPerformers() { }

    public void GenerateNewPerformers(float extra) { }

    public void GenerateNewPerformer(PerformerDef def) { }

    public int GenerateNewEventId() => 0;

    /// <summary>Called by the hotel's daily pass: new offers, performers' rooms, and today's booked events.</summary>
    public List<PerformerRecord> DailyUpdatePerformersAndFindEvents() => [];

    public void DailyUpdatePerformersAndReservations() => DailyUpdatePerformersAndFindEvents();

    public void MakePerformerReservations() { }

    public void TryAssignRoomReservation(PerformerRecord record) { }

    public void FindPerformerHotelRoom(PerformerDef def, out Entity? room, out bool preferred)
    {
        room = null;
        preferred = false;
    }

    public Entity? FindPerformerRoomByTemplate(string? template) => null;

    public bool IsAvailableForPerformer(Entity room) => false;

    public PerformerRecord? FindRecordForPerformer(Entity? peep) => null;

    public PerformerRecord? FindRecordForEventSpace(Entity? space) => null;

    public PerformerRecord? FindRecordForPerformerHotelRoom(Entity? room) => null;

    /// <summary>How many events of that performer kind have started; read by goals.</summary>
    public int FindPerformerCount(string? defid) => defid != null ? data.performerhistory.GetValueOrDefault(defid) : 0;

    public int FindPerformerRecordIndex(PerformerRecord record) => data.performers.IndexOf(record);

    public void RemoveRecord(PerformerRecord record) { }

    public void DebugBookAllEventSpaces() { }

    // Events, attendees and preparation.

    public void OnNotifiedByPerformer(Entity peep) { }

    public int FindEventSpaceForPerformer(Entity peep, bool checktime) => 0;

    public int FindEventSpaceForAttendee(Entity peep) => 0;

    public int FindAssignedPrepSpaceForWorker(Entity peep) => 0;

    public int FindAssignedPrepSpaceForService(int serviceid) => 0;

    public void GetRoomAssignmentState(Entity space, out bool isAssigned, out bool isReadyToAssign)
    {
        isAssigned = false;
        isReadyToAssign = false;
    }

    public bool IsEventSpaceReadyToAssign(Entity space) => false;

    public bool IsEventActiveNow(PerformerRecord record, float startoffset) => false;

    /// <summary>The live cached list; callers must not change it.</summary>
    public List<int> GetAllEventSpacesUnsafe() => _allEventSpaces;

    public bool IsEventSpaceWorkedOn(int eid) => data.IsEventSpaceWorkedOn(eid);

    public float FindEventSpaceWorkedOnEndTime(int eid) => data.FindEventSpaceWorkedOnEndTime(eid);

    public void MakeEventSpaceActive(Entity space) { }

    public void MakeEventSpaceDirty(Entity space) { }

    public void MakeEventSpaceReady(Entity space) { }

    public void DirtySpaceAfterEvent(PerformerRecord record) { }

    public void QueueUpReleaseAttendees(int eventid) { }

    public void QueueUpNotifyHotelAttendees(PerformerRecord record) { }

    public void GenerateVisitorAttendees(PerformerRecord record, int count) { }

    public List<Entity> FindEventAttendees(int eventid) => [];

    public void RefreshCaches(bool eventspaces, bool prepservices, bool marquees) { }

    public void RefreshEventSpaces() { }

    // Marquees.

    public void RefreshMarquees() { }

    public string GetMarqueeText(PerformerRecord record) => "";
}
