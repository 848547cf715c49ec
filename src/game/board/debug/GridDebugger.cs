namespace Game.Session.Board;

/// <summary>
/// A diagnostic view of the navigation data over the game: every cell tinted by what it holds, the walkable ranges
/// with their ends, the nodes with their connectors and the last path found over the cells its search looked at.
/// It also owns the heatmap overlay.
/// </summary>
public partial class GridDebugger : SubManager<BoardManager>
{
    /// <summary>The quad that the heatmap overlay is drawn on.</summary>
    public const string BACKGROUND_RESOURCE = "Grid Debugger Background";

    /// <summary>What the navigation view's lines and squares are drawn with.</summary>
    public const string LINE_MATERIAL_RESOURCE = "DebugLinesMaterial";

    /// <summary>The navigation view is drawn; off until a debug switch turns it on.</summary>
    public bool shownav;

    private BoardManager? _board;
    private List<GridPos> _lastpath = [];
    private List<GridPos> _lastvisited = [];
    private HeatmapsDisplay? _heatmaps;

    public HeatmapsDisplay? heatmaps => _heatmaps;

    public IReadOnlyList<GridPos> lastpath => _lastpath;

    public IReadOnlyList<GridPos> lastvisited => _lastvisited;

    public void Initialize(BoardManager board)
    {
        _board = board;
        _lastpath = [];
        _lastvisited = [];
        _heatmaps = new HeatmapsDisplay();
        _heatmaps.ShowHeatmap(HeatmapType.DISABLED);
        _heatmaps.Initialize(board);
    }

    public void Release()
    {
        _heatmaps?.Release();
        _heatmaps = null;
        shownav = false;
        _board = null;
        _lastpath = [];
        _lastvisited = [];
    }

    public void HideHeatmaps() => _heatmaps?.ShowHeatmap(HeatmapType.DISABLED);

    /// <summary>The board calls the overlay itself each frame; this is the same update.</summary>
    public void Update() => _heatmaps?.Update();

    /// <summary>
    /// Copies the cells of a successful search while the view is on: the result belongs to its search and is reused
    /// once the search's callback returns.
    /// </summary>
    public void ShowPath(NavResult result)
    {
        if (!shownav)
            return;
        CopyTargets(result.path, _lastpath);
        CopyTargets(result.visited, _lastvisited);
    }

    private static void CopyTargets(List<SearchLink> links, List<GridPos> cells)
    {
        cells.Clear();
        foreach (var link in links)
            cells.Add(link.target);
    }
}
