namespace Game.Session.Sim;

/// <summary>How the network follows the start of a game and the closets and units that come, break and go.</summary>
public partial class InfrastructureManager
{
    private Action<GameEvent>? _onNewGame;
    private Action<GameEvent>? _onLoadedGame;
    private Action<GameEvent>? _onConstructionFinish;
    private Action<GameEvent>? _onBeforeDestroyed;
    private Action<GameEvent>? _onAfterDestroyed;
    private Action<GameEvent>? _onBrokenOrUnbroken;
    private Action<GameEvent>? _onRandomEvent;

    private void SubscribeToEvents()
    {
        if (_events is not { } events)
            return;
        _onNewGame ??= OnGameStartedWithoutLoading;
        _onLoadedGame ??= OnGameStartedFinishedLoading;
        _onConstructionFinish ??= OnEntityConstructionFinish;
        _onBeforeDestroyed ??= OnEntityBeforeDestroyed;
        _onAfterDestroyed ??= OnEntityAfterDestroyed;
        _onBrokenOrUnbroken ??= OnEntityBrokenOrUnbroken;
        _onRandomEvent ??= _ => stats.RecomputeAvailable();
        events.AddListener(GameEventType.GameStartedWithoutLoading, _onNewGame);
        events.AddListener(GameEventType.GameStartedFinishedLoading, _onLoadedGame);
        events.AddListener(GameEventType.EntityConstructionFinish, _onConstructionFinish);
        events.AddListener(GameEventType.EntityBeforeDestroyedByPlayer, _onBeforeDestroyed);
        events.AddListener(GameEventType.EntityAfterDestroyedByPlayer, _onAfterDestroyed);
        events.AddListener(GameEventType.EntityBroken, _onBrokenOrUnbroken);
        events.AddListener(GameEventType.EntityUnbroken, _onBrokenOrUnbroken);
        events.AddListener(GameEventType.RandomEventChanged, _onRandomEvent);
    }

    private void UnsubscribeFromEvents()
    {
        if (_events is not { } events)
            return;
        events.RemoveListener(GameEventType.GameStartedWithoutLoading, _onNewGame!);
        events.RemoveListener(GameEventType.GameStartedFinishedLoading, _onLoadedGame!);
        events.RemoveListener(GameEventType.EntityConstructionFinish, _onConstructionFinish!);
        events.RemoveListener(GameEventType.EntityBeforeDestroyedByPlayer, _onBeforeDestroyed!);
        events.RemoveListener(GameEventType.EntityAfterDestroyedByPlayer, _onAfterDestroyed!);
        events.RemoveListener(GameEventType.EntityBroken, _onBrokenOrUnbroken!);
        events.RemoveListener(GameEventType.EntityUnbroken, _onBrokenOrUnbroken!);
        events.RemoveListener(GameEventType.RandomEventChanged, _onRandomEvent!);
        _events = null;
    }

    /// <summary>
    /// The mains of five utilities run along the mains floor from one cell beyond the map's left edge to two beyond
    /// its right.
    /// </summary>
    public void OnGameStartedWithoutLoading(GameEvent e)
    {
        if (_ranges is { grid: { } grid } ranges && ranges.GetFloor(PIPE_FLOOR) is { } mains)
        {
            foreach (var type in NEW_GAME_PIPE_TYPES)
            {
                mains.AddRange(type, PIPE_FLOOR, grid.mapleft - 1, grid.mapright + 1);
                UpdateActivation(type);
            }
        }
        MarkInitialized();
    }

    /// <summary>The board has put back the ranges and connectors; activity and supply are worked out afresh.</summary>
    public void OnGameStartedFinishedLoading(GameEvent e)
    {
        foreach (var type in ALL_PIPE_TYPES)
            UpdateActivation(type);
        stats.RecomputeAvailable();
        display?.MarkAllPipesDirty();
        MarkInitialized();
    }

    private void MarkInitialized()
    {
        IsInfrastructureInitialized = true;
        onInfrastructureInitialized?.Invoke();
    }

    public void OnEntityConstructionFinish(GameEvent e)
    {
        if (FindUnit(e.eid) is not { } entity)
            return;
        if (ClosetProvides(entity) is { } provides)
            FinishCloset(entity, provides);
        else if (entity.config?.unit?.needutilities != null)
            stats.RecomputeNeededAndClaimed();
    }

    /// <summary>
    /// Links the closet at its origin, and links it with closets stacked right above or below it, then works out
    /// activity and supply again.
    /// </summary>
    private void FinishCloset(Entity closet, List<UtilityProvidedPair> provides)
    {
        closet.components?.closet?.OnAfterClosetPlaced();
        var pos = closet.components!.placement!.GetGridPosition();
        foreach (var pair in provides)
        {
            RunEnsureHookups(closet);
            HookUpClosetsNextTo(pair.type, pos, added: true);
        }
        foreach (var pair in provides)
            RecomputeActivation(pair.type);
        stats.RecomputeAvailable();
        display?.MarkAllPipesDirty();
    }

    /// <summary>Heard at once, while the closet still stands. Links that pipes made at its other cells stay with those pipes.</summary>
    public void OnEntityBeforeDestroyed(GameEvent e)
    {
        if (FindUnit(e.eid) is not { } entity || ClosetProvides(entity) is not { } provides)
            return;
        RunRemoveHookups(entity);
        if (entity.config?.closet?.IsMeter() != true)
            return;
        foreach (var pair in provides)
            RedrawNextFrame(pair.type);
    }

    /// <summary>A redraw asked for before the session ended is dropped once the overlay is released.</summary>
    private void RedrawNextFrame(RangeType type)
    {
        var overlay = display;
        if (overlay == null)
            return;
        TimerUtil.RunNextFrame(() =>
        {
            if (overlay.released || overlay != display)
                return;
            overlay.MarkPipesDirty(type);
        });
    }

    public void OnEntityAfterDestroyed(GameEvent e)
    {
        if (e.eid == 0 || e.context == null || Game.ctx?.entityman?.FindTemplate(e.context) is not { } template)
            return;
        if (template.closet != null || template.unit?.needutilities is { Count: > 0 })
        {
            stats.RecomputeAvailable();
            display?.MarkAllPipesDirty();
        }
    }

    public void OnEntityBrokenOrUnbroken(GameEvent e)
    {
        if (Game.ctx?.entityman?.Find(e.eid) is not { components.closet: not null })
            return;
        stats.RecomputeAvailable();
        display?.MarkAllPipesDirty();
    }

    private static Entity? FindUnit(int id) =>
        Game.ctx?.entityman?.Find(id) is { config.unit: not null, components: not null } entity ? entity : null;
}
