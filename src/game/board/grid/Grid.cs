namespace Game.Session.Board;

/// <summary>The map of cells the tower stands on: column x, floor y.</summary>
public class Grid
{
    // TODO(unbuilt): the iterations, footprint writing, picking and the saved form.
    private GridPos _mapsize;
    private GridPos _origin;
    private GridCell[] _cells = [];

    /// <summary>World units per column and per floor.</summary>
    public static readonly System.Numerics.Vector2 CELLSIZE = new(50, 150);

    public int mapleft => -_origin.x;
    public int mapbottom => -_origin.y;
    public int mapright => _mapsize.x - _origin.x;
    public int maptop => _mapsize.y - _origin.y;
    public int mapwidth => _mapsize.x;

    /// <summary>Until the board reads the scenario's rectangle, the map is given directly; empty by default.</summary>
    public void Initialize(GridPos mapsize, GridPos origin)
    {
        _mapsize = mapsize;
        _origin = origin;
        _cells = new GridCell[mapsize.x * mapsize.y];
        for (var y = mapbottom; y < maptop; y++)
        {
            for (var x = mapleft; x < mapright; x++)
                _cells[GridPosToGridIndex(x, y)] = new GridCell { pos = new GridPos(x, y) };
        }
    }

    public bool IsGridPosValid(GridPos pos) =>
        pos.x + _origin.x >= 0 && pos.x + _origin.x < _mapsize.x && pos.y + _origin.y >= 0 && pos.y + _origin.y < _mapsize.y;

    public int GridPosToGridIndex(int x, int y) => x + _origin.x + _mapsize.x * (y + _origin.y);

    public int GridPosToGridIndex(GridPos pos) => GridPosToGridIndex(pos.x, pos.y);

    /// <summary>No bounds check: the caller passes a position inside the map.</summary>
    public GridCell FindGridCell(GridPos pos) => _cells[GridPosToGridIndex(pos)];

    public GridCell? FindGridCellOrNull(GridPos pos) => IsGridPosValid(pos) ? FindGridCell(pos) : null;

    /// <summary>
    /// The units of one floor that pass the test, left to right, each once per run of cells it holds. A given list is
    /// emptied and filled; otherwise a new one is made.
    /// </summary>
    public List<Entity> CollectFloorEntities(int floor, Func<Entity, bool>? predicate, List<Entity>? results = null)
    {
        results ??= [];
        results.Clear();
        if (floor < mapbottom || floor >= maptop || Game.ctx?.entityman is not { } entities)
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

    public static WorldPos GridPosToWorldPos(GridPos pos) => new(pos.x * CELLSIZE.X, pos.y * CELLSIZE.Y);

    public static WorldPos GridPosFToWorldPos(GridPosF pos) => pos.ToWorldPos();

    /// <summary>The cell that holds the point; points left of or below 0 belong to negative cells.</summary>
    public static GridPos WorldPosToGridPos(WorldPos pos) =>
        new((int)MathF.Floor(pos.x / CELLSIZE.X), (int)MathF.Floor(pos.y / CELLSIZE.Y));
}
