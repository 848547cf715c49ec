/*
 * Uses up a queue of path points over successive updates. Each update spends the frame's
 * simulation time on the points in order, dequeuing those it can reach and stopping part way to
 * the first it cannot. The starting position is read from the placement every time, while the
 * queue carries the progress between frames. The path type and delivery flag stay fixed for the
 * whole step and only choose the animation.
 */
namespace Game.AI.Actions;

/// <summary>
/// Moves the person along its points at its own speed, marking the traffic it makes and playing the walking, stairs
/// or escalator animation; made only by <see cref="ActionNavigate"/>.
/// </summary>
public class ActionFollowPath : GameAction
{
    /// <summary>Traffic added to each cell a walker enters.</summary>
    public const float TRAFFIC_INCREMENT = 0.01f;

    private const int WOBBLE_MODULUS = 100;
    private const float WOBBLE_SCALE = 10;

    /// <summary>The person's own addition to the walking speed, so that a crowd spreads out.</summary>
    public float speedwobble;

    /// <summary>
    /// The queue passed in, not a copy, so following it empties the caller's queue too. An update
    /// that finds null fails, while an empty queue succeeds.
    /// </summary>
    private Queue<PathElement>? _path;
    private readonly PathModType _type;
    private readonly bool _delivery;

    public ActionFollowPath(Queue<PathElement>? path, PathModType type, bool delivery)
    {
        _path = path;
        _type = type;
        _delivery = delivery;
    }

    /// <summary>
    /// Id 1234 gives 34 / 10 = 3.4; the float divisor keeps the fraction.
    /// </summary>
    public override void OnStarted() => speedwobble = (agent?.id ?? 0) % WOBBLE_MODULUS / WOBBLE_SCALE;

    public override void OnUpdate()
    {
        if (_path == null)
        {
            Stop(false);
            return;
        }
        if (_path.Count == 0)
        {
            Stop(true);
            return;
        }
        TryFollowPath();
    }

    /// <summary>
    /// The copy gets no path, so it would fail at its first update.
    /// </summary>
    public override GameAction Clone()
    {
        Logger.Error("Unexpectedly cloning action follow path - this action was not intended to be used this way");
        return new ActionFollowPath(null, _type, _delivery);
    }

    /// <summary>Only a partial step and the finish move the person; points passed within one frame are not shown.</summary>
    private void TryFollowPath()
    {
        var dt = SimTime.Delta;
        // Returning without Stop keeps the step running, so the move is tried again at the next
        // update.
        if (dt == 0 || agent?.components?.placement is not { } placement)
            return;
        placement.GetWorldPosition(out var pos);
        var speed = (agent.config?.navigation?.speed ?? 0) + speedwobble;
        while (_path is { Count: > 0 } path)
        {
            var head = path.Peek();
            var point = Grid.GridPosFToWorldPos((GridPosF)head);
            // Time needed to reach the point: a distance of 30 at speed 10 with a point factor of
            // 1.5 takes 2.
            var time = pos.DistanceTo(point) / (speed * head.speed);
            if (dt < time)
            {
                // With 0.5 left of the 2 needed, the person covers a quarter of the remaining way.
                var next = pos.Add(point.Add(-pos.x, -pos.y).Multiply(dt / time));
                MarkTraffic(pos, next);
                UpdatePositionAndAnimation(pos, next);
                return;
            }
            MarkTraffic(pos, point);
            pos = point;
            path.Dequeue();
            // Leftover time carries over to the next point, so closely spaced points do not slow
            // the walk.
            dt -= time;
            if (path.Count == 0)
            {
                _path = null;
                FinishNavigation(point);
                return;
            }
        }
    }

    private void FinishNavigation(WorldPos end)
    {
        agent?.components?.placement?.MoveWorld(end);
        Stop(true);
    }

    /// <summary>A step into a new cell adds to the day's traffic there.</summary>
    private static void MarkTraffic(WorldPos start, WorldPos end)
    {
        // Only the cell of the end point is marked; cells crossed on the way to it are not.
        var cell = Grid.WorldPosToGridPos(end);
        if (Grid.WorldPosToGridPos(start) == cell || Game.ctx?.board is not { } board
            || board.heatmaps.grid is not { } grid || !grid.IsGridPosValid(cell))
            return;
        board.heatmaps.GetHeatmap(HeatmapType.trafficTodayHeatmap).IncrementValue(cell, TRAFFIC_INCREMENT);
    }

    /// <summary>
    /// A move with no change in x, such as a vertical one, takes the left variant.
    /// </summary>
    private void UpdatePositionAndAnimation(WorldPos start, WorldPos end) =>
        agent?.components?.peep?.UpdateWalkingPosition(end, FindAnimation(_type, _delivery, end.x > start.x));

    public static PeepAnim FindAnimation(PathModType type, bool delivery, bool right)
    {
        switch (type)
        {
            case PathModType.None:
                if (delivery)
                    return right ? PeepAnim.PeepDeliverR : PeepAnim.PeepDeliverL;
                return right ? PeepAnim.PeepWalkR : PeepAnim.PeepWalkL;
            case PathModType.Stairs:
                if (delivery)
                    return right ? PeepAnim.PeepDeliverStairsR : PeepAnim.PeepDeliverStairsL;
                return right ? PeepAnim.PeepStairsR : PeepAnim.PeepStairsL;
            case PathModType.Escalator:
                // Escalators have no delivery variant, so the flag is ignored here.
                return right ? PeepAnim.PeepEscalatorR : PeepAnim.PeepEscalatorL;
            case PathModType.Elevator:
            case PathModType.Residential:
            case PathModType.ElevatorWide:
                return PeepAnim.PeepDefault;
            default:
                Logger.Warning("Unknown path type in navigation: " + type);
                return PeepAnim.PeepStandL;
        }
    }
}
