namespace Game.AI.Actions;

/// <summary>Turns a found path into the steps that walk it, run by run.</summary>
public partial class ActionNavigate
{
    private const float ELEVATOR_OFFSET_MAX = 0.5f;
    private const float BOARDING_PAUSE_MAX = 0.3f;
    private const float DOORS_PAUSE = 1;
    private const float LEAVING_PAUSE_MAX = 0.2f;

    /// <summary>Reseeded before each lift ride from the person and its place in the walk, so the ride is the same every time.</summary>
    private static readonly Xorshift s_rng = new();

    public List<Quarnel.AI.Action> MakeNavActions(NavResult result)
    {
        var actions = new List<Quarnel.AI.Action>();
        var path = result.path;
        var index = 0;
        while (index < path.Count)
        {
            var kind = GetLinkPath(path[index]);
            var next = kind switch
            {
                PathModType.Stairs or PathModType.Escalator => ProduceStairsOrEscalatorActions(path, index, actions),
                PathModType.Elevator or PathModType.ElevatorWide => ProduceElevatorActions(kind, path, index, actions),
                PathModType.Residential => ProduceResidentialActions(path, index, actions),
                _ => ProduceWalkActions(path, index, actions),
            };
            if (next == index)
                break;
            index = next;
        }
        if (path.Count > 0)
            ProduceFinalWalkAction(path[^1], actions);
        return actions;
    }

    /// <summary>The kind of the path entity at the connector's lower end; a walk inside a walkway is none.</summary>
    public static PathModType GetLinkPath(SearchLink link)
    {
        if (link.conn?.lower is not { } lower)
            return PathModType.None;
        return Game.ctx?.board?.grid?.FindEntityOrNull(lower.pos)?.config?.path is { } path ? path.type : PathModType.None;
    }

    public static bool IsWalkLink(SearchLink link) => link.conn == null;

    /// <summary>The middle of the link's source or target cell, on the floor, with the link's speed.</summary>
    public static PathElement MakePathElement(SearchLink link, bool source)
    {
        var cell = source ? link.source : link.target;
        return new PathElement(cell.x + 0.5f, cell.y, link.GetSpeed());
    }

    public int ProduceWalkActions(List<SearchLink> path, int index, List<Quarnel.AI.Action> actions)
    {
        var points = new Queue<PathElement>();
        while (index < path.Count && IsWalkLink(path[index]))
            points.Enqueue(MakePathElement(path[index++], source: false));
        actions.Add(new ActionFollowPath(points, PathModType.None, delivery));
        return index;
    }

    /// <summary>One run of stairs or escalators, which may mix, counted once by the kind of its first entity.</summary>
    public int ProduceStairsOrEscalatorActions(List<SearchLink> path, int index, List<Quarnel.AI.Action> actions)
    {
        var pathid = path[index].conn?.eid ?? 0;
        var points = new Queue<PathElement>();
        while (index < path.Count && GetLinkPath(path[index]) is PathModType.Stairs or PathModType.Escalator)
            points.Enqueue(MakePathElement(path[index++], source: false));
        var kind = Game.ctx?.entityman?.Find(pathid)?.config?.path?.type ?? PathModType.Stairs;
        if (kind == PathModType.Escalator && ++_totalescalators == MAX_ESCALATORS)
            actions.Add(new ActionLogThought(PeepThought.TooManyEscalators, TOO_MUCH_WALKING_VALENCE));
        else if (kind == PathModType.Stairs && ++_totalstairs == MAX_STAIRS)
            actions.Add(new ActionLogThought(PeepThought.TooManyStairs, TOO_MUCH_WALKING_VALENCE));
        actions.Add(new ActionCheckBrokenPathElement(pathid));
        var animation = kind == PathModType.Escalator ? PathModType.Escalator : PathModType.Stairs;
        actions.Add(new ActionFollowPath(points, animation, delivery));
        return index;
    }

    /// <summary>
    /// A lift ride: to the doors, wait for them, board hidden, ride, wait for the doors at the exit and step out.
    /// Both legs go at the lift's speed.
    /// </summary>
    public int ProduceElevatorActions(PathModType kind, List<SearchLink> path, int index, List<Quarnel.AI.Action> actions)
    {
        var seed = agent?.components?.ident?.ConvertIdToHashUInt((uint)actions.Count) ?? 0;
        s_rng.Init(seed);
        var offset = s_rng.Generate(0f, ELEVATOR_OFFSET_MAX);
        var first = index;
        while (index < path.Count && GetLinkPath(path[index]) == kind)
            index++;
        var entry = MakePathElement(path[first], source: true).WithOffset(offset);
        var exit = index < path.Count
            ? MakePathElement(path[index], source: true)
            : MakePathElement(path[index - 1], source: false).WithOffset(offset);
        exit = exit.WithSpeed(entry.speed);
        var boarding = s_rng.Generate(0f, BOARDING_PAUSE_MAX);
        var leaving = s_rng.Generate(0f, LEAVING_PAUSE_MAX);
        var leg = new HiddenLeg();
        actions.Add(new ActionFollowPath(Points(entry), PathModType.None, delivery));
        actions.Add(new ActionSetAnimation(delivery ? PeepAnim.PeepDeliverB : PeepAnim.PeepShop));
        actions.Add(new ActionWaitForElevator(entry: true));
        actions.Add(new ActionPause(boarding));
        actions.Add(new ActionChangeVisibility(false) { leg = leg });
        actions.Add(new ActionPause(DOORS_PAUSE));
        actions.Add(new ActionFollowPath(Points(exit), kind, delivery));
        actions.Add(new ActionWaitForElevator(entry: false));
        actions.Add(new ActionPause(leaving));
        actions.Add(new ActionChangeVisibility(true) { leg = leg });
        return index;
    }

    /// <summary>Up a home's own stairs, hidden.</summary>
    public int ProduceResidentialActions(List<SearchLink> path, int index, List<Quarnel.AI.Action> actions)
    {
        var pathid = path[index].conn?.eid ?? 0;
        var points = new Queue<PathElement>();
        while (index < path.Count && GetLinkPath(path[index]) == PathModType.Residential)
            points.Enqueue(MakePathElement(path[index++], source: false));
        var leg = new HiddenLeg();
        actions.Add(new ActionCheckBrokenPathElement(pathid));
        actions.Add(new ActionChangeVisibility(false) { leg = leg });
        actions.Add(new ActionFollowPath(points, PathModType.Residential, delivery));
        actions.Add(new ActionChangeVisibility(true) { leg = leg });
        return index;
    }

    /// <summary>The last few steps inside the target cell, to the exact target position.</summary>
    public void ProduceFinalWalkAction(SearchLink last, List<Quarnel.AI.Action> actions) =>
        actions.Add(new ActionFollowPath(Points(new PathElement(_targetpos.x, _targetpos.y, last.DefaultSpeed)),
            PathModType.None, delivery));

    private static Queue<PathElement> Points(PathElement point)
    {
        var points = new Queue<PathElement>(1);
        points.Enqueue(point);
        return points;
    }
}
