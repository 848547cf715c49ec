namespace Game.Session.Board;

/// <summary>Checks how far a utility line could be laid along a floor from one cell.</summary>
public static class RangeUtil
{
    /// <summary>What painting a floor with a utility would cover.</summary>
    public struct FloorPaintingResult
    {
        public bool success;

        /// <summary>The end cells of the paintable stretch.</summary>
        public GridCell? left;

        public GridCell? right;

        /// <summary>A supplied run of the type lies just beyond that end.</summary>
        public bool connectorLeft;

        public bool connectorRight;
    }

    private const int LEFTWARDS = -1;
    private const int RIGHTWARDS = 1;

    /// <summary>
    /// From a floor cell that no run of the type holds, the stretch of floor each way up to the first cell that is
    /// no floor or lies in a supplied run; unsupplied runs are walked over.
    /// </summary>
    public static FloorPaintingResult CanPaintWholeFloor(RangeType type, GridPos start)
    {
        if (Game.ctx?.board is not { } board || board.grid.FindGridCellOrNull(start) is not { hasFloor: true } cell
            || board.ranges.FindRangeThatContains(type, start) != null)
            return default;
        var left = FindEnd(board, type, cell, LEFTWARDS, out var connectorLeft);
        var right = FindEnd(board, type, cell, RIGHTWARDS, out var connectorRight);
        return new FloorPaintingResult
        {
            success = true,
            left = left,
            right = right,
            connectorLeft = connectorLeft,
            connectorRight = connectorRight,
        };
    }

    /// <summary>The last empty floor cell walking from the start by the step; connector tells whether a supplied run stopped the walk.</summary>
    public static GridCell FindEnd(BoardManager board, RangeType type, GridCell start, int step, out bool connector)
    {
        connector = false;
        var end = start;
        var current = start;
        while (EmptyFloor(board, type, current))
        {
            end = current;
            var next = board.grid.FindGridCellOrNull(current.pos.Add(step, 0));
            if (next == null)
                break;
            if (board.ranges.FindConnectedRangeThatContains(type, next.pos) != null)
                connector = true;
            current = next;
        }
        return end;
    }

    /// <summary>A floor cell that no supplied run of the type holds.</summary>
    public static bool EmptyFloor(BoardManager board, RangeType type, GridCell? cell) =>
        cell is { hasFloor: true } && board.ranges.FindConnectedRangeThatContains(type, cell.pos) == null;
}
