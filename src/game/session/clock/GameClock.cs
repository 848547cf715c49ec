namespace Game.Session;

/// <summary>
/// The simulated time of a game: elapsed simulation seconds, one of which stands for one minute of the game. It
/// advances every frame by the frame time times the speed unless something pauses it, tells its listeners of every
/// tick, hour and day, and fires the daily alarms.
/// </summary>
public sealed partial class GameClock : BaseManager, ISaveLoadProvider
{
    public const float SIM_SECONDS_PER_CALENDAR_DAY = 1440;
    public const float SIM_SECONDS_PER_CALENDAR_HOUR = SIM_SECONDS_PER_CALENDAR_DAY / 24;
    public const float SIM_SECONDS_PER_CALENDAR_MINUTE = SIM_SECONDS_PER_CALENDAR_HOUR / 60;

    private const double HoursPerDay = 24;
    private const double MinutesPerHour = 60;

    private static readonly List<Type> Dependencies = [];

    // The time now and at the start of the last frame. Every frame test compares the two, so a paused frame, which
    // makes them equal, crosses nothing.
    private double _seconds;
    private double _previous;

    private readonly DailyAlarmSchedule _alarms = new();

    /// <summary>1 normal, 10 fast, 80 debug.</summary>
    public float speedMultiplier = 1;

    /// <summary>Simulation seconds added on the last frame; 0 on a paused frame.</summary>
    public float deltaTimeSim;

    /// <summary>The engine's frame time of the last update, in real seconds.</summary>
    public float deltaTimeReal { get; private set; }

    public Listeners onRealTick = new();

    /// <summary>Previous and current elapsed seconds of a running frame.</summary>
    public Listeners<double, double> onClockTick = new();

    public Listeners onHourChange = new();
    public Listeners onDayChange = new();

    /// <summary>True when the clock stops, false when it runs again.</summary>
    public Listeners<bool> onPaused = new();

    /// <summary>The clock was put at another time at once (a load, a tool), passing no alarm on the way.</summary>
    public Listeners onTimeSet = new();

    public override List<Type> GetManagerDependencies() => Dependencies;

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        Start(StartingHour() * SIM_SECONDS_PER_CALENDAR_HOUR);
    }

    /// <summary>
    /// Empty state at the given time, with no pauser, alarm or listener. A clock made outside a game stands at 0
    /// with empty lists until this.
    /// </summary>
    internal void Start(double seconds)
    {
        _pausers.Clear();
        _alarms.Clear();
        onRealTick = new Listeners();
        onClockTick = new Listeners<double, double>();
        onHourChange = new Listeners();
        onDayChange = new Listeners();
        onPaused = new Listeners<bool>();
        onTimeSet = new Listeners();
        speedMultiplier = 1;
        deltaTimeSim = 0;
        _seconds = _previous = seconds;
    }

    private static float StartingHour() => Game.serv?.globals.settings?.economy.startingHour ?? 0;

    public override void Release()
    {
        onPaused?.Clear();
        onDayChange?.Clear();
        onClockTick?.Clear();
        onRealTick?.Clear();
        onTimeSet?.Clear();
        onRealTick = null!;
        onTimeSet = null!;
        onClockTick = null!;
        onHourChange = null!;
        onDayChange = null!;
        onPaused = null!;
        _pausers.Clear();
        _alarms.Clear();
        base.Release();
    }

    public override void Update() => Advance(Time.deltaTime);

    /// <summary>One frame of the given real length.</summary>
    internal void Advance(float frameSeconds)
    {
        deltaTimeReal = frameSeconds;
        onRealTick.Invoke();
        _previous = _seconds;
        if (paused)
        {
            deltaTimeSim = 0;
            return;
        }
        var delta = (double)frameSeconds * speedMultiplier;
        deltaTimeSim = (float)delta;
        _seconds = _previous + delta;
        using (FrameProfiler.Time("clock", "tick listeners"))
            onClockTick.Invoke(_previous, _seconds);
        using (FrameProfiler.Time("clock", "hour listeners"))
        {
            for (var hours = Crossed(SIM_SECONDS_PER_CALENDAR_HOUR, 0); hours > 0; hours--)
                onHourChange.Invoke();
        }
        using (FrameProfiler.Time("clock", "day listeners"))
        {
            for (var days = Crossed(SIM_SECONDS_PER_CALENDAR_DAY, 0); days > 0; days--)
                onDayChange.Invoke();
        }
        using (FrameProfiler.Time("clock", "alarms"))
            _alarms.Fire(_previous, _seconds);
    }

    /// <summary>How many multiples of the period, shifted by the offset in seconds, the last frame passed.</summary>
    private long Crossed(double period, double offset) =>
        (long)(System.Math.Floor((_seconds - offset) / period) - System.Math.Floor((_previous - offset) / period));

    public DataTable Save() =>
        Game.serv!.serializer.Serialize(new GameClockState { seconds = _seconds }, false) as DataTable ?? [];

    /// <summary>A table that gives no usable time leaves the starting time.</summary>
    public void Load(DataTable data)
    {
        var state = Game.serv!.serializer.Deserialize<GameClockState?>(data);
        if (state is not { } loaded)
            return;
        if (!double.IsFinite(loaded.seconds) || loaded.seconds < 0)
        {
            Logger.Warning("Saved clock time is not usable, the game starts at its starting hour: " + loaded.seconds);
            return;
        }
        SetTime(loaded.seconds);
    }

    private void SetTime(double seconds)
    {
        _seconds = _previous = seconds;
        _alarms.ArmNoLaterThan(seconds);
        onTimeSet?.Invoke();
    }
}
