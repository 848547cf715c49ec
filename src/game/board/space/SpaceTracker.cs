namespace Game.Session.Board;

/// <summary>Keeps the building statistics and the lot's caps.</summary>
/// <remarks>
/// Anything that changes a floor or the lot only marks the statistics stale; the board's next frame counts them
/// again from the grid, once, however many changes came before. The lot itself lives in the game's configuration,
/// so its upgrades are saved with it.
/// </remarks>
public class SpaceTracker : SubManager<BoardManager>, ISaveLoadObserver
{
    public static readonly TagList PLAZA_TAGS = new(["plaza"]);

    private const int GROUND_FLOOR = 0;

    private BoardManager? _board;
    private bool _dirty;
    private readonly Action<GridCell> _onFloorChanged;
    private readonly Action<GameEvent> _onNewGame;
    private readonly Action<GridCell> _addCell;

    /// <summary>The last complete figures; a new object at every recomputation.</summary>
    public BuildingStats stats = new();

    /// <summary>Called after each recomputation.</summary>
    public Listeners onBuildingStatsChanged = new();

    /// <summary>Called after the lot's height cap changed.</summary>
    public Listeners onLotBoundsChanged = new();

    public SpaceTracker()
    {
        _onFloorChanged = _ => MarkDirty();
        _onNewGame = _ => MarkDirty();
        _addCell = UpdateFloorCallback;
    }

    /// <summary>The statistics wait for the next frame's recomputation.</summary>
    public bool dirty => _dirty;

    public void Initialize(BoardManager board)
    {
        _board = board;
        board.grid.onFloorChanged?.Add(_onFloorChanged);
        stats = new BuildingStats();
        onBuildingStatsChanged = new Listeners();
        onLotBoundsChanged = new Listeners();
        board.ctx?.events?.AddListener(GameEventType.GameStartedWithoutLoading, _onNewGame);
    }

    public void Release()
    {
        _board?.ctx?.events?.RemoveListener(GameEventType.GameStartedWithoutLoading, _onNewGame);
        onBuildingStatsChanged.Clear();
        onLotBoundsChanged.Clear();
        _board?.grid.onFloorChanged?.Remove(_onFloorChanged);
        _board = null;
    }

    /// <summary>Asks for the statistics to be counted again at the next frame.</summary>
    public void UpdateBuildingStats() => MarkDirty();

    private void MarkDirty() => _dirty = true;

    /// <summary>Recomputes the statistics when something made them stale.</summary>
    public void Update()
    {
        if (!_dirty)
            return;
        _dirty = false;
        RecalculateBuildingStats();
    }

    /// <summary>Counts every cell of the grid afresh, then tells the listeners and the achievements.</summary>
    public void RecalculateBuildingStats()
    {
        stats = new BuildingStats();
        Grid?.ForEachGridCell(_addCell);
        onBuildingStatsChanged.Invoke();
        Game.serv?.achievements?.OnAfterFloorStatsChange();
    }

    /// <summary>
    /// Adds one cell to the current figures. The extremes start at 0, so the ground floor and column 0 always lie
    /// inside them.
    /// </summary>
    public void UpdateFloorCallback(GridCell cell)
    {
        var (x, y) = (cell.pos.x, cell.pos.y);
        if (cell.hasFloor)
        {
            stats.floorTiles++;
            stats.minFloor = Math.Min(stats.minFloor, y);
            stats.maxFloor = Math.Max(stats.maxFloor, y);
            stats.leftCap = Math.Min(stats.leftCap, x);
            stats.rightCap = Math.Max(stats.rightCap, x);
            if (y == GROUND_FLOOR)
                stats.floorTilesGround++;
            if (cell.floorType == FloorType.Skybridge)
                stats.skybridgeTiles++;
        }
        if (y == GROUND_FLOOR && cell.hasUnit && IsPlaza(cell.unitId))
            stats.plazaTiles++;
    }

    private static bool IsPlaza(int unitId) =>
        Game.ctx?.entityman?.Find(unitId)?.config?.unit?.tags is { } tags && tags.ContainsAtLeastOneOf(PLAZA_TAGS);

    private Grid? Grid => _board?.grid ?? Game.ctx?.board?.grid;

    private static BoardSettings? Lot => Game.ctx?.scenario?.board;

    /// <summary>The floor one past the lot's highest.</summary>
    public int lotHeightCapCurrent => Lot?.lot.top ?? 0;

    /// <summary>The floor one past the map's highest, which the height upgrade raises the lot to.</summary>
    public int lotHeightCapUpgraded => Grid?.maptop ?? 0;

    /// <summary>Raises the lot to the top of the map. Tools and layer overlays close first, since they show the old lot.</summary>
    public bool UpgradeHeightCap()
    {
        DefaultInputMode.Start(force: false);
        Game.ctx?.hud?.layers?.ForceCloseAll();
        if (Lot is { } lot)
            lot.lot.top = lotHeightCapUpgraded;
        onLotBoundsChanged.Invoke();
        MarkDirty();
        return true;
    }

    public int lotFloorSpaceCapCurrent => Lot?.lot.floorspacecap ?? 0;

    public int lotFloorSpaceCapUpgraded => Lot?.caps.floorspacemax ?? 0;

    public bool IsFloorSpaceUnderCap() => stats.floorTiles < lotFloorSpaceCapCurrent;

    /// <summary>Raises the lot's floor-space cap to its maximum; the lot's bounds stay as they are.</summary>
    public bool UpgradeFloorSpaceCap()
    {
        if (Lot is { } lot)
            lot.lot.floorspacecap = lot.caps.floorspacemax;
        MarkDirty();
        return true;
    }

    public int plazaCurrentTiles => stats.plazaTiles;

    public int plazaUpgradeTiles => Lot?.caps.plazaupgradetiles ?? 0;

    public void OnBeforeSave() { }

    public void OnAfterLoad() => MarkDirty();
}
