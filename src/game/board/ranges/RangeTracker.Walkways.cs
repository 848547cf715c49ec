namespace Game.Session.Board;

/// <summary>How the walkways follow the building: floors laid and lifted, blockers standing, landings of stairs.</summary>
/// <remarks>
/// Cells that a blocker cuts out stay out, whatever refreshes their floor, until the last blocker over them goes.
/// The cell of a node keeps a one-cell landing range when its floor goes, so that the link there survives saving
/// and comes back to life when the floor is laid again.
/// </remarks>
public partial class RangeTracker
{
    private const int GROUND_FLOOR = 0;

    // Cell -> the root cells of the blockers that cut it out. Only looked up, never walked, so its order is free.
    private readonly Dictionary<GridPos, List<GridPos>> _cuts = [];

    // By grid index: the cell had a floor at its last refresh. A refresh of a cell without floor changes the
    // walkways only when it lost that floor, so redrawing the outline of a landing over open air leaves it joined.
    private bool[] _floored = [];

    /// <summary>Takes note of which cells have a floor now: at the start, and after a load filled the grid.</summary>
    public void RememberFloors()
    {
        if (grid is not { } map)
        {
            _floored = [];
            return;
        }
        _floored = new bool[map.mapcellcount];
        map.ForEachGridCellWithFloor(cell => _floored[map.GridPosToGridIndex(cell.pos)] = true);
    }

    /// <summary>Notes the cell's floor; true when it had one at its last refresh and has none now.</summary>
    private bool LostFloor(GridCell cell)
    {
        if (grid is not { } map || !map.IsGridPosValid(cell.pos))
            return !cell.hasFloor;
        var index = map.GridPosToGridIndex(cell.pos);
        if (index >= _floored.Length)
            return !cell.hasFloor;
        var had = _floored[index];
        _floored[index] = cell.hasFloor;
        return had && !cell.hasFloor;
    }

    public bool IsCutFromNav(GridPos pos) => _cuts.ContainsKey(pos);

    /// <summary>A cut cell, or the middle or top cell of a tall lobby.</summary>
    public bool IsKeptOutOfNav(GridPos pos) =>
        IsCutFromNav(pos) || grid?.FindGridCellOrNull(pos) is { hasFloor: true, floorType: FloorType.TallLobbyMiddle or FloorType.TallLobbyTop };

    /// <summary>
    /// Whether people could stand there but for blockers: a floor that is no upper lobby cell, or any cell of the
    /// ground floor, whose walkway reaches beyond the map.
    /// </summary>
    public bool ShouldBeWalkable(GridPos pos)
    {
        if (grid?.FindGridCellOrNull(pos) is not { } cell)
            return pos.y == GROUND_FLOOR && GetFloor(pos.y) != null;
        if (cell.floorType is FloorType.TallLobbyMiddle or FloorType.TallLobbyTop && cell.hasFloor)
            return false;
        return cell.hasFloor || pos.y == GROUND_FLOOR;
    }

    /// <summary>The blocker standing on the owner cell keeps this cell out of the walkways; cutting twice changes nothing.</summary>
    public void CutFromNav(GridPos owner, GridPos pos)
    {
        if (!_cuts.TryGetValue(pos, out var owners))
            _cuts[pos] = owners = [];
        if (!owners.Contains(owner))
            owners.Add(owner);
        RemoveFromARange(RangeType.Nav, pos);
    }

    /// <summary>That blocker no longer holds the cell; once none does, a cell people can stand on walks again.</summary>
    public void RestoreToNav(GridPos owner, GridPos pos)
    {
        if (_cuts.TryGetValue(pos, out var owners))
        {
            owners.Remove(owner);
            if (owners.Count > 0)
                return;
            _cuts.Remove(pos);
        }
        if (ShouldBeWalkable(pos))
            JoinIntoNav(pos);
    }

    public void ClearCuts() => _cuts.Clear();

    /// <summary>The walkway rule for a cell whose floor was just refreshed, laid or lifted.</summary>
    public void FollowFloorChange(GridCell cell)
    {
        var lost = LostFloor(cell);
        if (!cell.hasFloor)
        {
            if (lost)
                TakeFloorlessCellOut(cell.pos);
        }
        else if (!IsKeptOutOfNav(cell.pos))
        {
            JoinIntoNav(cell.pos);
        }
    }

    /// <summary>Puts the cell into the walkways and joins a landing there to the ranges it now touches.</summary>
    public void JoinIntoNav(GridPos pos)
    {
        EnsureInARange(RangeType.Nav, pos);
        if (GetFloor(pos.y) is not { } floor || floor.FindRangeThatContains(RangeType.Nav, pos) is not { } range)
            return;
        if (range.left == pos.x && floor.FindRangeThatContains(RangeType.Nav, pos.Add(-1, 0)) is { } toLeft)
            range = floor.MergeRanges(toLeft, range);
        if (range.right == pos.x && floor.FindRangeThatContains(RangeType.Nav, pos.Add(1, 0)) is { } toRight)
            floor.MergeRanges(range, toRight);
    }

    /// <summary>The ground floor always stays walkable; elsewhere a cell holding a node is kept as its own landing.</summary>
    private void TakeFloorlessCellOut(GridPos pos)
    {
        if (pos.y == GROUND_FLOOR || GetFloor(pos.y) is not { } floor
            || floor.FindRangeThatContains(RangeType.Nav, pos) is not { } range)
            return;
        if (range.FindNodeAt(pos) != null || (range.width == 1 && range.nodes.Count > 0))
            floor.CutOutCell(range, pos);
        else
            RemoveFromARange(RangeType.Nav, pos);
    }

    /// <summary>After a link there went: a cell above or below ground without floor or node leaves the walkways.</summary>
    public void DropBareLanding(GridPos pos)
    {
        if (pos.y == GROUND_FLOOR || grid?.FindGridCellOrNull(pos) is not { hasFloor: false })
            return;
        if (FindRangeThatContains(RangeType.Nav, pos) is { } range && range.FindNodeAt(pos) == null)
            RemoveFromARange(RangeType.Nav, pos);
    }
}
