namespace Game.Session.Sim;

/// <summary>
/// The tower's prestige: what the units and the population add, grants, penalties that wear off day by day, and
/// hotel rewards, with the highest total ever read. Changes of the building or the population are summed again at
/// most once a frame, however many arrive in it.
/// </summary>
public class PrestigeManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    public const string FIRST_POINT_HINT = "ui.prestigeone.hint";

    private PrestigeManagerData _data = new();
    private SimManager? _manager;

    /// <summary>A construction change or a peep count change waits for the frame's sum.</summary>
    private bool _constructionPending;
    private bool _populationPending;

    public Listeners OnPrestigeUpdated = new();

    public PrestigeManagerData data => _data;

    public void Initialize(SimManager owner)
    {
        _manager = owner;
        OnPrestigeUpdated = new Listeners();
        var ctx = owner.ctx;
        ctx.events.AddListener(GameEventType.EntityAfterCreatedByPlayer, OnConstructionEvent);
        ctx.events.AddListener(GameEventType.EntityAfterDestroyedByPlayer, OnConstructionEvent);
        ctx.events.AddListener(GameEventType.EntityConstructionFinish, OnConstructionEvent);
        ctx.board.peeppos.OnPeepCountChange.Add(OnPeepUpdate);
        ctx.clock.onRealTick.Add(OnFrame);
    }

    public void Release()
    {
        if (_manager?.ctx is { } ctx)
        {
            ctx.board?.peeppos?.OnPeepCountChange.Remove(OnPeepUpdate);
            ctx.clock?.onRealTick.Remove(OnFrame);
            if (ctx.events is { } events)
            {
                events.RemoveListener(GameEventType.EntityAfterCreatedByPlayer, OnConstructionEvent);
                events.RemoveListener(GameEventType.EntityAfterDestroyedByPlayer, OnConstructionEvent);
                events.RemoveListener(GameEventType.EntityConstructionFinish, OnConstructionEvent);
            }
        }
        _constructionPending = _populationPending = false;
        OnPrestigeUpdated.Clear();
        _manager = null;
    }

    /// <summary>The sum of the five sources; reading it raises the high-water mark when the tower never stood higher.</summary>
    public float GetPrestigeCurrent()
    {
        var total = _data.fromunits + _data.frompopulation + _data.fromgrants + _data.frompenalties + _data.fromhotels;
        if (total > _data.highwatermark)
            _data.highwatermark = total;
        return total;
    }

    public float GetPrestigeWatermark() => _data.highwatermark;

    public void ApplyPrestigeGrant(float value)
    {
        _data.fromgrants += value;
        ProcessPrestigeUpdated();
    }

    /// <summary>A penalty is a negative amount.</summary>
    public void ApplyPrestigePenalty(float value)
    {
        _data.frompenalties += value;
        ProcessPrestigeUpdated();
    }

    public void ApplyPrestigeHotelChange(float value)
    {
        _data.fromhotels += value;
        ProcessPrestigeUpdated();
    }

    /// <summary>Recomputes what the population and the units add; with decay the penalties recover one day's worth.</summary>
    public void Refresh(bool performdecay)
    {
        _populationPending = false;
        var before = GetPrestigeCurrent();
        RecalculateFromPopulation();
        RecalculateFromUnits();
        if (performdecay)
        {
            var decay = Game.serv?.globals?.settings?.prestige.penaltydecay ?? 0;
            _data.frompenalties = System.Math.Min(_data.frompenalties + decay, 0);
        }
        if (GetPrestigeCurrent() != before)
            ProcessPrestigeUpdated();
    }

    /// <summary>The next population step: the first threshold above the number of locals; 0 past the last one.</summary>
    public int GetCurrentPrestigeBucket()
    {
        var locals = (float)LocalCount();
        foreach (var threshold in Game.serv?.globals?.settings?.prestige.populationcontrib?.x ?? [])
        {
            if (threshold > locals)
                return (int)threshold;
        }
        return 0;
    }

    private void OnConstructionEvent(GameEvent e) => _constructionPending = true;

    private void OnPeepUpdate(int count) => _populationPending = true;

    /// <summary>The frame's one sum, for whatever arrived since the last.</summary>
    private void OnFrame()
    {
        if (_populationPending)
            Refresh(performdecay: false);
        if (!_constructionPending)
            return;
        _constructionPending = false;
        var before = GetPrestigeCurrent();
        RecalculateFromUnits();
        RecalculateFromPopulation();
        if (GetPrestigeCurrent() != before)
            ProcessPrestigeUpdated();
    }

    private void RecalculateFromUnits()
    {
        var sum = 0f;
        foreach (var entity in Session?.entityman?.GetCachedPrestigeEntitiesUnsafe() ?? (IEnumerable<Entity>)[])
        {
            if (entity.components?.prestige is { } prestige)
                sum += prestige.FindCurrentPrestige();
        }
        _data.fromunits = sum;
    }

    private void RecalculateFromPopulation()
    {
        var mapper = Game.serv?.globals?.settings?.prestige.populationcontrib;
        _data.frompopulation = mapper == null || mapper.IsEmpty ? 0 : mapper.Eval(LocalCount());
    }

    private int LocalCount() => Session?.board?.peeppos?.GetCountLocals() ?? 0;

    private SessionContext? Session => _manager?.ctx ?? Game.ctx;

    /// <summary>Tells the listeners; the tower's first prestige point ever offers its hint.</summary>
    private void ProcessPrestigeUpdated()
    {
        OnPrestigeUpdated.Invoke();
        var total = GetPrestigeCurrent();
        if (total == 1 && _data.highwatermark == 1)
            Session?.hud?.onetimehints.MaybeShowHintLoc(FIRST_POINT_HINT);
    }

    public DataTable Save() => new() { ["data"] = Game.serv!.serializer.Serialize(_data, false) };

    public void Load(DataTable data) =>
        SaveLoadUtils.DeserializeSingleKey<PrestigeManagerData>(data, "data", loaded => _data = loaded);

    public void OnBeforeSave() { }

    /// <summary>The units and the population are summed from the loaded tower before anyone hears of it.</summary>
    public void OnAfterLoad() => Refresh(performdecay: false);
}
