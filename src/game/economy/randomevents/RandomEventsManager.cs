namespace Game.Session.Sim;

/// <summary>
/// The city's random events. Once a day, while none is running, one event that the tower allows may be drawn and
/// queued for its start hour; the hourly update starts it with a ticker and a sound, and ends it after its hours
/// with a second ticker. Its effects are the smart-value modifiers that name it. The same event is never drawn twice
/// in a row, and nothing happens in a game without random events.
/// </summary>
public class RandomEventsManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    /// <summary>The hour of day of the daily draw.</summary>
    public const float EVENT_UPDATE_HOUR = 0.3f;

    public const string RNG_NAME = "random-events";

    /// <summary>How long the start and end notices stay up.</summary>
    public const float TICKER_SECONDS = 90;

    private List<RandomEventDefinition>? _items;
    private AlarmId _eventAlarm = AlarmId.nullAlarm;
    private SimManager? _manager;

    public RandomEventManagerData data = new();

    /// <summary>Scratch list of the events eligible at a draw.</summary>
    private readonly List<RandomEventDefinition> _eligible = [];

    private bool EventsOn => (_manager?.ctx?.scenario ?? Game.ctx?.scenario)?.randomevents == true;

    private static float Now => Game.ctx?.clock?.elapsedSimSeconds ?? 0;

    public bool IsAnyActive() => data.active.id != null;

    public bool IsActive(string? id) => data.active.id != null && data.active.id == id;

    public void Initialize(SimManager owner)
    {
        _manager = owner;
        _items = Game.serv?.globals?.settings?.randomevents.items;
        if (EventsOn && owner.ctx?.clock is { } clock)
            _eventAlarm = clock.ScheduleDailyAlarm(EVENT_UPDATE_HOUR, CheckForEvents);
    }

    public void Release()
    {
        // Only a game with random events scheduled the alarm; its id says so even once the scenario has gone.
        if (!_eventAlarm.isNull)
            _manager?.ctx?.clock?.UnscheduleDailyAlarm(ref _eventAlarm);
        _items = null;
        _manager = null;
    }

    private IRandom? GetRng() => (_manager?.player ?? Game.ctx?.sim?.player)?.GetRng(RNG_NAME);

    /// <summary>The daily draw: nothing while an event runs, else perhaps one event, queued for its start hour.</summary>
    public void CheckForEvents()
    {
        if (IsAnyActive() || GetRng() is not { } rng)
            return;
        var chance = Game.serv?.globals?.settings?.randomevents.baseprobability?.Evaluate() ?? 0;
        if (!(rng.GenerateFloat() < chance))
            return;
        if (ChooseEvent(rng) is not { } choice || choice.id == data.lastEventId)
            return;
        data.lastEventId = choice.id;
        QueueEvent(choice);
    }

    /// <summary>
    /// Every eligible event, in shuffled order, rolls against its own probability; the last one that passes is the
    /// choice, null when none does.
    /// </summary>
    public RandomEventDefinition? ChooseEvent(IRandom rng)
    {
        _eligible.Clear();
        foreach (var item in _items ?? [])
        {
            if (item.reqs.AllSatisfied(null))
                _eligible.Add(item);
        }
        rng.Shuffle(_eligible);
        RandomEventDefinition? choice = null;
        foreach (var item in _eligible)
        {
            if (item.probability > rng.GenerateFloat())
                choice = item;
        }
        _eligible.Clear();
        return choice;
    }

    /// <summary>
    /// Queues the event for one sim second before the clock next reaches its start hour (today while that is still
    /// ahead, else tomorrow), so that the hourly update of that hour starts it.
    /// </summary>
    public void QueueEvent(RandomEventDefinition def)
    {
        var hour = Game.ctx?.clock?.currentHourOfDayF ?? 0;
        var delta = (def.starttime - hour) * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        if (delta < 0)
            delta += GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        var queued = data.queued;
        queued.id = def.id;
        queued.starttime = Now + delta - 1;
        queued.endtime = queued.starttime + def.durationhours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
    }

    public void DoHourlyUpdate()
    {
        if (!EventsOn)
            return;
        var now = Now;
        if (data.queued.id != null && now > data.queued.starttime)
            StartEvent();
        if (data.active.id != null && now > data.active.endtime)
            StopEvent(force: false);
    }

    public void StartEvent()
    {
        data.active.Set(data.queued);
        data.queued.Reset();
        ShowTicker(starting: true);
        OnChanged(data.active.id);
        Game.serv?.audio?.PlayUISFX(UIEffectType.SomethingIsWrong);
    }

    /// <summary>Ends the running event; <paramref name="force"/> ends it without a notice.</summary>
    public void StopEvent(bool force)
    {
        if (!force)
            ShowTicker(starting: false);
        data.active.Reset();
        OnChanged(null);
    }

    /// <summary>
    /// Tells the game that the event changed; the tenants weigh their satisfaction again, since it may read the
    /// event too.
    /// </summary>
    private void OnChanged(string? id)
    {
        Game.ctx?.events?.Send(GameEventType.RandomEventChanged, 0, null, id);
        (_manager ?? Game.ctx?.sim)?.biz?.UpdateAllUnitsSatisfaction();
    }

    private void ShowTicker(bool starting)
    {
        var id = data.active.id;
        var def = _items?.Find(item => item.id == id);
        if (def == null)
            return;
        var text = Loc.Get(starting ? def.startdescription : def.enddescription);
        Game.ctx?.hud?.tickers.Add(new TickerEntryText(TickerEntryText.ICON_INFO, text, null, TICKER_SECONDS));
    }

    public DataTable Save() => new() { ["data"] = Game.serv!.serializer.Serialize(data, false) };

    public void Load(DataTable table) =>
        SaveLoadUtils.DeserializeSingleKey<RandomEventManagerData>(table, "data", loaded => data = loaded);

    public void OnBeforeSave() { }

    /// <summary>A running event is announced again; those who depend on it ask when they recompute.</summary>
    public void OnAfterLoad()
    {
        if (IsAnyActive())
            ShowTicker(starting: true);
    }
}
