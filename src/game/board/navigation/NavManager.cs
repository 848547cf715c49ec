namespace Game.Session.Board;

/// <summary>
/// Finds paths through the walkways: searches are queued and run first come first served, a few each frame, and
/// each result goes to its asker's callback. The manager also keeps the walkways and their links in step with the
/// floors and the path entities.
/// </summary>
/// <remarks>
/// The search state lives in the nodes themselves, so searches never overlap: each runs to its end inside one call.
/// Queued searches are not saved; a loaded game starts with none.
/// </remarks>
public partial class NavManager : SubManager<BoardManager>, ISaveLoadObserver
{
    private BoardManager? _board;
    private RangeTracker? _ranges;
    private ObjectPool<NavTask>? _pool;
    private Queue<NavTask>? _pending;

    /// <summary>The steps of every search, reused.</summary>
    public ObjectPool<SearchLink>? linkpool;

    private int _search;

    public RangeTracker? ranges => _ranges;

    /// <summary>The searches run since the game started or loaded, how they ended and how near the caps they came.</summary>
    public NavCounts counts;

    /// <summary>Searches asked for and not yet run.</summary>
    public int pendingCount => _pending?.Count ?? 0;

    public void Initialize(BoardManager board)
    {
        _board = board;
        _ranges = board.ranges;
        linkpool = new ObjectPool<SearchLink>();
        linkpool.Initialize();
        _pool = new ObjectPool<NavTask>();
        _pool.Initialize();
        _pending = new Queue<NavTask>();
        _search = 0;
        StartFollowingTheBuilding(board);
    }

    /// <summary>Searches still queued are dropped without their callbacks.</summary>
    public void Release()
    {
        StopFollowingTheBuilding();
        if (_pending != null)
        {
            foreach (var task in _pending)
                task.Reset();
            _pending.Clear();
        }
        _pool?.Release();
        linkpool?.Release();
        _pool = null;
        linkpool = null;
        _pending = null;
        _board = null;
        _ranges = null;
    }

    /// <summary>
    /// Queues a search from source to target for the agent (0 for none). The callback is called once, from a later
    /// board update, never from here; the result it gets is emptied when it returns.
    /// </summary>
    public void AddSearch(GridPos source, GridPos target, int agentid, Action<NavResult> callback)
    {
        var pool = _pool ?? throw new InvalidOperationException("The path search is not running");
        var task = pool.Allocate();
        task.Set(this, source, target, agentid, callback);
        _pending!.Enqueue(task);
        counts.mostWaiting = Math.Max(counts.mostWaiting, _pending.Count);
    }

    /// <summary>Runs up to that many of the waiting searches, in the order they were asked for.</summary>
    public void RunNextPendingJobs(int max)
    {
        for (var ran = 0; ran < max && _pending is { Count: > 0 } pending; ran++)
        {
            var task = pending.Dequeue();
            try
            {
                task.Run();
            }
            finally
            {
                // A callback may have ended the session, and with it the pool.
                if (_pool is { } pool && task.manager == this)
                    pool.Free(task);
            }
        }
    }

    public void Update() => RunNextPendingJobs(BoardManager.MAX_SEARCHES_PER_FRAME);

    /// <summary>
    /// Counts a finished search. A failed search that left out a step for the cost cap may have failed for that alone:
    /// those are counted apart from the searches that found no way at all.
    /// </summary>
    internal void CountSearch(bool found, bool costCapped, int mostOpen, float cost)
    {
        counts.run++;
        counts.mostOpen = Math.Max(counts.mostOpen, mostOpen);
        counts.costliest = Math.Max(counts.costliest, cost);
        if (found)
            return;
        counts.failed++;
        if (costCapped)
            counts.failedOnCostCap++;
    }

    /// <summary>A new number for each search, telling its node state from that of earlier searches.</summary>
    internal int NextSearch()
    {
        if (_search == int.MaxValue)
        {
            ResetEveryNavNode();
            _search = 0;
        }
        return ++_search;
    }

    private void ResetEveryNavNode()
    {
        if (_ranges == null)
            return;
        foreach (var floor in _ranges.GetAllFloorsUnsafe())
        {
            foreach (var range in floor.GetRanges(RangeType.Nav))
            {
                foreach (var node in range.nodes)
                    node.ResetNav();
            }
        }
    }

    public void OnBeforeSave() { }

    /// <summary>
    /// The cuts of standing blockers are not saved with the walkways, so they are taken again from the entities; the
    /// floors the walkways follow are those of the loaded grid.
    /// </summary>
    public void OnAfterLoad()
    {
        _ranges?.RememberFloors();
        CutForStandingBlockers();
    }
}
