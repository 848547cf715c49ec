namespace Game.Session.Board;

/// <summary>
/// The fifteen overlay maps of the board. One map is recomputed per clock tick from a queue that is refilled with all
/// of them every ten game minutes; a floor mask keeps most maps to the building; placing a unit adds what it
/// produces at once.
/// </summary>
public partial class Heatmaps : SubManager<BoardManager>, ISaveLoadProvider
{
    /// <summary>Ten game minutes.</summary>
    public static readonly float updatePeriodGameSeconds = GameClock.SIM_SECONDS_PER_CALENDAR_HOUR / 6;

    public static readonly int countHeatmaps = (int)HeatmapType.DISABLED;

    public BoardManager? board;

    private readonly List<Heatmap> _heatmaps = [];
    private readonly List<HeatmapType> _heatmapsToUpdate = [];

    // The spreading's work buffer; its outermost ring of cells is never written and stays 0.
    private float[] _temp = [];

    // 1 where the cell has a floor, 0 elsewhere.
    private float[] _mask = [];

    private EventBus? _events;
    private GameClock? _clock;

    /// <summary>The grid the maps are laid over.</summary>
    public Grid? grid { get; private set; }

    /// <summary>The maps waiting for their update, first in first out.</summary>
    public IReadOnlyList<HeatmapType> pending => _heatmapsToUpdate;

    public void Initialize(BoardManager board)
    {
        this.board = board;
        Initialize(board.grid, board.grid.mapcellcount);
        var ctx = board.ctx ?? Game.ctx;
        _events = ctx?.events;
        _clock = ctx?.clock;
        _events?.AddListener(GameEventType.EntityAfterCreatedByPlayer, OnCreateDestroy);
        _events?.AddListener(GameEventType.EntityAfterDestroyedByPlayer, OnCreateDestroy);
        _events?.AddListener(GameEventType.GameStartedFinishedLoading, InitializeMask);
        _events?.AddListener(GameEventType.GameStartedWithoutLoading, InitializeMask);
        grid?.onFloorChanged?.Add(OnFloorChange);
        _clock?.onClockTick?.Add(OnClockTick);
    }

    /// <summary>The maps laid over a grid, all values 0, heard by nothing: for a board without a running game.</summary>
    public void Initialize(Grid grid, int cellCount)
    {
        this.grid = grid;
        _heatmaps.Clear();
        for (var i = 0; i < countHeatmaps; i++)
        {
            var map = new Heatmap();
            map.Initialize(this, (HeatmapType)i, cellCount, 0);
            _heatmaps.Add(map);
        }
        _temp = new float[cellCount];
        _mask = new float[cellCount];
        _heatmapsToUpdate.Clear();
    }

    public void Release()
    {
        _events?.RemoveListener(GameEventType.EntityAfterCreatedByPlayer, OnCreateDestroy);
        _events?.RemoveListener(GameEventType.EntityAfterDestroyedByPlayer, OnCreateDestroy);
        _events?.RemoveListener(GameEventType.GameStartedFinishedLoading, InitializeMask);
        _events?.RemoveListener(GameEventType.GameStartedWithoutLoading, InitializeMask);
        grid?.onFloorChanged?.Remove(OnFloorChange);
        _clock?.onClockTick?.Remove(OnClockTick);
        _events = null;
        _clock = null;
        _heatmapsToUpdate.Clear();
        _mask = [];
        _temp = [];
        foreach (var map in _heatmaps)
            map.Release();
        _heatmaps.Clear();
        grid = null;
        board = null;
    }

    /// <summary>No check: the type is one of the fifteen maps.</summary>
    public Heatmap GetHeatmap(HeatmapType type) => _heatmaps[(int)type];

    /// <summary>Queues the map unless it is already waiting.</summary>
    public void UpdateHeatmap(HeatmapType type)
    {
        if (!_heatmapsToUpdate.Contains(type))
            _heatmapsToUpdate.Add(type);
    }

    /// <summary>Maps still waiting are dropped and come again in type order.</summary>
    public void UpdateAllHeatmaps()
    {
        _heatmapsToUpdate.Clear();
        for (var i = 0; i < countHeatmaps; i++)
            _heatmapsToUpdate.Add((HeatmapType)i);
    }

    /// <summary>One map per tick; the queue refills at every ten-minute boundary; the daily copies at midnight.</summary>
    public void OnClockTick(double previous, double current)
    {
        if (_heatmapsToUpdate.Count > 0)
        {
            var type = _heatmapsToUpdate[0];
            _heatmapsToUpdate.RemoveAt(0);
            ActuallyUpdateHeatmap(type);
        }
        for (var n = MathUtil.CountIntervals(previous, current, updatePeriodGameSeconds); n > 0; n--)
            UpdateAllHeatmaps();
        if (_clock?.DidDayChangeOnLastFrame() == true)
            DoDailyCopies();
    }

    public void ActuallyUpdateHeatmap(HeatmapType type)
    {
        var map = GetHeatmap(type);
        if (map.FindSettings() is not { } settings)
        {
            Logger.Error("Missing heatmap definition for " + type);
            return;
        }
        switch (settings.update)
        {
            case HeatmapSettingsUpdateType.Default:
                SpreadActivation(map.values, settings);
                AddAllEntityContributions(map);
                break;
            case HeatmapSettingsUpdateType.Special:
                DoSpecialHeatmapUpdate(map);
                break;
            case HeatmapSettingsUpdateType.None:
                break;
            default:
                Logger.Warning("Unknown update type: " + settings.update);
                break;
        }
        if (!settings.spreads)
            MultiplyByMask(map.values);
    }

    /// <summary>Each map with a daily target hands it its values and starts the new day at its default.</summary>
    public void DoDailyCopies()
    {
        foreach (var map in _heatmaps)
        {
            if (map.FindSettings() is not { dailycopyto: var target } || target == HeatmapType.DISABLED
                || !IsMap(target))
                continue;
            GetHeatmap(target).SetFrom(map);
            map.SetToDefault();
        }
    }

    private static bool IsMap(HeatmapType type) => type >= 0 && (int)type < countHeatmaps;

    /// <summary>
    /// A unit placed adds what it produces at once; a removed one has left its cells, so its values fade through
    /// the later updates.
    /// </summary>
    public void OnCreateDestroy(GameEvent e)
    {
        // People come and go by these events too, and one who leaves while away from the tower has no cell: only
        // what could feed the maps needs one.
        if (e.context != null && (board?.ctx ?? Game.ctx)?.entityman?.FindTemplate(e.context) is { heatmap: null })
            return;
        if (e.pos is not { } pos)
        {
            Logger.Error("Invalid heatmap game event: " + e);
            return;
        }
        if (grid?.FindGridCellOrNull(pos) is not { } cell)
        {
            Logger.Error("Invalid position for create/destroy event: " + pos);
            return;
        }
        if (!cell.hasUnit || grid.FindEntityOrNull(pos) is not { components.heatmap: not null } unit)
            return;
        foreach (var map in _heatmaps)
        {
            AddEntityContributionToHeatmap(unit, map);
            if (map.FindSettings() is { placementrefresh: >= 1 })
                UpdateHeatmap(map.type);
        }
    }

    public void InitializeMask(GameEvent e) => InitializeMask();

    public void InitializeMask() => grid?.ForEachGridCell(OnFloorChange);

    public void OnFloorChange(GridCell cell)
    {
        if (grid != null)
            _mask[grid.GridPosToGridIndex(cell.pos)] = cell.hasFloor ? 1 : 0;
    }

    private void MultiplyByMask(float[] values)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] *= _mask[i];
    }
}
