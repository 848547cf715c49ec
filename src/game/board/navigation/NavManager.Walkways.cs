namespace Game.Session.Board;

/// <summary>The listeners through which the walkways follow floors, blockers and the links of path entities.</summary>
public partial class NavManager
{
    private readonly List<RangeConnector> _leaving = [];

    private Action<GridCell>? _onFloorChanged;
    private Action<GameEvent>? _onCreated;
    private Action<GameEvent>? _onDestroying;
    private Action<GameEvent>? _onNewGame;

    private EventBus? _events;

    private Grid? Grid => _board?.grid;

    // Registered with the board, before the level generator, so the ground walkway exists before it lays floors.
    private void StartFollowingTheBuilding(BoardManager board)
    {
        _onFloorChanged ??= OnFloorChanged;
        _onCreated ??= OnAfterEntityCreated;
        _onDestroying ??= OnBeforeEntityDestroyed;
        _onNewGame ??= OnStartedWithoutLoading;
        board.grid.onFloorChanged?.Add(_onFloorChanged);
        _events = board.ctx?.events ?? Game.ctx?.events;
        _events?.AddListener(GameEventType.EntityAfterCreatedByPlayer, _onCreated);
        _events?.AddListener(GameEventType.EntityBeforeDestroyedByPlayer, _onDestroying);
        _events?.AddListener(GameEventType.GameStartedWithoutLoading, _onNewGame);
    }

    private void StopFollowingTheBuilding()
    {
        if (_events != null)
        {
            _events.RemoveListener(GameEventType.EntityAfterCreatedByPlayer, _onCreated!);
            _events.RemoveListener(GameEventType.EntityBeforeDestroyedByPlayer, _onDestroying!);
            _events.RemoveListener(GameEventType.GameStartedWithoutLoading, _onNewGame!);
            _events = null;
        }
        if (_onFloorChanged != null)
            Grid?.onFloorChanged?.Remove(_onFloorChanged);
    }

    /// <summary>After every refresh of a cell's wall.</summary>
    public void OnFloorChanged(GridCell cell) => _ranges?.FollowFloorChange(cell);

    /// <summary>A new game's ground floor is walkable from one column left of the map to two right of its last.</summary>
    public void OnStartedWithoutLoading(GameEvent e)
    {
        if (Grid is { } grid && _ranges?.GetFloor(0) is { } ground)
            ground.AddRange(RangeType.Nav, 0, grid.mapleft - 1, grid.mapright + 1);
    }

    public void OnAfterEntityCreated(GameEvent e)
    {
        if (FindPathEntity(e.eid) is not { } entity)
            return;
        if (entity.config!.path!.impassable)
            UpdatePathBlocking(entity, remove: true);
        else
            Connect(entity);
    }

    /// <summary>Heard before the entity goes, while it still stands in its cells.</summary>
    public void OnBeforeEntityDestroyed(GameEvent e)
    {
        if (FindPathEntity(e.eid) is not { } entity)
            return;
        if (entity.config!.path!.impassable)
            UpdatePathBlocking(entity, remove: false);
        else
            Disconnect(entity);
    }

    private static Entity? FindPathEntity(int id) =>
        Game.ctx?.entityman?.Find(id) is { config.path: not null, components: not null } entity ? entity : null;

    /// <summary>Cuts the footprint out of the walkways, or gives it back, also its cells beyond the map.</summary>
    public void UpdatePathBlocking(Entity entity, bool remove)
    {
        if (_ranges is not { } ranges || Grid is not { } grid)
            return;
        if (entity.data?.placement is not { inserted: true } placement || entity.config?.placement is not { } config)
        {
            Logger.Warning("Failed to iterate over footprint of " + entity.GetUniqueName());
            return;
        }
        var root = placement.gridpos;
        config.ForEachFootprintPosition(grid, root, pos =>
        {
            if (remove)
                ranges.CutFromNav(root, pos);
            else
                ranges.RestoreToNav(root, pos);
        }, insideGridOnly: false);
    }

    /// <summary>
    /// Links the origin to each endpoint. An endpoint in no walkway gets one first, a landing even where there is no
    /// floor; an endpoint that a blocker or an upper lobby cell keeps out is not linked.
    /// </summary>
    private void Connect(Entity entity)
    {
        if (_ranges is not { } ranges || entity.components?.path is not { } path)
            return;
        var origin = path.FindPathOrigin();
        if (ranges.FindRangeThatContains(RangeType.Nav, origin) is not { } from)
        {
            Logger.Error("Failed to add connector from a missing range, at " + origin);
            return;
        }
        path.ForEachPathEndpoint(origin, (_, target) =>
        {
            if (ranges.IsKeptOutOfNav(target))
                return;
            if (ranges.FindRangeThatContains(RangeType.Nav, target) == null)
                ranges.EnsureInARange(RangeType.Nav, target);
            if (ranges.FindRangeThatContains(RangeType.Nav, target) is { } to)
                from.MakeConnection(origin, to, target, entity.id);
        });
    }

    /// <summary>
    /// Removes the entity's own links at its origin: those it made and those to its endpoints. Others that share the
    /// node, such as another staircase landing there, stay. A landing without floor goes with its last link.
    /// </summary>
    private void Disconnect(Entity entity)
    {
        if (_ranges is not { } ranges || entity.components?.path is not { } path)
            return;
        var origin = path.FindPathOrigin();
        if (ranges.FindRangeThatContains(RangeType.Nav, origin) is not { } from)
        {
            Logger.Error("Failed to remove connection because missing range at " + origin);
            return;
        }
        if (from.FindNodeAt(origin) is not { } node)
            return;
        var id = entity.id;
        _leaving.Clear();
        foreach (var connector in node.connectors)
        {
            if (connector.eid == id || LeadsToEndpoint(path, origin, connector.GetOtherEndpointOrNull(node)))
                _leaving.Add(connector);
        }
        try
        {
            foreach (var connector in _leaving)
            {
                var ends = (connector.lower?.pos, connector.upper?.pos);
                Range.Disconnect(connector);
                if (ends.Item1 is { } lower)
                    ranges.DropBareLanding(lower);
                if (ends.Item2 is { } upper)
                    ranges.DropBareLanding(upper);
            }
        }
        finally
        {
            _leaving.Clear();
        }
    }

    private static bool LeadsToEndpoint(PathComponent path, GridPos origin, RangeNode? far)
    {
        if (far == null)
            return false;
        var found = false;
        path.ForEachPathEndpoint(origin, (_, target) => found |= target == far.pos);
        return found;
    }

    /// <summary>Takes the cuts of the blockers that stand in a loaded game: impassable path entities, and units with a navigation override.</summary>
    private void CutForStandingBlockers()
    {
        if (_ranges is not { } ranges || Grid is not { } grid || Game.ctx?.entityman is not { } entities)
            return;
        ranges.ClearCuts();
        foreach (var entity in entities.GetAllEntities())
        {
            if (entity.data?.placement is not { inserted: true } placement || entity.config?.placement is not { } config)
                continue;
            var root = placement.gridpos;
            if (entity.config.path is { impassable: true })
                config.ForEachFootprintPosition(grid, root, pos => ranges.CutFromNav(root, pos), insideGridOnly: false);
            if (config.navigationoverride is { } cut)
                cut.DeleteNav(root);
        }
    }
}
