namespace Game.Session.Board;

public partial class Grid
{
    private const string DESTROY_WALL_TAG = "destroy-wall";

    /// <summary>
    /// Whether the floor template may lay a floor in the cell. alreadyPlaced tells a cell that has a floor or a unit
    /// already, which the floor tools skip without a complaint.
    /// </summary>
    public bool CanAddFloor(GridPos pos, EntityTemplate template, out bool alreadyPlaced)
    {
        alreadyPlaced = false;
        if (FindGridCellOrNull(pos) is not { } cell || template.placement is not { } placement)
            return false;
        if (Game.serv?.globals?.settings?.cheats.allowplacementanywhere == true)
            return true;
        if (!cell.CanAddFloor())
        {
            alreadyPlaced = true;
            return false;
        }
        return placement.reqs is not { Count: > 0 } reqs || reqs.CanPlace(template, cell, pos);
    }

    /// <summary>Lays a floor in a cell the caller has tested, outlines the cells around it and starts building its wall.</summary>
    public void AddFloor(GridPos pos, bool instant, FloorType floorType)
    {
        if (FindGridCellOrNull(pos) is not { } cell)
            return;
        cell.AddFloor(floorType);
        UpdateEndcapsAround(pos);
        UpdateWall(cell, checkNeighbors: false);
        FindWallEntity(cell)?.components?.placement?.StartBuilding(instant);
    }

    /// <summary>Takes the floor away; the wall goes too unless the cell is left with an outline of its own.</summary>
    public void ClearFloor(GridCell cell)
    {
        cell.RemoveFloor();
        UpdateEndcap(cell.pos, updateWall: false);
        UpdateEndcapsAround(cell.pos);
        UpdateWall(cell, checkNeighbors: false);
    }

    /// <summary>The leftmost floor of the ground floor, where walkers come in and go out; null when there is none.</summary>
    public GridCell? FindEntrance()
    {
        if (!IsFloorValid(0))
            return null;
        for (var x = mapleft; x < mapright; x++)
        {
            var cell = FindGridCell(new GridPos(x, 0));
            if (cell.hasFloor)
                return cell;
        }
        return null;
    }

    /// <summary>
    /// Recomputes, with a wall refresh, the outlines that a change of the cell can move: the side neighbours, on and
    /// above the ground the three cells above, and on and below it the cell below. Not the cell itself.
    /// </summary>
    public void UpdateEndcapsAround(GridPos pos)
    {
        UpdateEndcap(pos.Add(-1, 0), updateWall: true);
        UpdateEndcap(pos.Add(1, 0), updateWall: true);
        if (pos.y >= 0)
        {
            UpdateEndcap(pos.Add(-1, 1), updateWall: true);
            UpdateEndcap(pos.Add(0, 1), updateWall: true);
            UpdateEndcap(pos.Add(1, 1), updateWall: true);
        }
        if (pos.y <= 0)
            UpdateEndcap(pos.Add(0, -1), updateWall: true);
    }

    /// <summary>Recomputes the cell's outline, and with updateWall refreshes its wall. Nothing off the map.</summary>
    public void UpdateEndcap(GridPos pos, bool updateWall)
    {
        if (FindGridCellOrNull(pos) is not { } cell)
            return;
        cell.UpdateEndcap();
        if (updateWall)
            UpdateWall(cell, checkNeighbors: false);
    }

    /// <summary>Works every outline out again around everything built (a debug key).</summary>
    public void DebugUpdateAllEndcaps()
    {
        foreach (var cell in _cells)
        {
            if (cell.hasAnything)
                UpdateEndcapsAround(cell.pos);
        }
    }

    public void UpdateWall(GridCell cell) => UpdateWall(cell, checkNeighbors: false);

    /// <summary>
    /// Gives a cell with a floor or an outline its wall entity and redraws it, with checkNeighbors the side
    /// neighbours' walls too; a cell with neither loses its wall. Always tells the listeners.
    /// </summary>
    public void UpdateWall(GridCell cell, bool checkNeighbors)
    {
        if (cell.hasFloor || cell.hasEndcapAny)
        {
            if (!cell.hasWall)
                CreateWallEntity(cell);
            UpdateWallSprite(cell);
            if (checkNeighbors)
            {
                TryUpdateNeighborSprite(cell, -1, 0);
                TryUpdateNeighborSprite(cell, 1, 0);
            }
        }
        else if (cell.hasWall)
        {
            DestroyWallEntity(cell);
        }
        onFloorChanged?.Invoke(cell);
    }

    /// <summary>The cell keeps no wall when the entity cannot be made; the entity manager has said why.</summary>
    private void CreateWallEntity(GridCell cell)
    {
        if (_board?.CreateEntity(EntityConstants.FLOOR_TEMPLATE, cell.pos, enabled: true) is { } wall)
            cell.SetWallId(wall.id);
    }

    private static void UpdateWallSprite(GridCell cell) => FindWallEntity(cell)?.components?.floor?.UpdateWallpaper(cell);

    private void TryUpdateNeighborSprite(GridCell cell, int dx, int dy)
    {
        if (FindGridCellOrNull(cell.pos.Add(dx, dy)) is { hasWall: true } neighbor)
            UpdateWallSprite(neighbor);
    }

    /// <summary>The cell forgets its wall before the wall goes, so nothing met during the removal finds it half gone.</summary>
    private void DestroyWallEntity(GridCell cell)
    {
        var wall = FindWallEntity(cell);
        cell.ClearWallId();
        if (wall != null)
            _board?.DestroyEntity(wall, playerInitiated: true, DESTROY_WALL_TAG);
    }

    /// <summary>The entity that draws the cell; null when it has none or the id names nothing.</summary>
    public static Entity? FindWallEntity(GridCell cell) => cell.hasWall ? Game.ctx?.entityman?.Find(cell.wallId) : null;
}
