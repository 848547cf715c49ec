namespace Game.Session.Board;

/// <summary>
/// A span of cells on one floor, first to last column inclusive: a stretch of floor people walk along freely, or a
/// continuous run of one utility line.
/// </summary>
/// <remarks>A range may reach beyond the map's columns, as the ground floor's walkway of a new game does.</remarks>
public partial class Range
{
    public RangeType type;
    public int y;
    public int left;
    public int right;

    /// <summary>Kept in column order, so a loaded game walks them as the saved one did.</summary>
    public readonly List<RangeNode> nodes = [];

    /// <summary>For utility runs: connected to a supply. Owned by the utilities; never saved.</summary>
    public bool infraactive;

    public Range(RangeType type, int y, int left, int right)
    {
        this.type = type;
        this.y = y;
        this.left = left;
        this.right = right;
    }

    public int width => right - left + 1;

    public bool IsInsideRange(GridPos pos) => pos.y == y && left <= pos.x && pos.x <= right;

    public bool IsEndpoint(GridPos pos) => pos.y == y && (pos.x == left || pos.x == right);

    /// <summary>Grows by the cell just beyond either end; the cell's floor plays no part.</summary>
    public void Extend(GridPos pos)
    {
        if (pos.x == right + 1)
            right = pos.x;
        else if (left == pos.x + 1)
            left = pos.x;
        else
            Logger.Error("Cannot add position " + pos + " to range " + this);
    }

    /// <summary>Gives up an end cell; the nodes all stay, also one that now lies outside.</summary>
    public void Shrink(GridPos pos)
    {
        if (right == pos.x)
            right = pos.x - 1;
        else if (left == pos.x)
            left = pos.x + 1;
        else
            Logger.Error("Cannot remove position " + pos + " from range " + this);
    }

    public RangeNode? FindNodeAt(GridPos pos)
    {
        foreach (var node in nodes)
        {
            if (node.pos == pos)
                return node;
        }
        return null;
    }

    public RangeNode FindOrAddNode(GridPos pos)
    {
        if (FindNodeAt(pos) is { } existing)
            return existing;
        var node = new RangeNode(pos, this);
        InsertNode(node);
        return node;
    }

    /// <summary>Takes the node in at its place in column order, behind any of the same column.</summary>
    public void InsertNode(RangeNode node)
    {
        var at = nodes.Count;
        while (at > 0 && nodes[at - 1].pos.x > node.pos.x)
            at--;
        nodes.Insert(at, node);
        node.range = this;
    }

    /// <summary>The first connector at the node there whose far end lies in the other range.</summary>
    public RangeConnector? FindConnection(GridPos pos, Range other)
    {
        if (FindNodeAt(pos) is not { } node)
            return null;
        foreach (var connector in node.connectors)
        {
            if (connector.GetOtherEndpointOrNull(node)?.range == other)
                return connector;
        }
        return null;
    }

    /// <summary>The first connector at the node there whose far end is a node at exactly the target, in a range of this type.</summary>
    public RangeConnector? FindConnection(GridPos pos, GridPos target)
    {
        if (FindNodeAt(pos) is not { } node)
            return null;
        foreach (var connector in node.connectors)
        {
            if (connector.GetOtherEndpointOrNull(node) is { } other && other.pos == target && other.range?.type == type)
                return connector;
        }
        return null;
    }

    /// <summary>
    /// Links the cell here to a cell of the other range. A node that already links into the other range keeps that
    /// one link, whatever its entity and its exact far end.
    /// </summary>
    public RangeConnector MakeConnection(GridPos mypos, Range other, GridPos otherpos, int eid)
    {
        if (FindConnection(mypos, other) is { } existing)
            return existing;
        var mine = FindOrAddNode(mypos);
        var theirs = other.FindOrAddNode(otherpos);
        var connector = new RangeConnector(mine, theirs, eid);
        mine.AddConnector(connector);
        if (theirs != mine)
            theirs.AddConnector(connector);
        return connector;
    }

    /// <summary>Detaches the connector from both ends; an end left without connectors is dropped from its range.</summary>
    public void RemoveConnection(RangeConnector connector) => Disconnect(connector);

    /// <summary>The same for a connector whatever range it is reached from.</summary>
    public static void Disconnect(RangeConnector connector)
    {
        if (connector.upper is { } upper)
        {
            upper.connectors.Remove(connector);
            upper.range?.MaybeRemoveEmptyNode(upper);
            connector.upper = null;
        }
        if (connector.lower is { } lower)
        {
            lower.connectors.Remove(connector);
            lower.range?.MaybeRemoveEmptyNode(lower);
            connector.lower = null;
        }
    }

    public void MaybeRemoveEmptyNode(RangeNode node)
    {
        if (node.connectors.Count > 0)
            return;
        node.ResetNav();
        node.range = null;
        nodes.Remove(node);
    }

    public override string ToString() => type + " [" + left + ".." + right + ", " + y + "]";
}
