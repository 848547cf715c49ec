using System.Numerics;

namespace Game.Session.Board;

/// <summary>The map of cells the tower stands on: column x, floor y, floor 0 the ground and below it the basements.</summary>
/// <remarks>
/// Cells are kept in one array, rows from the lowest floor up and each row from the leftmost column right, so a
/// lookup is an index computation. The map's size is fixed for the whole session.
/// </remarks>
public partial class Grid : SubManager<BoardManager>
{
    /// <summary>One cell is 50 world units wide and 150 high; cell (x, y) starts at world (50x, 150y).</summary>
    public static readonly Vector2 CELLSIZE = new(50, 150);

    /// <summary>Beyond this many columns or floors a map is taken for damaged data, not a lot.</summary>
    public const int MAX_MAP_SIDE = 1024;

    /// <summary>Beyond this many cells a map is taken for damaged data: every cell costs memory in several tables.</summary>
    public const int MAX_MAP_CELLS = 1 << 18;

    private GridPos _mapsize;
    private GridPos _origin;
    private GridCell[] _cells = [];
    private BoardManager? _board;

    /// <summary>Told of a cell after each refresh of its wall, which ends every change of its floor.</summary>
    public Listeners<GridCell>? onFloorChanged;

    public int mapleft => -_origin.x;
    public int mapbottom => -_origin.y;

    /// <summary>One past the last column.</summary>
    public int mapright => _mapsize.x - _origin.x;

    /// <summary>One past the last floor.</summary>
    public int maptop => _mapsize.y - _origin.y;

    public int mapwidth => _mapsize.x;
    public int mapheight => _mapsize.y;
    public int mapcellcount => _mapsize.x * _mapsize.y;

    /// <summary>Lays out the map of the session's scenario; a rectangle no game can have fails the start or the load.</summary>
    public void Initialize(BoardManager board)
    {
        _board = board;
        var bounds = (board.ctx?.scenario ?? Game.ctx?.scenario)?.board?.board
            ?? throw new InvalidDataException("The game has no map rectangle");
        CheckMapSize(bounds);
        Initialize(new GridPos(bounds.width, bounds.height), new GridPos(-bounds.left, -bounds.bottom));
    }

    /// <summary>An empty map of the given size whose cell (0, 0) sits at the given array coordinates.</summary>
    public void Initialize(GridPos mapsize, GridPos origin)
    {
        _mapsize = mapsize;
        _origin = origin;
        _cells = new GridCell[mapsize.x * mapsize.y];
        for (var i = 0; i < _cells.Length; i++)
            _cells[i] = new GridCell();
        ForEachGridPos(pos => FindGridCell(pos).Initialize(pos));
        onFloorChanged = new Listeners<GridCell>();
    }

    /// <summary>
    /// The rectangle comes from the game's configuration, which a save carries: a damaged one must not make the game
    /// allocate without bound or index past its tables.
    /// </summary>
    private static void CheckMapSize(BoardBoundaries bounds)
    {
        var width = (long)bounds.right - bounds.left;
        var height = (long)bounds.top - bounds.bottom;
        if (width <= 0 || height <= 0 || width > MAX_MAP_SIDE || height > MAX_MAP_SIDE || width * height > MAX_MAP_CELLS)
        {
            throw new InvalidDataException("The map of this game cannot be laid out: columns " + bounds.left + " to "
                + bounds.right + ", floors " + bounds.bottom + " to " + bounds.top);
        }
    }

    /// <summary>The board destroys the map's entities before this.</summary>
    public void Release()
    {
        onFloorChanged?.Clear();
        onFloorChanged = null;
        foreach (var cell in _cells)
        {
            cell.ResetVariables();
            cell.Initialize(default);
        }
        _cells = [];
        _board = null;
    }

    public bool IsGridPosValid(GridPos pos) =>
        pos.x + _origin.x >= 0 && pos.x + _origin.x < _mapsize.x && IsFloorValid(pos.y);

    public bool IsFloorValid(int y) => y + _origin.y >= 0 && y + _origin.y < _mapsize.y;

    /// <summary>No bounds check.</summary>
    public int GridPosToGridIndex(int x, int y) => x + _origin.x + _mapsize.x * (y + _origin.y);

    public int GridPosToGridIndex(GridPos pos) => GridPosToGridIndex(pos.x, pos.y);

    /// <summary>No bounds check: the caller passes a position inside the map.</summary>
    public GridCell FindGridCell(GridPos pos) => _cells[GridPosToGridIndex(pos)];

    public GridCell FindGridCell(int index) => _cells[index];

    /// <summary>The cell containing the point; no bounds check.</summary>
    public GridCell FindGridCell(GridPosF pos) => FindGridCell((GridPos)pos);

    /// <summary>The cell of the entity's grid position; no bounds check.</summary>
    public GridCell FindGridCell(Entity entity) => FindGridCell(GridPositionOf(entity));

    public GridCell? FindGridCellOrNull(GridPos pos) => IsGridPosValid(pos) ? FindGridCell(pos) : null;

    public GridCell? FindGridCellOrNull(Entity entity) => FindGridCellOrNull(GridPositionOf(entity));

    /// <summary>The unit in the cell; null outside the map, for an empty cell or for an id that names nothing.</summary>
    public Entity? FindEntityOrNull(GridPos pos) =>
        FindGridCellOrNull(pos) is { hasUnit: true } cell ? Game.ctx?.entityman?.Find(cell.unitId) : null;

    private static GridPos GridPositionOf(Entity entity) =>
        entity.components?.placement?.GetGridPosition() ?? PlacementData.INVALID_GRID_POS;

    public static GridPos WorldPosToGridPos(WorldPos w) =>
        new((int)MathF.Floor(w.x / CELLSIZE.X), (int)MathF.Floor(w.y / CELLSIZE.Y));

    public static GridPosF WorldPosToGridPosFSnapping(WorldPos w) =>
        new(MathF.Floor(w.x / CELLSIZE.X), MathF.Floor(w.y / CELLSIZE.Y));

    public static GridPosF WorldPosToGridPosFNotSnapping(WorldPos w) => new(w.x / CELLSIZE.X, w.y / CELLSIZE.Y);

    /// <summary>The cell's bottom-left corner.</summary>
    public static WorldPos GridPosToWorldPos(GridPos p) => new(CELLSIZE.X * p.x, CELLSIZE.Y * p.y);

    public static WorldPos GridPosFToWorldPos(GridPosF p) => new(CELLSIZE.X * p.x, CELLSIZE.Y * p.y);
}
