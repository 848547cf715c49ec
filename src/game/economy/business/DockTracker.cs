namespace Game.Session.Sim;

/// <summary>
/// Shares the dock bays that some units provide out to the units that need one, kind by kind, whenever the set of
/// docks changed. Nothing of it is saved: a loaded game shares them out again on its first tick.
/// </summary>
public class DockTracker
{
    private const int PROVIDERS_RESERVED = 16;
    private const int CONSUMERS_RESERVED = 128;

    private bool _dirty;
    private readonly OrderedDictionary<DockConfig.Type, LoadingDockAllocation> _docks = [];
    private readonly List<Entity> tmp_dockproviders = new(PROVIDERS_RESERVED);
    private readonly List<Entity> tmp_dockconsumers = new(CONSUMERS_RESERVED);

    public bool dirty => _dirty;

    public void Initialize()
    {
        _docks.Clear();
        foreach (var type in Enum.GetValues<DockConfig.Type>())
            _docks[type] = new LoadingDockAllocation();
        _dirty = true;
    }

    public void Release()
    {
        _dirty = false;
        foreach (var allocation in _docks.Values)
            allocation.Reset();
        _docks.Clear();
    }

    public void MarkDirty() => _dirty = true;

    /// <summary>Runs on every clock tick; shares the bays out again only after a change.</summary>
    public void Update()
    {
        if (!_dirty)
            return;
        _dirty = false;
        foreach (var type in _docks.Keys)
            RefreshLoadingDocks(type);
    }

    /// <summary>False for a kind of bay that has no allocation.</summary>
    public bool AreBaysAvailable(DockConfig.Type type) => _docks.TryGetValue(type, out var a) && a.areBaysAvailable;

    /// <summary>Whether a consumer of the kind stands on the floor, with or without a bay.</summary>
    public bool IsConsumerPresent(DockConfig.Type type, int floor) =>
        _docks.TryGetValue(type, out var a) && a.consumerFloors.Contains(floor);

    /// <summary>The result of the last refresh for the kind; null before initialization.</summary>
    public LoadingDockAllocation? FindAllocation(DockConfig.Type type) => _docks.GetValueOrDefault(type);

    /// <summary>
    /// Fills the providers one by one, in the order of the dock set, each completely before the next gets any
    /// consumer; consumers are taken from the end of the set, so when bays run short the first ones go without.
    /// </summary>
    public void RefreshLoadingDocks(DockConfig.Type type)
    {
        if (_docks.TryGetValue(type, out var allocation))
            RefreshLoadingDocksHelper(type, allocation);
    }

    private void RefreshLoadingDocksHelper(DockConfig.Type type, LoadingDockAllocation allocation)
    {
        CollectDocks(type);
        tmp_dockproviders.Reverse();
        allocation.Reset();
        while (tmp_dockproviders.Count > 0)
            FillProvider(TakeLast(tmp_dockproviders), allocation);
        while (tmp_dockconsumers.Count > 0)
        {
            var consumer = TakeLast(tmp_dockconsumers);
            allocation.totalFailed++;
            consumer.components?.dock?.OnConsumerUpdate(false);
            allocation.consumerFloors.Add(FloorOf(consumer));
        }
    }

    /// <summary>The docks of the kind that stand in the grid; the build tool's cursor takes no bay and offers none.</summary>
    private void CollectDocks(DockConfig.Type type)
    {
        tmp_dockproviders.Clear();
        tmp_dockconsumers.Clear();
        foreach (var entity in Game.ctx?.entityman?.GetCachedDockEntitiesUnsafe() ?? [])
        {
            if (entity.config?.dock is not { } dock || dock.type != type || !GridPresence.IsInGrid(entity))
                continue;
            (dock.action == DockConfig.Action.Provides ? tmp_dockproviders : tmp_dockconsumers).Add(entity);
        }
    }

    private void FillProvider(Entity provider, LoadingDockAllocation allocation)
    {
        var amount = DockConfig.GetAmount(provider);
        allocation.totalBays += amount;
        var claimed = 0;
        while (tmp_dockconsumers.Count > 0 && claimed < amount)
        {
            var consumer = TakeLast(tmp_dockconsumers);
            claimed++;
            allocation.totalClaimed++;
            consumer.components?.dock?.OnConsumerUpdate(true);
            allocation.consumerFloors.Add(FloorOf(consumer));
        }
        provider.components?.dock?.OnProviderUpdate(claimed);
    }

    private static Entity TakeLast(List<Entity> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    private static int FloorOf(Entity entity) => entity.data?.placement?.gridpos.y ?? 0;
}
