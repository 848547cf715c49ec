namespace Game.Session.Board;

public partial class Grid
{
    // TODO(unbuilt): the endcap rule and the wall entities that draw floor, endcap and wallpaper. Until then a floor
    // is laid in its cell alone, and a wall refresh only tells the listeners, which is how every change of a floor ends.

    /// <summary>Lays a floor in a cell the caller has tested, and starts building its wall.</summary>
    public void AddFloor(GridPos pos, bool instant, FloorType floorType)
    {
        if (FindGridCellOrNull(pos) is not { } cell)
            return;
        cell.AddFloor(floorType);
        UpdateWall(cell, checkNeighbors: false);
    }

    /// <summary>Refreshes the cell's wall; with checkNeighbors the side neighbours' too. Always tells the listeners.</summary>
    public void UpdateWall(GridCell cell, bool checkNeighbors) => onFloorChanged?.Invoke(cell);

    /// <summary>Recomputes the cell's endcap, and with updateWall refreshes its wall.</summary>
    public void UpdateEndcap(GridPos pos, bool updateWall)
    {
        if (updateWall && FindGridCellOrNull(pos) is { } cell)
            UpdateWall(cell, checkNeighbors: false);
    }

    /// <summary>Recomputes the endcaps of the cells around the position, not of the cell itself.</summary>
    public void UpdateEndcapsAround(GridPos pos) { }

    /// <summary>Paints the cell's wall with the wallpaper, or with none, and refreshes it with its side neighbours.</summary>
    public void SetWallpaper(GridPos pos, WallpaperConfig? wallpaper)
    {
        // TODO(unbuilt): the error for a wallpaper on a cell without wall entity.
        if (FindGridCellOrNull(pos) is not { } cell)
            return;
        if (Game.ctx?.entityman?.Find(cell.wallId)?.data?.floor is { } floor)
            floor.wallpaperid = wallpaper?.id;
        UpdateWall(cell, checkNeighbors: true);
    }
}
