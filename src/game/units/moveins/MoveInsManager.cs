namespace Game.Session.Sim;

/// <summary>
/// Finds tenants for empty spaces: adverts per kind of tenant and the candidates they bring, the move-in that puts a
/// chosen tenant's unit in place of the space, and the one move-out routine every departing unit goes through.
/// </summary>
public sealed partial class MoveInsManager : SubManager<SimManager>, ISaveLoadProvider
{
    /// <summary>The player's named stream of every draw made here.</summary>
    public const string RNG_NAME = "moveins";

    /// <summary>The hour of day of the walk-in draw.</summary>
    public const int DAILY_ADD_HOUR = 0;

    private const string STATE_KEY = "state";

    private MoveInsManagerState _state = new();
    private SimManager? _manager;

    // Definition id -> a copy of its entries, in settings order.
    private readonly OrderedDictionary<string, List<MoveInsEntry>> _entries = [];
    private int _lastMoveOutIndex = -1;

    public MoveInOutStats stats => _state.stats;

    /// <summary>The saved state, for the dialogs that list candidates.</summary>
    public MoveInsManagerState state => _state;

    private static EventBus? Events => Game.ctx?.events;

    private static float Now => Game.ctx?.clock?.elapsedSimSeconds ?? 0;

    public void Initialize(SimManager owner)
    {
        _manager = owner;
        _entries.Clear();
        foreach (var def in Definitions)
        {
            if (def.id != null && def.entries != null)
                _entries[def.id] = [.. def.entries];
        }
        Events?.AddListener(GameEventType.EntityAfterCreatedByPlayer, OnEntityAfterCreatedByPlayer);
        Events?.AddListener(GameEventType.GameStartedWithoutLoading, OnGameStartedWithoutLoading);
        Events?.AddListener(GameEventType.GameStartedFinishedLoading, OnGameStartedFinishedLoading);
    }

    public void Release()
    {
        Events?.RemoveListener(GameEventType.EntityAfterCreatedByPlayer, OnEntityAfterCreatedByPlayer);
        Events?.RemoveListener(GameEventType.GameStartedWithoutLoading, OnGameStartedWithoutLoading);
        Events?.RemoveListener(GameEventType.GameStartedFinishedLoading, OnGameStartedFinishedLoading);
        _entries.Clear();
        _manager = null;
    }

    public DataTable Save() => new() { [STATE_KEY] = Game.serv!.serializer.Serialize(_state, false) };

    public void Load(DataTable data)
    {
        SaveLoadUtils.DeserializeSingleKey<MoveInsManagerState>(data, STATE_KEY, loaded => _state = loaded);
        _state.entries ??= [];
        _state.stats ??= new MoveInOutStats();
        _state.stats.records ??= [];
    }

    private static List<MoveInsDefinition> Definitions => Game.serv?.globals?.settings?.economy?.moveins ?? [];

    private IRandom Rng => (_manager?.player ?? Game.ctx!.sim!.player).GetRng(RNG_NAME);

    /// <summary>At midnight one walk-in chance for every kind; every hour the expired move-out records go.</summary>
    public void DoHourlyUpdate()
    {
        if (Game.ctx?.clock?.currentHourOfDay == DAILY_ADD_HOUR)
        {
            foreach (var (id, status) in _state.entries)
                MaybeAddDailyCandidate(id, status);
        }
        PruneRecords();
    }

    /// <summary>The first definition, in settings order, whose instant offer or (without one) whose entries carry the id.</summary>
    public MoveInsDefinition? FindDefByEntryId(string? id)
    {
        foreach (var def in Definitions)
        {
            if (def.instant != null ? def.instant.id == id : FindEntryIn(def, id) != null)
                return def;
        }
        return null;
    }

    public MoveInsEntry? FindEntry(MoveInsDefinition? def, string? id)
    {
        if (def?.id == null)
        {
            Logger.Error("Failed to find entry " + id + " / " + (def == null ? "def null" : "def entries null"));
            return null;
        }
        return FindEntryIn(def, id);
    }

    public MoveInsEntry? FindEntry(string? id)
    {
        foreach (var def in Definitions)
        {
            if (def.id != null && FindEntryIn(def, id) is { } entry)
                return entry;
        }
        return null;
    }

    private MoveInsEntry? FindEntryIn(MoveInsDefinition def, string? id) =>
        def.id != null && _entries.TryGetValue(def.id, out var list) ? list.Find(entry => entry.id == id) : null;

    /// <summary>The status of the id, made empty and kept when there is none yet.</summary>
    public MoveInsEntryStatus FindSavedStatus(string id)
    {
        if (!_state.entries.TryGetValue(id, out var status) || status == null)
            _state.entries[id] = status = new MoveInsEntryStatus();
        return status;
    }

    public MoveInsDefinition? FindDefinitionGivenSpaceTypeAndSize(Entity emptyspace)
    {
        var type = emptyspace.config?.emptyspace?.type ?? EmptySpaceType.None;
        var size = emptyspace.config?.placement?.size ?? new GridPos(1, 1);
        foreach (var def in Definitions)
        {
            if (def.type == type && def.size == size)
                return def;
        }
        Logger.Warning("Failed to find moveins definition that would match type=" + type + ", size=" + size);
        return null;
    }

    public List<MoveInsEntry>? FindMoveInsEntryList(MoveInsDefinition? def) =>
        def?.id != null && _entries.TryGetValue(def.id, out var list) ? list : null;
}
