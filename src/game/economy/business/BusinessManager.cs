/*
 * Runs the tower's daily business from two clock alarms: first the money run, later the scores and
 * unit satisfaction. Between alarms, player events for created, finished and destroyed entities
 * rescore the tower or mark the docks dirty, and the clock tick lets the dock tracker share the
 * bays out again. Initialize must run before anything subscribes to the listener lists, because it
 * replaces them, and Release undoes its registrations. Only the score is saved.
 */
namespace Game.Session.Sim;

/// <summary>
/// Books the tower's daily money shortly after midnight, recomputes the tower scores an hour later, and owns the
/// dock bays. Its listener lists frame the daily money run for the rest of the game.
/// </summary>
public partial class BusinessManager : SubManager<SimManager>, ISaveLoadProvider
{
    /// <summary>
    /// In hours: 0.01 is 36 seconds past midnight, just inside the new day whose number the money
    /// run gets by rounding down.
    /// </summary>
    public const float MONEY_UPDATE_HOUR = 0.01f;
    public const float SATISFACTION_UPDATE_HOUR = 1.0f;

    public TowerScore score = new();

    /// <summary>At the start of each daily money run; the player switches the ledger day here.</summary>
    public Listeners BeforeDailyRevUpdate = new();

    /// <summary>
    /// Invoked once rent, loans, utilities and the unlimited mode top-up are booked, so listeners
    /// see the day's final cash.
    /// </summary>
    public Listeners AfterDailyRevUpdate = new();
    public Listeners OnTowerScoresUpdated = new();

    public DockTracker docks = new();

    /// <summary>Not saved: the alarm cannot fire twice in one day of a loaded game either.</summary>
    private int _lastMoneyUpdateDay = -1;

    private AlarmId _moneyAlarm;
    private AlarmId _satAlarm;
    private SimManager? _manager;

    /// <summary>
    /// Falls back to the global context while no manager is set, before Initialize and after
    /// Release.
    /// </summary>
    private SessionContext? Session => _manager?.ctx ?? Game.ctx;

    public void Initialize(SimManager owner)
    {
        _manager = owner;
        score = new TowerScore();
        docks = new DockTracker();
        docks.Initialize();
        BeforeDailyRevUpdate = new Listeners();
        AfterDailyRevUpdate = new Listeners();
        OnTowerScoresUpdated = new Listeners();
        var ctx = owner.ctx;
        ctx.clock.onClockTick.Add(OnClockTick);
        var events = ctx.events;
        events.AddListener(GameEventType.EntityAfterCreatedByPlayer, OnAfterCreated);
        events.AddListener(GameEventType.EntityBeforeDestroyedByPlayer, OnBeforeDestroyed);
        events.AddListener(GameEventType.EntityAfterDestroyedByPlayer, OnAfterDestroyed);
        events.AddListener(GameEventType.EntityConstructionFinish, OnConstructionFinish);
        events.AddListener(GameEventType.GameStartedWithoutLoading, OnFinishedWithoutLoading);
        events.AddListener(GameEventType.GameStartedFinishedLoading, OnFinishedLoading);
        events.AddListener(GameEventType.GoldenAgeChanged, OnGoldenAgeChanged);
        _moneyAlarm = ctx.clock.ScheduleDailyAlarm(MONEY_UPDATE_HOUR, DoDailyMoneyUpdate);
        _satAlarm = ctx.clock.ScheduleDailyAlarm(SATISFACTION_UPDATE_HOUR, DoDailySatisfactionUpdate);
    }

    /// <summary>
    /// Mirrors Initialize: a listener or alarm added there needs its removal here. The manager
    /// reference goes last, since the context is reached through it.
    /// </summary>
    public void Release()
    {
        if (_manager?.ctx is { } ctx)
        {
            ctx.clock?.UnscheduleDailyAlarm(ref _moneyAlarm);
            ctx.clock?.UnscheduleDailyAlarm(ref _satAlarm);
            if (ctx.events is { } events)
            {
                events.RemoveListener(GameEventType.EntityAfterCreatedByPlayer, OnAfterCreated);
                events.RemoveListener(GameEventType.EntityBeforeDestroyedByPlayer, OnBeforeDestroyed);
                events.RemoveListener(GameEventType.EntityAfterDestroyedByPlayer, OnAfterDestroyed);
                events.RemoveListener(GameEventType.EntityConstructionFinish, OnConstructionFinish);
                events.RemoveListener(GameEventType.GameStartedWithoutLoading, OnFinishedWithoutLoading);
                events.RemoveListener(GameEventType.GameStartedFinishedLoading, OnFinishedLoading);
                events.RemoveListener(GameEventType.GoldenAgeChanged, OnGoldenAgeChanged);
            }
            ctx.clock?.onClockTick.Remove(OnClockTick);
        }
        BeforeDailyRevUpdate.Clear();
        AfterDailyRevUpdate.Clear();
        OnTowerScoresUpdated.Clear();
        docks.Release();
        score = new TowerScore();
        docks = new DockTracker();
        _manager = null;
    }

    /// <summary>
    /// Costs almost nothing on a clean tick; several dock changes between two ticks lead to a
    /// single refresh.
    /// </summary>
    private void OnClockTick(double previous, double current) => docks.Update();

    private void OnAfterCreated(GameEvent e)
    {
        UpdateTowerScoreGoals(onmovein: true, e.eid);
        MaybeScheduleRefreshIfThisWasADock(e.eid);
    }

    /// <summary>The dock check runs before the destruction: afterwards the entity can no longer be found.</summary>
    private void OnBeforeDestroyed(GameEvent e) => MaybeScheduleRefreshIfThisWasADock(e.eid);

    /// <summary>
    /// Scored only after the destruction, so that the removed unit no longer counts.
    /// </summary>
    private void OnAfterDestroyed(GameEvent e) => UpdateTowerScoreGoals(onmovein: false, Game.INVALID_ID);

    private void OnConstructionFinish(GameEvent e) => MaybeScheduleRefreshIfThisWasADock(e.eid);

    private void OnFinishedWithoutLoading(GameEvent e) => MaybeProcessUnlimitedMode(startup: false);

    /// <summary>
    /// Bays are not in the save, so the docks are marked for the next tick to share them out among
    /// the loaded units.
    /// </summary>
    private void OnFinishedLoading(GameEvent e)
    {
        MaybeProcessUnlimitedMode(startup: false);
        RandomizeNamesInTutorial();
        docks.MarkDirty();
    }

    /// <summary>
    /// Scores stay as they are: they depend on tag weights and unit counts alone.
    /// </summary>
    private void OnGoldenAgeChanged(GameEvent e) => UpdateAllUnitsSatisfaction();

    /// <summary>
    /// Only sets the flag; an id that finds no entity, or one without a dock config, changes
    /// nothing.
    /// </summary>
    private void MaybeScheduleRefreshIfThisWasADock(int eid)
    {
        if (Session?.entityman?.Find(eid)?.config?.dock != null)
            docks.MarkDirty();
    }

    public DataTable Save() => new() { ["score"] = Game.serv!.serializer.Serialize(score, false) };

    /// <summary>
    /// Puts a new object in the field, so a reference to the earlier score goes stale.
    /// </summary>
    public void Load(DataTable data) => SaveLoadUtils.DeserializeSingleKey<TowerScore>(data, "score", loaded => score = loaded);
}
