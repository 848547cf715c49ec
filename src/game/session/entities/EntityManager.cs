namespace Game.Session.Entities;

/// <summary>Loads the session's templates and owns every entity: creation, ids, lookups, saving and loading.</summary>
/// <remarks>
/// The readers ending in "Unsafe" hand out the live indexes: callers neither change them nor hold them while entities
/// are created or destroyed, and copy what they walk when they do either (<see cref="MakeListOfAllUnits"/>).
/// </remarks>
public partial class EntityManager : BaseManager, ISaveLoadProvider, ISaveLoadObserver
{
    private static readonly List<Type> Dependencies = [typeof(GameClock)];

    private readonly EntityIdIndex _entities = new();
    private readonly EntityIdIndex _unitCache = new();
    private readonly EntityWithConfigCache<HeatmapConfig> _heatmapCache = new();
    private readonly EntityWithConfigCache<PeepConfig> _peepCache = new();
    private readonly EntityWithConfigCache<DockConfig> _dockCache = new();
    private readonly EntityWithConfigCache<PrestigeConfig> _prestigeCache = new();
    private readonly OrderedDictionary<string, InsertionOrderedSet<Entity>> _tagEntityCache = [];
    private readonly OrderedDictionary<string, InsertionOrderedSet<Entity>> _templateEntityCache = [];
    private readonly IdCounter _idsPersistent = new();
    private readonly IdCounter _idsTransient = new();

    public override List<Type> GetManagerDependencies() => Dependencies;

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        ClearTemplates();
        ClearEntityStores();
        LoadAllTemplates();
        ctx.clock.onTimeSet.Add(OnClockSet);
    }

    // Entities resting until an alarm may have had it jumped over: they look for themselves again.
    private void OnClockSet()
    {
        foreach (var entity in _entities)
            entity.components?.placement?.WakeForBreakage();
    }

    public override void Release()
    {
        if (_entities.Count > 0)
        {
            Logger.Warning("Entity manager had entities at shutdown, count = " + _entities.Count);
            foreach (var entity in _entities.ToList())
                DestroyEntity(entity, shutdown: true);
        }
        ClearTemplates();
        ClearEntityStores();
        ctx.clock?.onTimeSet?.Remove(OnClockSet);
        base.Release();
    }

    private void ClearEntityStores()
    {
        _entities.Clear();
        _unitCache.Clear();
        _heatmapCache.Clear();
        _peepCache.Clear();
        _dockCache.Clear();
        _prestigeCache.Clear();
        _tagEntityCache.Clear();
        _templateEntityCache.Clear();
        _idsPersistent.Reset();
        _idsTransient.Reset();
    }

    /// <summary>Null for 0 or an id that no stored entity has.</summary>
    public Entity? Find(int id) => id != Game.INVALID_ID ? _entities.Find(id) : null;

    public bool ContainsEntityWithId(int id) => _entities.ContainsKey(id);

    /// <summary>Every stored entity, in the order it was stored.</summary>
    public EntityIdIndex GetAllEntities() => _entities;

    public EntityIdIndex GetCachedUnitEntitiesUnsafe() => _unitCache;

    public InsertionOrderedSet<Entity> GetCachedHeatmapEntitiesUnsafe() => _heatmapCache.entities;

    public InsertionOrderedSet<Entity> GetCachedPeepEntitiesUnsafe() => _peepCache.entities;

    public InsertionOrderedSet<Entity> GetCachedDockEntitiesUnsafe() => _dockCache.entities;

    public InsertionOrderedSet<Entity> GetCachedPrestigeEntitiesUnsafe() => _prestigeCache.entities;

    /// <summary>Null when no stored unit carries that tag.</summary>
    public InsertionOrderedSet<Entity>? GetCachedUnitsByTagUnsafe(string tag) => _tagEntityCache.GetValueOrDefault(tag);

    /// <summary>Null when no stored entity has that template.</summary>
    public InsertionOrderedSet<Entity>? GetCachedEntitiesByTemplateUnsafe(string template) =>
        _templateEntityCache.GetValueOrDefault(template);

    public List<Entity> MakeListOfAllUnits() => _unitCache.ToList();

    public List<Entity> MakeListOfAllPeeps() => _peepCache.entities.ToList();

    /// <summary>A unit of that template stands and is built.</summary>
    public bool UnitExistsByTemplate(string template)
    {
        if (GetCachedEntitiesByTemplateUnsafe(template) is not { } entities)
            return false;
        foreach (var entity in entities)
        {
            if (entity.components?.unit != null && entity.components.placement?.NeedsToBeBuilt() != true)
                return true;
        }
        return false;
    }
}
