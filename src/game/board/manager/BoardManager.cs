namespace Game.Session.Board;

/// <summary>
/// The session's board: the grid and the parts that follow it, the entities put on it and taken off it, the
/// selection, the world rectangles of the camera and the backdrop, and the board's part of a save.
/// </summary>
/// <remarks>The parts are created, saved and told of saves and loads in member order, and released the other way.</remarks>
public sealed partial class BoardManager : BaseManager, ISaveLoadProvider, ISaveLoadObserver
{
    /// <summary>Cells added on every side of the map for the backdrop.</summary>
    public static readonly GridPos BACKDROP_MARGIN = new(20, 7);

    /// <summary>Cells added on every side of the map for the camera.</summary>
    public static readonly GridPos VIEWPORT_MARGIN = new(10, 5);

    /// <summary>Path searches run in one frame at the most.</summary>
    public const int MAX_SEARCHES_PER_FRAME = 10;

    private static readonly List<Type> Dependencies = [typeof(GameClock)];

    public Grid grid = new();
    public SpaceTracker space = new();
    public RangeTracker ranges = new();
    public Heatmaps heatmaps = new();
    public GridDebugger debug = new();
    public NavManager nav = new();
    public PeepTracker peeppos = new();

    /// <summary>The selected entity, or null.</summary>
    public Entity? selected;

    public override List<Type> GetManagerDependencies() => Dependencies;

    /// <summary>Each part finds the ones before it running: the grid first, since all others follow it.</summary>
    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        EnsureLot(ctx.scenario);
        grid = SubInit(this, new Grid());
        space = SubInit(this, new SpaceTracker());
        ranges = SubInit(this, new RangeTracker());
        heatmaps = SubInit(this, new Heatmaps());
        debug = SubInit(this, new GridDebugger());
        nav = SubInit(this, new NavManager());
        peeppos = SubInit(this, new PeepTracker());
    }

    /// <summary>
    /// A game whose configuration names no lot is played on the lot a new game offers first, which it then keeps as
    /// its own and saves.
    /// </summary>
    private static void EnsureLot(ScenarioConfig? scenario)
    {
        if (scenario == null || scenario.board != null)
            return;
        var boards = Game.serv?.globals?.settings?.newgame.boards;
        var offered = boards?.Find(board => board.defaultChoice) ?? boards?.FirstOrDefault();
        if (offered == null)
            return;
        scenario.board = Game.serv!.serializer.Clone(offered.def);
        Logger.Log("The game names no lot, so it is played on " + offered.locname);
    }

    /// <summary>The members keep pointing at the released parts.</summary>
    public override void Release()
    {
        SubRelease(this, peeppos);
        SubRelease(this, nav);
        SubRelease(this, debug);
        SubRelease(this, heatmaps);
        SubRelease(this, ranges);
        SubRelease(this, space);
        SubRelease(this, grid);
        selected = null;
        base.Release();
    }

    public override void Update()
    {
        using (FrameProfiler.Time("board", "space"))
            space.Update();
        using (FrameProfiler.Time("board", "path searches"))
            nav.RunNextPendingJobs(MAX_SEARCHES_PER_FRAME);
        using (FrameProfiler.Time("board", "heatmaps"))
            debug.heatmaps?.Update();
    }

    /// <summary>Called after the scene has been drawn.</summary>
    public void DrawDebug() => debug.OnPostRender();

    /// <summary>
    /// Selecting the selected entity again leaves nothing selected; selecting another first deselects the current one.
    /// </summary>
    public void DoSelect(Entity? e)
    {
        var previous = selected;
        if (previous != null)
            DoDeselect(previous);
        if (e == previous)
            return;
        selected = e;
        e?.components?.selection?.OnSelected(this);
    }

    /// <summary>Only the current selection can be deselected.</summary>
    public void DoDeselect(Entity? e)
    {
        if (e == null || e != selected)
            return;
        e.components?.selection?.OnDeselected(this);
        selected = null;
    }

    public void DoDeselectAll() => DoDeselect(selected);

    /// <summary>The world rectangle the camera's view stays inside.</summary>
    public Rect GenerateViewportBounds() => BoundsWithMargin(VIEWPORT_MARGIN);

    /// <summary>The world rectangle the backdrop covers.</summary>
    public Rect GenerateBackdropBounds() => BoundsWithMargin(BACKDROP_MARGIN);

    private Rect BoundsWithMargin(GridPos margin) => new(
        (grid.mapleft - margin.x) * Grid.CELLSIZE.X,
        (grid.mapbottom - margin.y) * Grid.CELLSIZE.Y,
        (grid.mapwidth + 2 * margin.x) * Grid.CELLSIZE.X,
        (grid.mapheight + 2 * margin.y) * Grid.CELLSIZE.Y);

    /// <summary>The saving parts, each under its member name.</summary>
    public DataTable Save() => SaveLoadUtils.SaveMembersByName(this);

    /// <summary>A part whose key is missing keeps its state as initialized.</summary>
    public void Load(DataTable data) => SaveLoadUtils.LoadMembersByName(this, data);

    public void OnBeforeSave() => SaveLoadUtils.ForEachOfType<ISaveLoadObserver>(this, (_, part) => part.OnBeforeSave());

    /// <summary>Through the grid, this drops what names entities that did not come back.</summary>
    public void OnAfterLoad() => SaveLoadUtils.ForEachOfType<ISaveLoadObserver>(this, (_, part) => part.OnAfterLoad());
}
