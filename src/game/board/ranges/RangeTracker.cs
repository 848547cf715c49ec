namespace Game.Session.Board;

/// <summary>
/// The walkable and utility ranges of every floor, with the connectors between them. The path search and the
/// utilities work on this graph of spans, never cell by cell.
/// </summary>
/// <remarks>
/// Ranges of one type on one floor never overlap. A connector is listed at both its nodes, and a node without
/// connectors is dropped. Every lookup is a scan of a short list: the ranges of one type on one floor, the nodes of
/// one range, the connectors of one node.
/// </remarks>
public partial class RangeTracker : SubManager<BoardManager>
{
    private BoardManager? _board;

    /// <summary>One per map row, from the lowest floor up.</summary>
    public List<Floor> floors = [];

    public Grid? grid => _board?.grid;

    /// <summary>One floor per map row of the board's grid, which is laid out first.</summary>
    public void Initialize(BoardManager board)
    {
        _board = board;
        floors = [];
        board.grid.ForEachFloor(y =>
        {
            var floor = new Floor(this);
            floor.Initialize(y);
            floors.Add(floor);
        });
        RememberFloors();
    }

    public void Release()
    {
        foreach (var floor in floors)
            floor.Release();
        floors.Clear();
        ClearCuts();
        _floored = [];
        _board = null;
    }

    public int GetFloorIndex(int y) => y - (grid?.mapbottom ?? 0);

    /// <summary>Null for a row off the map.</summary>
    public Floor? GetFloor(int y)
    {
        var index = GetFloorIndex(y);
        return index >= 0 && index < floors.Count ? floors[index] : null;
    }

    public Floor? GetFloor(Range range) => GetFloor(range.y);

    public List<Floor> GetAllFloorsUnsafe() => floors;

    public Range? FindRangeThatContains(RangeType type, GridPos pos) => GetFloor(pos.y)?.FindRangeThatContains(type, pos);

    /// <summary>Only a run that the utilities found supplied.</summary>
    public Range? FindConnectedRangeThatContains(RangeType type, GridPos pos) =>
        FindRangeThatContains(type, pos) is { infraactive: true } range ? range : null;

    /// <summary>The connector at the node at from whose far end is a node at exactly to, in a range of the type.</summary>
    public RangeConnector? FindConnectorOrNull(RangeType type, GridPos from, GridPos to) =>
        FindRangeThatContains(type, from)?.FindConnection(from, to);

    /// <summary>Joins the cell to the ranges of the type: it fills the gap between two, extends one, or starts its own.</summary>
    public void EnsureInARange(RangeType type, GridPos pos)
    {
        if (GetFloor(pos.y) is not { } floor || floor.FindRangeThatContains(type, pos) != null)
            return;
        var toLeft = floor.FindRangeThatContains(type, pos.Add(-1, 0));
        var toRight = floor.FindRangeThatContains(type, pos.Add(1, 0));
        if (toLeft != null && toRight != null)
            floor.MergeRanges(toLeft, toRight);
        else if ((toLeft ?? toRight) is { } neighbour)
            neighbour.Extend(pos);
        else
            floor.AddRange(type, pos.y, pos.x, pos.x);
    }

    /// <summary>Takes the cell out of the ranges of the type: a one-cell range goes, an end shrinks, a middle splits.</summary>
    public void RemoveFromARange(RangeType type, GridPos pos)
    {
        if (GetFloor(pos.y) is not { } floor || floor.FindRangeThatContains(type, pos) is not { } range)
            return;
        if (range.left == pos.x && range.right == pos.x)
            floor.RemoveRange(range);
        else if (range.IsEndpoint(pos))
            range.Shrink(pos);
        else
            floor.SplitRangeAt(range, pos);
    }
}
