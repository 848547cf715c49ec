namespace Game.Session.Board;

/// <summary>
/// A vertical connector: stairs, an escalator, an elevator piece, a residence's own stairs or a blocker. It tells
/// the walkways which cells it links, decides who may use a filtered link, and runs the doors of elevator cars.
/// </summary>
public class PathComponent : BaseComponent, IUpdatable
{
    /// <summary>Doors may open in the first second of each cycle and close in the second.</summary>
    public const double DOOR_CYCLE_SECONDS = 2;

    public const double DOOR_OPEN_SECONDS = 1;

    private static readonly GridPos StairsReach = new(-3, 1);
    private static readonly GridPos Up = new(0, 1);
    private static readonly GridPos Down = new(0, -1);

    /// <summary>The section that made the component, when it is a path section.</summary>
    public new PathConfig? config => base.config as PathConfig;

    private PathData? state => entity?.data?.path;

    public bool isOpen => state?.open == true;

    public bool isOpenRequested => state?.openrequested == true;

    /// <summary>The saved doors show as they were left.</summary>
    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        UpdateOpen(state?.open == true);
    }

    /// <summary>Settles the doors open or shut, which also answers a pending request.</summary>
    public void UpdateOpen(bool open)
    {
        if (state is { } data)
        {
            data.openrequested = false;
            data.open = open;
        }
        var sprite = entity?.components?.sprite;
        if (open)
            sprite?.DeactivateLayout(LayoutType.Closed);
        else
            sprite?.ActivateLayout(LayoutType.Closed);
    }

    /// <summary>A car that has arrived asks for its doors.</summary>
    public void RequestOpen()
    {
        if (state is { } data)
            data.openrequested = true;
    }

    /// <summary>
    /// Requested doors open in the first second of a cycle, or on a frame that stepped over a cycle's start, so that
    /// a long steady step cannot keep them shut; open doors close in the second second.
    /// </summary>
    public void Update()
    {
        if (state is not { } data || Game.ctx?.clock is not { } clock)
            return;
        var t = Modulo(clock.seconds, DOOR_CYCLE_SECONDS);
        if (data.openrequested && !data.open && (t < DOOR_OPEN_SECONDS || CrossedCycleStart(clock)))
            UpdateOpen(true);
        else if (data.open && t >= DOOR_OPEN_SECONDS)
            UpdateOpen(false);
    }

    private static bool CrossedCycleStart(GameClock clock) =>
        Math.Floor(clock.seconds / DOOR_CYCLE_SECONDS) > Math.Floor(clock.previousSeconds / DOOR_CYCLE_SECONDS);

    private static double Modulo(double a, double b)
    {
        var r = a % b;
        return r < 0 ? r + b : r;
    }

    /// <summary>The cell where the link starts: the entity's grid position plus the template's origin.</summary>
    public GridPos FindPathOrigin()
    {
        var root = entity?.components?.placement?.GetGridPosition() ?? PlacementData.INVALID_GRID_POS;
        return root.Add(config?.origin ?? default);
    }

    public bool IsPathOrigin(GridPos pos) => pos == FindPathOrigin();

    /// <summary>Calls proc (origin, target) for each endpoint of the link that lies on the map and passes the type's test.</summary>
    public void ForEachPathEndpoint(GridPos origin, Action<GridPos, GridPos> proc)
    {
        if (config is not { } path)
            return;
        switch (path.type)
        {
            case PathModType.Stairs:
            case PathModType.Escalator:
                CallIfValidTarget(origin, origin.Add(StairsReach), proc);
                break;
            case PathModType.Elevator:
            case PathModType.ElevatorWide:
                CallIfValidTarget(origin, origin.Add(Up), proc);
                CallIfValidTarget(origin, origin.Add(Down), proc);
                break;
            case PathModType.Residential:
                CallIfValidTarget(origin, origin.Add(Up), proc);
                break;
            case PathModType.Blocker:
                break;
            default:
                Logger.Error("Invalid path type: " + path.type);
                break;
        }
    }

    private void CallIfValidTarget(GridPos origin, GridPos target, Action<GridPos, GridPos> proc)
    {
        if (Game.ctx?.board?.grid is { } grid && grid.IsGridPosValid(target) && IsValidTarget(origin, target))
            proc(origin, target);
    }

    /// <summary>
    /// An elevator piece links only to a piece of its own kind (path type and stacking, as the buy tool matches
    /// shafts) whose origin is exactly the target.
    /// </summary>
    public bool IsValidTarget(GridPos source, GridPos target)
    {
        switch (config?.type)
        {
            case PathModType.Stairs:
            case PathModType.Escalator:
            case PathModType.Residential:
                return true;
            case PathModType.Elevator:
            case PathModType.ElevatorWide:
                return Game.ctx?.board?.grid.FindEntityOrNull(target)?.components?.path is { } other
                    && other.config?.type == config.type && other.config.stacking == config.stacking
                    && other.IsPathOrigin(target);
            default:
                return false;
        }
    }

    /// <summary>Asked by the path search for links whose template filters who may pass.</summary>
    public bool CanUseThisPath(Entity? agent)
    {
        if (agent == null)
        {
            Logger.Error("CanUseThisPath: agent is null");
            return false;
        }
        if (agent.components?.peep is not { } peep)
        {
            Logger.Error("CanUseThisPath: agent missing component");
            return false;
        }
        switch (config?.pathfilter)
        {
            case PathConfig.Filter.HomeOnly:
                return CheckIfPeepHome(agent);
            case PathConfig.Filter.WalkersOnly:
                return !peep.isUsingCart;
            case PathConfig.Filter.ServiceOnly:
                return agent.config?.peep?.hasSupportTasks == true;
            default:
                Logger.Warning("Missing path test for path " + entity?.GetUniqueName());
                return true;
        }
    }

    /// <summary>Whether the peep lives in the unit this connector belongs to.</summary>
    public bool CheckIfPeepHome(Entity? peep) =>
        peep?.data?.peep is { } data && data.homeid == (entity?.id ?? 0);
}
