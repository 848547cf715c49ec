namespace Game.Session.Sim;

/// <summary>
/// The utility overlay: a background over the whole map and, per utility, one flat quad for each pipe run and each
/// connector, coloured by whether it is connected and supplied. Anything can ask to see the overlay and the pipe
/// types it wants, as a shower; build tools push overrides that alone decide which types show while they run.
/// </summary>
public partial class InfraDisplay
{
    /// <summary>One tool's say over which types show.</summary>
    public class PipeOverride
    {
        public object? _overrider;
        public RangeType[] _pipeoverrides = [];
    }

    /// <summary>Pipe width in world units.</summary>
    public const float PENSIZE = 5.0f;

    public const string PIPE_LAYER_NAME = "Pipe Layer";

    /// <summary>The order the types are kept, shown and hidden in.</summary>
    private static readonly RangeType[] KeyOrder =
    [
        RangeType.UtilCable, RangeType.UtilGas, RangeType.UtilPhone, RangeType.UtilPower, RangeType.UtilWater,
        RangeType.UtilHVAC,
    ];

    private OrderedDictionary<string, ObjectPoolResettable<SceneObject>>? _pipepools;
    private OrderedDictionary<RangeType, List<SceneObject>>? _pipetypes;
    private OrderedDictionary<RangeType, List<object>>? _pipeshowers;
    private Action? _setoverridecallback;
    private Action? _clearoverridecallback;
    private SceneObject? _pipelayer;
    private SceneObject? _bg;
    private RangeTracker? _ranges;
    private Grid? _grid;
    private List<PipeOverride>? _overrides;
    private List<object>? _showers;

    /// <summary>Set by release; late callbacks check it and do nothing.</summary>
    public bool released { get; private set; }

    public bool hasoverride => _overrides is { Count: > 0 };

    public bool showing => _showers is { Count: > 0 } || hasoverride;

    public SceneObject? pipelayer => _pipelayer;

    public SceneObject? background => _bg;

    private static InfraSettings? Settings => Game.serv?.globals?.settings?.infra;

    public void Initialize()
    {
        _pipepools = [];
        foreach (var def in Settings?.pipes ?? [])
        {
            if (def.assetname is { } name)
                _pipepools[name] = MakePool(name);
        }
        _ranges = Game.ctx?.board?.ranges;
        _grid = Game.ctx?.board?.grid;
        _showers = [];
        _pipetypes = [];
        _pipeshowers = [];
        foreach (var type in KeyOrder)
        {
            _pipetypes[type] = [];
            _pipeshowers[type] = [];
        }
        _overrides = [];
        _pipelayer = new SceneObject(PIPE_LAYER_NAME);
        released = false;
        GenerateAllPipes();
        SetOverlayDisplay(false);
    }

    public void Release()
    {
        DropPendingRedraws();
        RemoveAllPipes();
        if (_pipelayer != null)
            SceneObject.Destroy(_pipelayer);
        _pipelayer = null;
        foreach (var pool in _pipepools?.Values ?? Enumerable.Empty<ObjectPoolResettable<SceneObject>>())
            pool.Release();
        _pipepools = null;
        _pipetypes = null;
        _pipeshowers = null;
        _overrides = null;
        _showers = null;
        _ranges = null;
        _grid = null;
        _setoverridecallback = null;
        _clearoverridecallback = null;
        released = true;
    }

    private static ObjectPoolResettable<SceneObject> MakePool(string resource)
    {
        var pool = new ObjectPoolResettable<SceneObject>();
        pool.Initialize(() => InstantiatePipe(resource), go => go.SetActive(false));
        return pool;
    }

    private static SceneObject InstantiatePipe(string resource)
    {
        if (Game.serv?.resources.GetOrLoadGlobalResource<ScenePrefab>(resource) is { } prefab)
            return prefab.Instantiate();
        Logger.Warning("Missing pipe resource: " + resource);
        var go = new SceneObject(resource);
        go.AddComponent<PipeContext>();
        return go;
    }

    /// <summary>The pipe objects of the type, with any pending redraw run first.</summary>
    public IReadOnlyList<SceneObject> GetPipeObjects(RangeType type)
    {
        FlushPendingRedraws();
        return DrawnObjects(type);
    }

    /// <summary>The objects as drawn, without flushing; a pending redraw will replace them.</summary>
    private IReadOnlyList<SceneObject> DrawnObjects(RangeType type) =>
        _pipetypes?.GetValueOrDefault(type) ?? (IReadOnlyList<SceneObject>)[];
}
