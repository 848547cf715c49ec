namespace Game.Session.Sim;

/// <summary>
/// The player's purse: every change of cash or tokens in the game goes through here, and every cash change is booked
/// with its reason in today's ledger. Also keeps the simulation's named random streams, so that a loaded game goes on
/// drawing the same numbers.
/// </summary>
public class Player : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    // TODO(unbuilt): the life cycle in the simulation, the daily autosave, the day switch of the ledger, the start of
    // a scenario and the flyouts.

    /// <summary>The hour of day of the autosave alarm.</summary>
    public const float AUTOSAVE_HOUR = 0.1f;

    private PlayerData _data = new();

    public BudgetHistory history = new();

    /// <summary>(old cash, new cash).</summary>
    public Listeners<Money, Money> OnCashChange = new();

    /// <summary>(type, old count, new count).</summary>
    public Listeners<TokenType, int, int> OnTokenChange = new();

    /// <summary>The ledger has switched to a new day.</summary>
    public Listeners OnHistoryChange = new();

    public Money cash => _data.money;

    public void Initialize(SimManager owner) { }

    public void Release() { }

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

    /// <summary>Spending passes a negative delta.</summary>
    public void IncrementTokens(TokenType type, int delta, Entity? target = null) =>
        SetTokens(type, GetTokens(type) + delta);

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
