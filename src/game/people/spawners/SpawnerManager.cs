namespace Game.Session.Sim;

/// <summary>
/// Sends visitors into the tower from its spawners: offers each request to the spawners in a fresh random order, knows
/// the default spawner where everyone else enters, and keeps two days of spawn results.
/// </summary>
public sealed class SpawnerManager : SubManager<SimManager>, ISaveLoadProvider
{
    public const string RNG_NAME = "spawners";
    public const string TOO_MANY_VISITORS_HINT = "ui.toomanyvisitors.hint";
    private const string DATA_KEY = "data";

    private SpawnerManagerData _data = new();
    private SimManager? _owner;
    private Action<GameEvent>? _onAdded;
    private Action<GameEvent>? _onRemoved;
    private Action? _onDayChange;

    public SpawnerManagerData data => _data;

    public void Initialize(SimManager owner)
    {
        _owner = owner;
        _data = new SpawnerManagerData();
        _onAdded = OnEntityAdded;
        _onRemoved = OnEntityRemoved;
        _onDayChange = RotateHistory;
        owner.ctx.events.AddListener(GameEventType.EntityAfterCreatedByPlayer, _onAdded);
        owner.ctx.events.AddListener(GameEventType.EntityBeforeDestroyedByPlayer, _onRemoved);
        owner.ctx.clock.onDayChange.Add(_onDayChange);
    }

    public void Release()
    {
        if (_owner?.ctx is { } ctx)
        {
            if (_onAdded != null)
                ctx.events?.RemoveListener(GameEventType.EntityAfterCreatedByPlayer, _onAdded);
            if (_onRemoved != null)
                ctx.events?.RemoveListener(GameEventType.EntityBeforeDestroyedByPlayer, _onRemoved);
            if (_onDayChange != null)
                ctx.clock?.onDayChange.Remove(_onDayChange);
        }
        _onAdded = null;
        _onRemoved = null;
        _onDayChange = null;
        _owner = null;
    }

    /// <summary>
    /// True when a spawner queued the request. When none did and at least one was full, the refusal is recorded and the
    /// player is told that the tower draws more visitors than can come; refusals by chance or by an open spawner are not.
    /// </summary>
    public bool RequestVisitor(VisitorSpawnRequest request)
    {
        var entities = _owner?.ctx?.entityman;
        GetRng().Shuffle(_data.spawners);
        var full = false;
        foreach (var id in _data.spawners)
        {
            if (entities?.Find(id)?.components?.spawner is not { } spawner)
                continue;
            var result = spawner.TryAddSpawnRequest(request);
            if (result == SpawnRequestResult.Success)
                return true;
            full |= result == SpawnRequestResult.NotEnoughCapacity;
        }
        if (full)
        {
            _data.history.today.Add(new SpawningHistoryEntry(request.targetid, 0, 1));
            OneTimeHintUtil.ShowHint(TOO_MANY_VISITORS_HINT);
        }
        return false;
    }

    /// <summary>The default spawner's cell; without one, the column right of the map's left edge on the ground floor.</summary>
    public GridPos GetDefaultSpawnPoint()
    {
        var ctx = _owner?.ctx ?? Game.ctx;
        if (ctx?.entityman?.Find(_data.defaultid)?.components?.placement is { } placement)
            return placement.GetGridPosition();
        return new GridPos((ctx?.board?.grid?.mapleft ?? 0) + 1, 0);
    }

    public void OnSpawnedVisitor(Entity visitor) =>
        _data.history.today.Add(new SpawningHistoryEntry(visitor.data?.peep?.visitid ?? 0, 1, 0));

    /// <summary>Visitors sent less requests refused, over the chosen day.</summary>
    public int CountSpawnedVisitors(bool yesterday)
    {
        var total = 0;
        foreach (var entry in yesterday ? _data.history.yesterday : _data.history.today)
            total += entry.s - entry.f;
        return total;
    }

    /// <summary>Yesterday's results by target, in order of first appearance; targets that are gone are left out.</summary>
    public OrderedDictionary<Entity, SpawningHistoryStats> CollateSpawnHistory()
    {
        var result = new OrderedDictionary<Entity, SpawningHistoryStats>(ReferenceEqualityComparer.Instance);
        var entities = _owner?.ctx?.entityman;
        foreach (var entry in _data.history.yesterday)
        {
            if (entities?.Find(entry.t) is not { } target)
                continue;
            result[target] = result.GetValueOrDefault(target) + new SpawningHistoryStats(entry.s, entry.f);
        }
        return result;
    }

    /// <summary>Yesterday's visitors sent less requests refused, by target id; id 0 is left out.</summary>
    public OrderedDictionary<int, int> CollateSpawnByTarget()
    {
        var result = new OrderedDictionary<int, int>();
        foreach (var entry in _data.history.yesterday)
        {
            if (entry.t != 0)
                result[entry.t] = result.GetValueOrDefault(entry.t) + entry.s - entry.f;
        }
        return result;
    }

    public DataTable Save() => new() { [DATA_KEY] = Game.serv!.serializer.Serialize(_data, false) };

    public void Load(DataTable data) =>
        SaveLoadUtils.DeserializeSingleKey<SpawnerManagerData>(data, DATA_KEY, loaded => _data = loaded);

    /// <summary>The first freebie spawner becomes the default; every spawner joins the list once.</summary>
    private void OnEntityAdded(GameEvent e)
    {
        if (_owner?.ctx?.entityman?.Find(e.eid) is not { components.spawner: { } spawner } entity)
            return;
        if (spawner.config?.freebie == true && _data.defaultid == 0)
            _data.defaultid = entity.id;
        if (!_data.spawners.Contains(entity.id))
            _data.spawners.Add(entity.id);
    }

    /// <summary>A removed default leaves none until another freebie spawner is added.</summary>
    private void OnEntityRemoved(GameEvent e)
    {
        if (_owner?.ctx?.entityman?.Find(e.eid) is not { components.spawner: not null })
            return;
        _data.spawners.Remove(e.eid);
        if (_data.defaultid == e.eid)
            _data.defaultid = 0;
    }

    private void RotateHistory() => _data.history.Rotate();

    private IRandom GetRng() => (_owner?.player ?? Game.ctx!.sim.player).GetRng(RNG_NAME);
}
