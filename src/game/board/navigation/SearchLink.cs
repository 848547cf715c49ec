namespace Game.Session.Board;

/// <summary>One step of a found path: a walk inside a range to a node, or a ride along a connector to its far node.</summary>
public class SearchLink : IObjectPoolElement
{
    /// <summary>The previous step's target.</summary>
    public GridPos source = NavTask.INVALID_POS;

    /// <summary>The cell of the node reached; for the first step, the start cell.</summary>
    public GridPos target = NavTask.INVALID_POS;

    /// <summary>Null for the first step.</summary>
    public RangeNode? targetnode;

    /// <summary>Null for a walk inside a range and for the first step.</summary>
    public RangeConnector? conn;

    public SearchLink? previous;

    public bool IsReset => source == NavTask.INVALID_POS;

    public bool InOpenSet => targetnode?.nav.status == RangeNode.Status.InOpenSet;

    public float DefaultSpeed => NavTask.DEFAULT_SPEED;

    public void Set(GridPos source, GridPos target, RangeNode? targetnode, RangeConnector? conn, SearchLink? previous)
    {
        this.source = source;
        this.target = target;
        this.targetnode = targetnode;
        this.conn = conn;
        this.previous = previous;
    }

    public void Reset() => Set(NavTask.INVALID_POS, NavTask.INVALID_POS, null, null, null);

    /// <summary>The travel speed of the path entity ridden, or the walking default.</summary>
    public float GetSpeed() =>
        conn != null && GetPathingEntityOrNull(conn) is { components.path: not null, config.path: { } path }
            ? path.vspeed
            : NavTask.DEFAULT_SPEED;

    public static Entity? GetPathingEntityOrNull(RangeConnector connector) => Game.ctx?.entityman?.Find(connector.eid);

    public override string ToString() => "[" + source + "=>" + target + "]";
}
