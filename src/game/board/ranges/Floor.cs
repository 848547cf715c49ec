namespace Game.Session.Board;

/// <summary>One map row's ranges: a list for each range type, each in the order its ranges were added.</summary>
public partial class Floor
{
    /// <summary>Holds a node's connectors while they are being removed; empty between calls.</summary>
    private static readonly List<RangeConnector> tmp_conns = [];

    private readonly RangeTracker? _tracker;

    public int y;

    /// <summary>Indexed by the range type's number.</summary>
    public List<List<Range>> rangelists = [];

    public Floor(RangeTracker? tracker = null) => _tracker = tracker;

    public void Initialize(int y)
    {
        this.y = y;
        rangelists = new List<List<Range>>((int)RangeType.TOTAL);
        for (var t = 0; t < (int)RangeType.TOTAL; t++)
            rangelists.Add([]);
    }

    public void Release()
    {
        foreach (var list in rangelists)
            list.Clear();
        rangelists.Clear();
        y = 0;
    }

    public Range AddRange(RangeType type, int y, int left, int right)
    {
        var range = new Range(type, y, left, right);
        rangelists[(int)type].Add(range);
        return range;
    }

    public IReadOnlyList<Range> GetRanges(RangeType type) => rangelists[(int)type];

    /// <summary>The live list, for the utilities that walk and mark it.</summary>
    public List<Range> GetRangesUnsafe(RangeType type) => rangelists[(int)type];

    public void RemoveRange(Range range) => rangelists[(int)range.type].Remove(range);

    public Range? FindRangeThatContains(RangeType type, GridPos pos)
    {
        foreach (var range in rangelists[(int)type])
        {
            if (range.IsInsideRange(pos))
                return range;
        }
        return null;
    }

    /// <summary>Both give way to one range over their span, at the end of the list, holding the nodes that lie inside it.</summary>
    public Range MergeRanges(Range a, Range b)
    {
        var type = a.type;
        RemoveRange(a);
        RemoveRange(b);
        var merged = AddRange(type, y, Math.Min(a.left, b.left), Math.Max(a.right, b.right));
        MoveNodes(a, merged);
        MoveNodes(b, merged);
        return merged;
    }

    /// <summary>
    /// The cells left and right of the position become two ranges at the end of the list; a node on the cell itself
    /// lies in neither.
    /// </summary>
    public void SplitRangeAt(Range range, GridPos pos)
    {
        RemoveRange(range);
        var first = AddRange(range.type, pos.y, range.left, pos.x - 1);
        var second = AddRange(range.type, pos.y, pos.x + 1, range.right);
        MoveNodes(range, first);
        MoveNodes(range, second);
    }

    /// <summary>
    /// The range gives way to its cells left of the position, the position alone, and its cells right of it, in that
    /// order at the end of the list; each keeps the nodes that lie in it.
    /// </summary>
    public Range CutOutCell(Range range, GridPos pos)
    {
        if (range.width == 1)
            return range;
        RemoveRange(range);
        if (pos.x > range.left)
            MoveNodes(range, AddRange(range.type, pos.y, range.left, pos.x - 1));
        var cell = AddRange(range.type, pos.y, pos.x, pos.x);
        MoveNodes(range, cell);
        if (pos.x < range.right)
            MoveNodes(range, AddRange(range.type, pos.y, pos.x + 1, range.right));
        return cell;
    }

    /// <summary>Moves the nodes of the source that lie inside the destination; the number left behind.</summary>
    public int MoveNodes(Range src, Range dest)
    {
        for (var i = src.nodes.Count - 1; i >= 0; i--)
        {
            var node = src.nodes[i];
            if (!dest.IsInsideRange(node.pos))
                continue;
            src.nodes.RemoveAt(i);
            dest.InsertNode(node);
        }
        return src.nodes.Count;
    }

    /// <summary>
    /// Removes every connector of the node, and with them the node. A far range that was a landing over a cell
    /// without floor, and has lost its last node, goes too.
    /// </summary>
    public void RemoveNodeAndAllItsConnections(RangeNode node)
    {
        tmp_conns.AddRange(node.connectors);
        try
        {
            foreach (var connector in tmp_conns)
            {
                var upper = connector.upper?.range;
                Range.Disconnect(connector);
                if (upper != null && IsBareLanding(upper))
                    _tracker?.GetFloor(upper.y)?.RemoveRange(upper);
            }
        }
        finally
        {
            tmp_conns.Clear();
        }
    }

    private bool IsBareLanding(Range range) =>
        range.left == range.right && range.nodes.Count == 0
        && _tracker?.grid?.FindGridCellOrNull(new GridPos(range.left, range.y)) is { hasFloor: false };
}
