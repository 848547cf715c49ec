namespace Game.Session.Sim;

/// <summary>
/// Runs the Buzz campaigns: prices and starts them, ends them when their time is up, counts how often each ran, and
/// announces every change with <see cref="GameEventType.GoldenAgeChanged"/>.
/// </summary>
public class GoldenAgeManager : SubManager<SimManager>, ISaveLoadProvider
{
    public const string HINT_KEY = "ui.goldenage.hint";

    private const int HOURS_PER_DAY = 24;

    private SimManager? _manager;
    private GoldenAgeSettings? _settings;
    private GoldenAgeManagerData _data = new();

    public void Initialize(SimManager owner)
    {
        _manager = owner;
        owner.player.OnTokenChange.Add(OnTokenChange);
        _settings = Game.serv?.globals?.settings?.currencies.buzz;
    }

    public void Release()
    {
        _settings = null;
        _manager?.player?.OnTokenChange.Remove(OnTokenChange);
        _manager = null;
    }

    private GoldenAgeSettings? Settings => _settings ?? Game.serv?.globals?.settings?.currencies.buzz;

    private Player? Player => _manager?.player ?? Game.ctx?.sim?.player;

    private static float Now => Game.ctx?.clock?.elapsedSimSeconds ?? 0;

    /// <summary>
    /// The next price grows from the last one paid, times the option's own factor (none for the base price), and is
    /// rounded to the nearest step of 5 (10 from 500 on).
    /// </summary>
    public int GetAgeCost(GoldenAgeOption? option)
    {
        var settings = Settings;
        var basePrice = _data.lastcost <= 0
            ? settings?.firstcost?.Evaluate() ?? 0
            : _data.lastcost * (settings?.costmultiplier?.Evaluate() ?? 0);
        var factor = option == null ? 1 : option.costmultiplier?.Evaluate() ?? 0;
        return GoldenAgeSettings.RoundCost(basePrice * factor);
    }

    public int GetCheapestAgeCost() => GetAgeCost(null);

    public bool CanPay(GoldenAgeOption? option) => (Player?.GetTokens(TokenType.Buzz) ?? 0) >= GetAgeCost(option);

    public bool CanPayForAny() => CanPay(null);

    public GoldenAgeStatus GetStatus() =>
        IsAnyAgeActive() ? GoldenAgeStatus.Active : CanPay(null) ? GoldenAgeStatus.Available : GoldenAgeStatus.None;

    public bool IsAnyAgeActive() => _data.activeid != null;

    public bool IsAgeActive(string? id) => _data.activeid != null && _data.activeid == id;

    public string? GetActiveAgeIdOrNull() => _data.activeid;

    public GoldenAgeOption? GetActiveAgeOrNull() => Settings?.FindOptionById(_data.activeid);

    public bool IsValidAgeId(string? id) => Settings?.FindOptionById(id) != null;

    public int GetNextAgeDurationInGameHours() => (int)((Settings?.lengthindays?.Evaluate() ?? 0) * HOURS_PER_DAY);

    public float SimSecondsLeftUntilEndOfAge() => IsAnyAgeActive() ? _data.endtime - Now : 0;

    /// <summary>0 for a campaign never run in this game.</summary>
    public int GetTotalActivations(string? id) => id != null ? _data.totals.GetValueOrDefault(id) : 0;

    /// <summary>
    /// Starts the campaign and pays for it. The popup has checked that the player can; a campaign started while
    /// another runs replaces it.
    /// </summary>
    public void StartGoldenAge(GoldenAgeOption opt)
    {
        var now = Now;
        var length = Settings?.lengthindays?.Evaluate() ?? 0;
        var price = GetAgeCost(opt);
        _data.activeid = opt.id;
        _data.starttime = now;
        _data.endtime = now + length * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        _data.lastcost = price;
        if (opt.id != null)
            _data.totals[opt.id] = GetTotalActivations(opt.id) + 1;
        Player?.IncrementTokens(TokenType.Buzz, -price);
        Game.serv?.audio?.PlayUISFX(UIEffectType.MediaCampaignStarted);
        ReportStart(opt);
    }

    private void ReportStart(GoldenAgeOption opt)
    {
        var allCategoriesTotal = 0;
        foreach (var count in _data.totals.Values)
            allCategoriesTotal += count;
        var category = Settings?.FindOptionListByOptionId(opt.id);
        var completed = category?.list?.TrueForAll(option => GetTotalActivations(option.id) > 0) == true;
        Game.serv?.achievements?.OnAfterGoldenAgeStarted(opt.id, category?.locname, completed, allCategoriesTotal);
    }

    /// <summary>Once a game minute: a campaign whose time is up ends.</summary>
    public void DoMinuteUpdate()
    {
        if (_data.activeid != null && Now >= _data.endtime)
            FinishCurrentAge();
    }

    public void FinishCurrentAge()
    {
        _data.activeid = null;
        _data.endtime = 0;
        _data.starttime = 0;
        NotifyAboutStatus();
    }

    /// <summary>Queued: the listeners hear it in the bus's next update.</summary>
    public void NotifyAboutStatus() => Game.ctx?.events?.Send(GameEventType.GoldenAgeChanged);

    /// <summary>Every change of Buzz is news; reaching the base price for the first time offers the hint.</summary>
    public void OnTokenChange(TokenType type, int previous, int current)
    {
        if (type != TokenType.Buzz)
            return;
        NotifyAboutStatus();
        var basePrice = GetAgeCost(null);
        if (current >= basePrice && previous < basePrice && Game.ctx?.scenario?.unlimited != true)
            Game.ctx?.hud?.onetimehints.MaybeShowHintLoc(HINT_KEY);
    }

    /// <summary>The mouse-over text of the Buzz display.</summary>
    public string ExplainCurrentGoldenAgeStatus()
    {
        if (IsAnyAgeActive())
        {
            var option = GetActiveAgeOrNull();
            return Loc.Get("ui.clock.mo.buzz.act", "name", Loc.Get(option?.locname), "desc", Loc.Get(option?.locdesc));
        }
        var buzz = Player?.GetTokens(TokenType.Buzz) ?? 0;
        var price = GetAgeCost(null);
        return Loc.Get(buzz < price ? "ui.clock.mo.buzz.no" : "ui.clock.mo.buzz.yes", "x", buzz, "y", price);
    }

    /// <summary>Opens the campaigns.</summary>
    public void ShowPopup() => Game.serv?.dialogs.AddPopup(new GoldenAgePopup());

    public DataTable Save() => new() { ["data"] = Game.serv!.serializer.Serialize(_data, false) };

    public void Load(DataTable data) =>
        SaveLoadUtils.DeserializeSingleKey<GoldenAgeManagerData>(data, "data", loaded => _data = loaded);
}
