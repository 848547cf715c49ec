namespace Game.Session.Sim;

/// <summary>
/// The player's purse: every change of cash or tokens in the game goes through here, and every cash change is booked
/// with its reason in today's ledger. Also keeps the simulation's named random streams, so that a loaded game goes on
/// drawing the same numbers.
/// </summary>
public class Player : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    /// <summary>The hour of day of the autosave alarm.</summary>
    public const float AUTOSAVE_HOUR = 0.1f;

    private SimManager? _manager;
    private PlayerData _data = new();

    public BudgetHistory history = new();

    /// <summary>(old cash, new cash).</summary>
    public Listeners<Money, Money> OnCashChange = new();

    /// <summary>(type, old count, new count).</summary>
    public Listeners<TokenType, int, int> OnTokenChange = new();

    /// <summary>The ledger has switched to a new day.</summary>
    public Listeners OnHistoryChange = new();

    private AlarmId _autosaveAlarm;

    /// <summary>Not saved, so the first autosave alarm after a load saves.</summary>
    private int _lastAutosaveDay = -1;

    public Money cash => _data.money;

    /// <summary>The business manager is started before the player, so its listener lists are there.</summary>
    public void Initialize(SimManager owner)
    {
        _manager = owner;
        _data = new PlayerData();
        owner.biz.BeforeDailyRevUpdate.Add(BeforeBusinessUpdates);
        _autosaveAlarm = owner.ctx.clock.ScheduleDailyAlarm(AUTOSAVE_HOUR, DoAutosave);
        Game.serv!.scenarios.OnScenarioGameStartedOrLoaded.Add(OnScenarioStarted);
        OnCashChange = new Listeners<Money, Money>();
        OnTokenChange = new Listeners<TokenType, int, int>();
        OnHistoryChange = new Listeners();
        InitializeMoneyAtStartup(owner.ctx.scenario?.startup?.startingMoney ?? 0);
    }

    public void Release()
    {
        history = new BudgetHistory();
        OnCashChange.Clear();
        OnTokenChange.Clear();
        OnHistoryChange.Clear();
        Game.serv?.scenarios.OnScenarioGameStartedOrLoaded.Remove(OnScenarioStarted);
        if (_manager?.ctx?.clock is { } clock)
            clock.UnscheduleDailyAlarm(ref _autosaveAlarm);
        _manager?.biz?.BeforeDailyRevUpdate.Remove(BeforeBusinessUpdates);
        _manager = null;
    }

    /// <summary>Costs are negative; nothing costs nothing, and a gain is not something one can spend.</summary>
    public bool CanSpend(Money cost) => cost == 0 || (cost < 0 && cash >= -cost);

    /// <summary>Books the amount (negative for a cost) without any test: cash may go below zero.</summary>
    public void DoAdd(Money income, Reason reason)
    {
        var old = _data.money;
        _data.money = old + income;
        history.RecordChange(income, reason, Game.INVALID_ID);
        OnCashChange.Invoke(old, _data.money);
    }

    /// <summary>Books as the two-argument form does, then shows the amount rising from the entity.</summary>
    public void DoAdd(Money income, Reason reason, Entity flyouttarget)
    {
        DoAdd(income, reason);
        Game.ctx?.hud?.flyouts?.MakeMoneyFlyout(flyouttarget, income);
    }

    /// <summary>Books as the two-argument form does, then shows the amount rising from the cell.</summary>
    public void DoAdd(Money income, Reason reason, GridPosF flyouttarget)
    {
        DoAdd(income, reason);
        Game.ctx?.hud?.flyouts?.MakeMoneyFlyout(flyouttarget, income);
    }

    /// <summary>Books quietly for the entity: the many bookings of the daily run notify once, at its end.</summary>
    public void DoAddBatch(Money income, Reason reason, int eid)
    {
        _data.money += income;
        history.RecordChange(income, reason, eid);
    }

    /// <summary>Every kept day of the ledger opens and closes at the amount; nobody is told.</summary>
    public void InitializeMoneyAtStartup(Money amt)
    {
        _data.money = amt;
        history.ResetAllHistory(amt);
    }

    public int GetTokens(TokenType type) => _data.GetTokenCount(type);

    /// <summary>Stores the count as given, negative or not.</summary>
    public void SetTokens(TokenType type, int value)
    {
        var old = _data.GetTokenCount(type);
        _data.SetTokenCount(type, value);
        OnTokenChange.Invoke(type, old, value);
    }

    /// <summary>Spending passes a negative delta; with a target the change rises from it.</summary>
    public void IncrementTokens(TokenType type, int delta, Entity? target = null)
    {
        SetTokens(type, GetTokens(type) + delta);
        if (target != null)
            Game.ctx?.hud?.flyouts?.MakeTokenFlyout(target, type, delta);
    }

    /// <summary>Token costs are negative, as cash costs are.</summary>
    public bool CanSpendTokens(TokenType type, int cost) => cost <= 0 && GetTokens(type) >= -cost;

    /// <summary>
    /// The stream of that name, made on first use from the game's seed and the name, and the same object ever after.
    /// </summary>
    public IRandom GetRng(string id)
    {
        if (_data.rngs.TryGetValue(id, out var rng) && rng != null)
            return rng;
        rng = new Xorshift();
        rng.Init((Game.ctx?.scenario?.rngseed ?? 0) ^ unchecked((uint)StringHash.Of(id)));
        _data.rngs[id] = rng;
        return rng;
    }

    /// <summary>A ledger day runs from one daily money run to the next: the run's bookings open the new day.</summary>
    public void BeforeBusinessUpdates()
    {
        history.SwitchToNextDay();
        OnHistoryChange.Invoke();
    }

    /// <summary>
    /// A scenario started from its shipped file takes its money and economy from the definition, not from the file.
    /// Whatever the start, the cash displays hear the cash once the scenario's game runs.
    /// </summary>
    public void OnScenarioStarted(ScenarioService.Type type, ScenarioDefinition def)
    {
        if (type == ScenarioService.Type.StartedFromFile && def.starting is { } starting)
        {
            InitializeMoneyAtStartup(starting.startingMoney);
            _manager?.economy?.InitializeEconomy(starting.startingEconomy);
        }
        OnCashChange.Invoke(cash, cash);
    }

    /// <summary>Once a game day, unless a tutorial runs or the player turned autosaving off.</summary>
    public void DoAutosave()
    {
        if (Game.serv?.tutorial.IsAnyRunning == true || Game.serv?.saveload.player.prefs.game.autosave != true)
            return;
        if (_manager?.ctx is not { } session)
            return;
        var day = session.clock.currentDayNumber;
        if (day == _lastAutosaveDay)
            return;
        _lastAutosaveDay = day;
        session.AutosaveGameAndMaybeQuit(false);
    }

    /// <summary>The record and the ledger, each as the serializer writes it, without a type tag.</summary>
    public DataTable Save()
    {
        var serializer = Game.serv!.serializer;
        return new DataTable { ["data"] = serializer.Serialize(_data, false), ["budget"] = serializer.Serialize(history, false) };
    }

    /// <summary>Each saved part replaces its object whole; a part the save lacks keeps the one made at the start.</summary>
    public void Load(DataTable data)
    {
        SaveLoadUtils.DeserializeSingleKey<PlayerData>(data, "data", loaded => _data = loaded);
        SaveLoadUtils.DeserializeSingleKey<BudgetHistory>(data, "budget", loaded => history = loaded);
        _data.tokens ??= [];
        _data.rngs ??= [];
        history.RepairLoaded(_data.money);
    }

    public void OnBeforeSave()
    {
        var camera = Game.serv!.camera;
        var position = camera.GetPosition();
        _data.camera = new CameraPosition { x = position.X, y = position.Y, zoom = camera.GetZoom() };
    }

    /// <summary>The view of the save comes back at once; a save without one leaves the camera where it is.</summary>
    public void OnAfterLoad()
    {
        if (_data.camera is not { } view)
            return;
        var camera = Game.serv!.camera;
        camera.SetPosition(view.x, view.y, animate: false);
        camera.SetZoom(view.zoom, animate: false);
    }
}
