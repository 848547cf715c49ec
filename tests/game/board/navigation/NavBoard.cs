using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Board.Navigation;

/// <summary>
/// A bare session with a board over columns -6 to 19 (or wider) and floors -4 to 6, path templates of every kind, and helpers
/// that lay floors and place, announce and destroy entities as the build tools do.
/// </summary>
internal sealed class NavBoard : IDisposable
{
    public const string Templates =
        "[{ident {template stairs} path {type Stairs origin {x 3 y 0}} placement {size {x 4 y 1} insertinmap true}}"
        + " {ident {template lift} path {type Elevator vcost 3 vspeed 2.5} placement {insertinmap true}}"
        + " {ident {template slowlift} path {type Elevator vcost 4000} placement {insertinmap true}}"
        + " {ident {template widelift} path {type ElevatorWide} placement {insertinmap true}}"
        + " {ident {template grandlift} path {type Elevator stacking ElevatorFromGroundFloor} placement {insertinmap true}}"
        + " {ident {template homestairs} path {type Residential pathfilter HomeOnly} placement {insertinmap true}}"
        + " {ident {template cartless} path {type Residential pathfilter WalkersOnly} placement {insertinmap true}}"
        + " {ident {template staffonly} path {type Residential pathfilter ServiceOnly} placement {insertinmap true}}"
        + " {ident {template barrier} path {type Blocker impassable true} placement {size {x 2 y 1} insertinmap true}}"
        + " {ident {template kiosk} placement {size {x 2 y 1} insertinmap true navigationoverride {start {x 0 y 0} size {x 2 y 1}}}}"
        + " {ident {template walker} peep {} navigation {}}"
        + " {ident {template janitor} peep {tasktypes []} navigation {}}]";

    public readonly EntitySession session;

    /// <summary>The board; a wider one reaches to the column before <paramref name="right"/>.</summary>
    public NavBoard(int right = 20) => session = new(Templates, EntitySession.Map(-6, right, -4, 7));

    public SessionContext ctx => session.ctx;

    public RangeTracker Ranges => session.Board.ranges;

    public NavManager Nav => session.Board.nav;

    public Grid Grid => session.Grid;

    /// <summary>A new game's ground walkway, as the start of a new game lays it.</summary>
    public NavBoard StartNewGame()
    {
        ctx.events.SendImmediate(GameEventType.GameStartedWithoutLoading);
        return this;
    }

    public void LayFloor(int y, int from, int to)
    {
        for (var x = from; x <= to; x++)
            Grid.AddFloor(new GridPos(x, y), instant: true, FloorType.Default);
    }

    public void LiftFloor(int x, int y)
    {
        var cell = Grid.FindGridCell(new GridPos(x, y));
        cell.RemoveFloor();
        Grid.UpdateWall(cell, checkNeighbors: true);
    }

    /// <summary>Placed with its root at the cell and announced as the player's, heard at the next bus update.</summary>
    public Entity Build(string template, int x, int y)
    {
        var entity = session.Create(template);
        entity.components!.placement!.MoveWorld(Grid.GridPosToWorldPos(new GridPos(x, y)));
        ctx.events.Send(GameEventType.EntityAfterCreatedByPlayer, entity.id, new GridPos(x, y));
        ctx.events.Update();
        return entity;
    }

    public void Destroy(Entity entity) => session.Board.DestroyEntity(entity, playerInitiated: true, "test");

    /// <summary>The floor's walkways in list order, each with the columns of its nodes: "[0..4](2) [6..9]".</summary>
    public string Walkways(int y) => string.Join(" ", Ranges.GetFloor(y)!.GetRanges(RangeType.Nav).Select(Text));

    public static string Text(Range range) =>
        "[" + range.left + ".." + range.right + "]"
        + (range.nodes.Count > 0 ? "(" + string.Join(",", range.nodes.Select(n => n.pos.x)) + ")" : "");

    /// <summary>Every connector once, from its lower end, with the entity that made it.</summary>
    public List<string> Links()
    {
        var links = new List<string>();
        foreach (var floor in Ranges.GetAllFloorsUnsafe())
        {
            foreach (var range in floor.GetRanges(RangeType.Nav))
            {
                foreach (var node in range.nodes)
                {
                    links.AddRange(node.connectors.Where(c => c.lower == node)
                        .Select(c => c.lower!.pos + "->" + c.upper!.pos + " #" + c.eid));
                }
            }
        }
        return links;
    }

    /// <summary>What a search gave, copied in its callback, since the result is emptied when the callback returns.</summary>
    public sealed record Found(NavResult.Status status, List<GridPos> cells, List<GridPos> visited, List<float> costs,
        List<float> speeds);

    public static Found Copy(NavResult r) => new(r.status, [.. r.path.Select(l => l.target)],
        [.. r.visited.Select(l => l.target)], [.. r.path.Skip(1).Select(l => l.targetnode!.nav.g)],
        [.. r.path.Select(l => l.GetSpeed())]);

    /// <summary>Queues one search and runs the queue.</summary>
    public Found Search(GridPos from, GridPos to, int agent = 0)
    {
        Found? found = null;
        Nav.AddSearch(from, to, agent, r => found = Copy(r));
        Nav.RunNextPendingJobs(BoardManager.MAX_SEARCHES_PER_FRAME);
        return found ?? throw new InvalidOperationException("The search did not call back");
    }

    public void Dispose() => session.Dispose();
}
