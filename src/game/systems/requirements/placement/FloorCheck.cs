namespace Game.Systems.Requirements;

/// <summary>The floor tests that the floor build tools share with the placement rules.</summary>
public static class FloorCheck
{
    /// <summary>Whether the cell at the offset exists and has a floor that can carry what is above it.</summary>
    public static bool HasFloor(GridCell cell, int dx, int dy) => Cells.Neighbor(cell, dx, dy) is { supporting: true };

    /// <summary>Whether the unit beside the cell, if any, allows a neighbour; the edge of the map does not.</summary>
    public static bool NeighborsOkay(GridCell cell, int dx)
    {
        var neighbor = Cells.Neighbor(cell, dx, 0);
        if (neighbor == null)
            return false;
        return !neighbor.hasUnit || UnitAllowsNeighbors(neighbor);
    }

    /// <summary>A unit that no longer exists is taken to allow neighbours, as an empty cell does.</summary>
    internal static bool UnitAllowsNeighbors(GridCell cell) =>
        Cells.UnitIn(cell)?.config?.placement?.neighborsokay ?? true;

    /// <summary>A skybridge cell hangs free above ground inside the lot, between two cells that allow it.</summary>
    public static bool ValidateSkybridgePlacement(GridCell? cell) =>
        cell != null
        && Cells.IsInsideLot(cell.pos)
        && cell.pos.y > 0
        && !cell.hasFloor && !cell.hasUnit
        && !HasFloor(cell, 0, -1) && !HasFloor(cell, 0, 1)
        && NeighborsOkay(cell, -1) && NeighborsOkay(cell, 1)
        && !cell.isReserved;

    /// <summary>Whether a normal floor lies one row down, within the given number of columns either side.</summary>
    public static bool FloorBelowWithinRange(GridCell cell, int range)
    {
        for (var dx = -range; dx <= range; dx++)
        {
            if (Cells.Neighbor(cell, dx, -1) is { hasFloorNormal: true })
                return true;
        }
        return false;
    }
}
