namespace Game.Session.Sim;

/// <summary>
/// The city economy, a value between -1 and 1 that drifts toward a goal redrawn every few days; the player's loans;
/// and the rent levels of the unit kinds. Also opens the daily budget at the start of each money run.
/// </summary>
public partial class EconomyManager : SubManager<SimManager>, ISaveLoadProvider
{
    public const float ECON_HIGH_THRESHOLD = 0.4f;
    public const float ECON_LOW_THRESHOLD = -0.4f;

    private const float ECON_TICKER_SECONDS = 30;
    private const float NAME_STEADY_GAP = 0.01f;
    private const int HOURS_PER_DAY = 24;

    /// <summary>The one-time hint whose being shown switches the daily budget popup off.</summary>
    public static readonly string HINT_KEY = "_daily_budget";

    private EconomyState _data = new();
    private SimManager? _manager;

    /// <summary>Told the id of a loan taken, paid off or repaid; the loans popup listens while open.</summary>
    public Listeners<string> OnLoanChange = new();

    public EconomySettings? settings => Game.serv?.globals?.settings?.economy;

    public float economyState => _data.econ.econstate.current;

    public float economyTarget => _data.econ.econstate.goal;

    public void Initialize(SimManager owner)
    {
        OnLoanChange = new Listeners<string>();
        _manager = owner;
        owner.player.OnHistoryChange.Add(OnDailyHistoryChanged);
        owner.ctx.events.AddListener(GameEventType.GameStartedWithoutLoading, OnNewGame);
    }

    public void Release()
    {
        _manager?.player?.OnHistoryChange.Remove(OnDailyHistoryChanged);
        _manager?.ctx?.events?.RemoveListener(GameEventType.GameStartedWithoutLoading, OnNewGame);
        _manager = null;
        OnLoanChange.Clear();
    }

    private void OnNewGame(GameEvent e) => InitializeEconomy(Session?.scenario?.startup?.startingEconomy ?? 0);

    private SessionContext? Session => _manager?.ctx ?? Game.ctx;

    private static float Now => Game.ctx?.clock?.elapsedSimSeconds ?? 0;

    public IRandom? GetRng() => (_manager?.player ?? Game.ctx?.sim?.player)?.GetRng("economy");

    public void DoHourlyUpdate() => UpdateCityEconomy();

    /// <summary>Sets the economy where it starts and takes the first step at once.</summary>
    public void InitializeEconomy(float startingEconomy)
    {
        _data.econ.econstate.SetGoalAndCurrent(startingEconomy);
        UpdateCityEconomy();
    }

    public void DebugSetEconomyTarget(float target) => _data.econ.econstate.SetGoal(target);

    /// <summary>One hourly step: maybe a new goal, then a move toward it of at most a 24th of the daily change.</summary>
    public void UpdateCityEconomy()
    {
        var econ = _data.econ;
        if (Now > econ.nextcheckts)
        {
            PerformEconomyUpdate();
            var delayDays = settings?.econCheckDelayDays.Evaluate() ?? 0;
            econ.nextcheckts += (int)(delayDays * GameClock.SIM_SECONDS_PER_CALENDAR_DAY);
        }
        var state = econ.econstate;
        var before = state.current;
        state.maxvelocity = (settings?.econMaxChangePerDay.Evaluate() ?? 0) / HOURS_PER_DAY;
        state.Update();
        if (DidEconStateChange(before, state.current))
            Session?.hud?.tickers.Add(new TickerEntryText(GetEconStateChange(before, state.current), ECON_TICKER_SECONDS));
    }

    public void PerformEconomyUpdate()
    {
        if (GetRng() is { } rng)
            _data.econ.econstate.SetGoal(rng.Generate(-1f, 1f));
    }

    /// <summary>Whether the value crossed a band limit.</summary>
    public static bool DidEconStateChange(float before, float after) =>
        (before <= ECON_HIGH_THRESHOLD && after > ECON_HIGH_THRESHOLD)
        || (before > ECON_HIGH_THRESHOLD && after <= ECON_HIGH_THRESHOLD)
        || (before >= ECON_LOW_THRESHOLD && after < ECON_LOW_THRESHOLD)
        || (before < ECON_LOW_THRESHOLD && after >= ECON_LOW_THRESHOLD);

    public static string GetEconStateChange(float before, float after) => Loc.Get(EconStateChangeKey(before, after));

    /// <summary>The first band crossing that matches; rising into the high band when none does.</summary>
    internal static string EconStateChangeKey(float before, float after)
    {
        if (before <= ECON_HIGH_THRESHOLD && after > ECON_HIGH_THRESHOLD)
            return "econ.desc.mid.to.high";
        if (before > ECON_HIGH_THRESHOLD && after <= ECON_HIGH_THRESHOLD)
            return "econ.desc.high.to.mid";
        if (before >= ECON_LOW_THRESHOLD && after < ECON_LOW_THRESHOLD)
            return "econ.desc.mid.to.low";
        if (before < ECON_LOW_THRESHOLD && after >= ECON_LOW_THRESHOLD)
            return "econ.desc.low.to.mid";
        return "econ.desc.mid.to.high";
    }

    public string GetEconStateName() => Loc.Get(EconStateNameKey());

    internal string EconStateNameKey() => EconStateNameKey(_data.econ.econstate.current, _data.econ.econstate.goal);

    /// <summary>"econ.name." with the band the value is in and, unless it is near its goal, where it heads.</summary>
    public static string EconStateNameKey(float current, float goal)
    {
        var band = current < ECON_LOW_THRESHOLD ? "low" : current > ECON_HIGH_THRESHOLD ? "high" : "mid";
        var trend = System.Math.Abs(goal - current) < NAME_STEADY_GAP ? "" : goal > current ? ".up" : ".down";
        return "econ.name." + band + trend;
    }

    public DataTable Save() => new() { ["data"] = Game.serv!.serializer.Serialize(_data, false) };

    public void Load(DataTable data) => SaveLoadUtils.DeserializeSingleKey<EconomyState>(data, "data", loaded => _data = loaded);
}
