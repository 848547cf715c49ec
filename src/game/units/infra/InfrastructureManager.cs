namespace Game.Session.Sim;

/// <summary>
/// Owns the utility side of the board's ranges: lays the mains of a new game, lets the player lay and remove pipes,
/// hooks closets into the network and decides which runs are active, that is reached from the mains through built
/// closets. It saves nothing: the board saves the ranges and connectors, and activity is worked out again on load.
/// </summary>
public partial class InfrastructureManager : SubManager<SimManager>
{
    /// <summary>The floor of the mains, the first basement.</summary>
    public const int PIPE_FLOOR = -1;

    public static readonly RangeType[] ALL_PIPE_TYPES =
    [
        RangeType.UtilWater, RangeType.UtilGas, RangeType.UtilPower, RangeType.UtilPhone, RangeType.UtilCable,
        RangeType.UtilHVAC,
    ];

    /// <summary>Air has no mains: a compressor or a pipe on the mains floor starts it.</summary>
    public static readonly RangeType[] NEW_GAME_PIPE_TYPES =
        [RangeType.UtilWater, RangeType.UtilGas, RangeType.UtilPower, RangeType.UtilPhone, RangeType.UtilCable];

    public static readonly Dictionary<RangeType, Color> UTIL_COLORS = new(RangeTypeComparer.Instance)
    {
        [RangeType.UtilCable] = Color.FromHex("#EA703BFF"),
        [RangeType.UtilGas] = Color.FromHex("#4CB9D3FF"),
        [RangeType.UtilPhone] = Color.FromHex("#F4A04DFF"),
        [RangeType.UtilPower] = Color.FromHex("#FFE566FF"),
        [RangeType.UtilWater] = Color.FromHex("#4A8DD8FF"),
        [RangeType.UtilHVAC] = Color.FromHex("#4A8DD8FF"),
    };

    public static readonly Dictionary<RangeType, string> UTIL_LOC_STRINGS_PIPES = new(RangeTypeComparer.Instance)
    {
        [RangeType.UtilCable] = "ui.utilcable.pipes",
        [RangeType.UtilGas] = "ui.utilgas.pipes",
        [RangeType.UtilPhone] = "ui.utilphone.pipes",
        [RangeType.UtilPower] = "ui.utilpower.pipes",
        [RangeType.UtilWater] = "ui.utilwater.pipes",
        [RangeType.UtilHVAC] = "ui.utilhvac.pipes",
    };

    /// <summary>What a unit shows when its claim of the utility falls short.</summary>
    public static readonly Dictionary<RangeType, NotifType> UTIL_MISSING_NOTIFS = new(RangeTypeComparer.Instance)
    {
        [RangeType.UtilCable] = NotifType.NotEnoughCable,
        [RangeType.UtilGas] = NotifType.NotEnoughGas,
        [RangeType.UtilPhone] = NotifType.NotEnoughPhone,
        [RangeType.UtilPower] = NotifType.NotEnoughPower,
        [RangeType.UtilWater] = NotifType.NotEnoughWater,
        [RangeType.UtilHVAC] = NotifType.NotEnoughHVAC,
    };

    /// <summary>What a unit shows when no active pipe of the utility reaches it.</summary>
    public static readonly Dictionary<RangeType, NotifType> CONN_MISSING_NOTIFS = new(RangeTypeComparer.Instance)
    {
        [RangeType.UtilCable] = NotifType.NeedConnCable,
        [RangeType.UtilGas] = NotifType.NeedConnGas,
        [RangeType.UtilPhone] = NotifType.NeedConnPhone,
        [RangeType.UtilPower] = NotifType.NeedConnPower,
        [RangeType.UtilWater] = NotifType.NeedConnWater,
        [RangeType.UtilHVAC] = NotifType.NeedConnHVAC,
    };

    private RangeTracker? _ranges;

    /// <summary>The pipe overlay.</summary>
    public InfraDisplay? display;

    /// <summary>Supply, need and claims per utility.</summary>
    public InfraStats stats = new();

    /// <summary>Set once the network is ready for the game, new or loaded; never cleared.</summary>
    public bool IsInfrastructureInitialized;

    /// <summary>Called once, when the network becomes ready.</summary>
    public Listeners? onInfrastructureInitialized;

    /// <summary>A pipe changed since the last claim pass.</summary>
    private bool _needToRecomputeUtilityClaims;

    private EventBus? _events;

    public RangeTracker? ranges => _ranges;

    public void Initialize(SimManager owner)
    {
        var ctx = owner.ctx ?? Game.ctx;
        _ranges = ctx?.board?.ranges;
        onInfrastructureInitialized = new Listeners();
        display = new InfraDisplay();
        display.Initialize();
        stats = new InfraStats();
        stats.Initialize();
        _events = ctx?.events;
        SubscribeToEvents();
    }

    public void Release()
    {
        UnsubscribeFromEvents();
        onInfrastructureInitialized?.Clear();
        onInfrastructureInitialized = null;
        stats.Release();
        display?.Release();
        display = null;
        _ranges = null;
    }

    /// <summary>Pipe edits reach the claims once a minute, however many cells were painted.</summary>
    public void DoMinuteUpdate()
    {
        if (!_needToRecomputeUtilityClaims)
            return;
        _needToRecomputeUtilityClaims = false;
        stats.RecomputeNeededAndClaimed();
    }

    public bool DoesHaveActivePipe(RangeType type, GridPos pos) => _ranges?.FindConnectedRangeThatContains(type, pos) != null;

    public bool DoesHavePipe(RangeType type, GridPos pos) => _ranges?.FindRangeThatContains(type, pos) != null;

    /// <summary>Activity of the type worked out again, and its pipes redrawn in the frame's update.</summary>
    public void UpdateActivation(RangeType type)
    {
        RecomputeActivation(type);
        display?.MarkPipesDirty(type);
    }

    /// <summary>
    /// Activity flows out from the mains floor one floor at a time, up and then down, through the connectors of
    /// closets that are built. A connector whose entity is gone still conducts.
    /// </summary>
    public void RecomputeActivation(RangeType type)
    {
        if (_ranges is not { } ranges || ranges.grid is not { } grid)
            return;
        if (ranges.GetFloor(PIPE_FLOOR) is { } mains)
        {
            foreach (var range in mains.GetRangesUnsafe(type))
                range.infraactive = true;
        }
        for (var y = PIPE_FLOOR + 1; y < grid.maptop; y++)
            RecomputeFloor(ranges, type, y, y - 1);
        for (var y = PIPE_FLOOR - 1; y >= grid.mapbottom; y--)
            RecomputeFloor(ranges, type, y, y + 1);
    }

    private static void RecomputeFloor(RangeTracker ranges, RangeType type, int y, int reference)
    {
        if (ranges.GetFloor(y) is not { } floor)
        {
            Logger.Error("Invalid floor: " + y);
            return;
        }
        foreach (var range in floor.GetRangesUnsafe(type))
            range.infraactive = IsFedFrom(range, reference);
    }

    private static bool IsFedFrom(Range range, int reference)
    {
        foreach (var node in range.nodes)
        {
            foreach (var connector in node.connectors)
            {
                if (connector.GetOtherEndpointOrNull(node) is not { range: { } other } end || end.pos.y != reference
                    || !other.infraactive)
                    continue;
                if (!IsUnbuiltCloset(connector.eid))
                    return true;
            }
        }
        return false;
    }

    private static bool IsUnbuiltCloset(int eid) =>
        Game.ctx?.entityman?.Find(eid)?.components?.placement?.NeedsToBeBuilt() == true;
}
