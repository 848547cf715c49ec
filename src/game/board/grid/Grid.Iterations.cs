namespace Game.Session.Board;

public partial class Grid
{
    /// <summary>Every cell in array order: floor by floor from the lowest, each floor left to right.</summary>
    public void ForEachGridCell(Action<GridCell> proc)
    {
        foreach (var cell in _cells)
            proc(cell);
    }

    /// <summary>The cells of one floor, left to right.</summary>
    public void ForEachGridCell(int floor, Action<GridCell> proc)
    {
        for (var x = mapleft; x < mapright; x++)
            proc(FindGridCell(new GridPos(x, floor)));
    }

    public void ForEachGridCellWithFloor(Action<GridCell> proc)
    {
        foreach (var cell in _cells)
        {
            if (cell.hasFloor)
                proc(cell);
        }
    }

    public void ForEachGridCellWithFloor(int floor, Action<GridCell> proc)
    {
        for (var x = mapleft; x < mapright; x++)
        {
            var cell = FindGridCell(new GridPos(x, floor));
            if (cell.hasFloor)
                proc(cell);
        }
    }

    public void ForEachGridCellRecolorizable(Action<GridCell> proc)
    {
        foreach (var cell in _cells)
        {
            if (cell.isRecolorizable)
                proc(cell);
        }
    }

    /// <summary>Every position, floor by floor from the lowest, each floor left to right.</summary>
    public void ForEachGridPos(Action<GridPos> proc) => ForEachGridPos(proc, 0);

    public void ForEachGridPos(int floor, Action<GridPos> proc)
    {
        for (var x = mapleft; x < mapright; x++)
            proc(new GridPos(x, floor));
    }

    /// <summary>The positions of the map with <paramref name="inset"/> cells left out on every side.</summary>
    public void ForEachGridPos(Action<GridPos> proc, int inset)
    {
        for (var y = mapbottom + inset; y < maptop - inset; y++)
        {
            for (var x = mapleft + inset; x < mapright - inset; x++)
                proc(new GridPos(x, y));
        }
    }

    public void ForEachFloor(Action<int> proc)
    {
        for (var y = mapbottom; y < maptop; y++)
            proc(y);
    }

    /// <summary>
    /// The units of one floor that pass the test, left to right, each once per run of cells it holds: the scan
    /// remembers the last unit it met, also across an empty cell. A given list is emptied and filled; otherwise a new
    /// one is made.
    /// </summary>
    public List<Entity> CollectFloorEntities(int floor, Func<Entity, bool>? predicate, List<Entity>? results = null)
    {
        results ??= [];
        results.Clear();
        if (!IsFloorValid(floor) || Game.ctx?.entityman is not { } entities)
            return results;
        var lastId = 0;
        for (var x = mapleft; x < mapright; x++)
        {
            var id = FindGridCell(new GridPos(x, floor)).unitId;
            if (id == 0 || id == lastId)
                continue;
            lastId = id;
            if (entities.Find(id) is { } entity && (predicate == null || predicate(entity)))
                results.Add(entity);
        }
        return results;
    }
}
