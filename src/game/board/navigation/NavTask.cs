namespace Game.Session.Board;

/// <summary>
/// One path search: best first over the nodes of the walkways, where walking inside a range to any of its nodes is
/// one step and riding a connector to its far node another.
/// </summary>
/// <remarks>
/// The heuristic is twice the straight distance, so the search heads for the target quickly and does not always
/// find the cheapest route. Ties go to the step offered last, and nodes and connectors are offered in their lists'
/// order, so one board always gives one path.
/// </remarks>
public partial class NavTask : IObjectPoolElement
{
    public const float DEFAULT_SPEED = 1;
    public const float DEFAULT_COST_MULTI = 1;

    /// <summary>A step whose cost so far reaches this is not taken.</summary>
    public const float MAXPATHCOST = 4000;

    /// <summary>
    /// The open set's first size. It grows when a search needs more: a node waits in it at most once, so it never
    /// holds more than the walkways have nodes, and a tall tower with many shafts offers several hundred at once.
    /// </summary>
    public const int OPENSET_START_SIZE = 512;

    /// <summary>Stands for no cell in reset tasks and steps.</summary>
    public static readonly GridPos INVALID_POS = new(-1000, -1000);

    /// <summary>Every step costs this much per floor between its start and the ground, above or below.</summary>
    private const float FLOOR_COST = 0.1f;

    private const float HEURISTIC_WEIGHT = 2;
    private const float EUCLIDEAN = 2;

    public NavManager? manager;
    public GridPos source = INVALID_POS;
    public GridPos target = INVALID_POS;

    /// <summary>The walkway that holds the target, found when the search starts.</summary>
    public Range? targetrange;

    /// <summary>The person searching, for links that filter who may pass; 0 for none.</summary>
    public int agentid;

    public Action<NavResult>? callback;

    /// <summary>Kept with the lowest estimate on top, at openset[opensetidx].</summary>
    public SearchLink?[] openset = new SearchLink?[OPENSET_START_SIZE];

    /// <summary>The top entry; -1 when the open set is empty.</summary>
    public int opensetidx = -1;

    public readonly NavResult result = new(OPENSET_START_SIZE);

    // Node state left by other searches counts as reset; this is how a search avoids resetting every node first.
    private int _search;

    // Whether this search left out a step for the cost cap.
    private bool _costCapped;

    // The most steps this search held in its open set at once.
    private int _mostOpen;

    public void Set(NavManager manager, GridPos source, GridPos target, int agentid, Action<NavResult>? callback)
    {
        this.manager = manager;
        this.source = source;
        this.target = target;
        this.agentid = agentid;
        this.callback = callback;
    }

    /// <summary>Searches, then hands the result to the callback; a search that throws is logged and fails.</summary>
    public void Run()
    {
        try
        {
            InitializeSearch();
            RunSearch();
        }
        catch (Exception e)
        {
            Logger.Error("NavTask error: " + e);
            result.path.Clear();
            result.GeneratePath(null);
        }
        var found = result.status == NavResult.Status.SUCCESS;
        var cost = found && result.path.Count > 0 ? result.path[^1].targetnode?.nav.g ?? 0 : 0;
        manager?.CountSearch(found, _costCapped, _mostOpen, cost);
        callback?.Invoke(result);
    }

    /// <summary>Gives the steps back to the pool and forgets the request.</summary>
    public void Reset()
    {
        if (manager?.linkpool is { } pool)
        {
            result.Reset(pool);
            for (; opensetidx >= 0; opensetidx--)
            {
                if (openset[opensetidx] is { } link && !link.IsReset)
                    pool.Free(link);
                openset[opensetidx] = null;
            }
        }
        opensetidx = -1;
        targetrange = null;
        manager = null;
        callback = null;
        source = INVALID_POS;
        target = INVALID_POS;
        agentid = 0;
    }

    public override string ToString() => "[NavTask " + source + " => " + target + "]";
}
