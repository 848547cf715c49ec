namespace Game.Session;

/// <summary>
/// The session's channel for game-wide notices. A queued notice is delivered at the start of the next frame (the bus
/// updates first of all managers); an immediate one before the sender goes on. Listeners of one kind are called in
/// the order they registered.
/// </summary>
public sealed class EventBus : BaseManager, ISaveLoadObserver
{
    private static readonly List<Type> Dependencies = [];
    private static readonly GameEventType[] AllTypes = Enum.GetValues<GameEventType>();

    private ObjectPool<GameEvent>? _pool;
    private Queue<GameEvent>? _queue;

    // Indexed by the kind's number; every kind has its list from initialization on.
    private Listeners<GameEvent>?[]? _listeners;

    /// <summary>A bus made outside a game already takes listeners and notices; initializing starts it afresh.</summary>
    public EventBus() => Start();

    public override List<Type> GetManagerDependencies() => Dependencies;

    /// <summary>Notices waiting for the next delivery.</summary>
    public int queuedCount => _queue?.Count ?? 0;

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        Start();
    }

    private void Start()
    {
        _pool = new ObjectPool<GameEvent>();
        _pool.Initialize();
        _queue = new Queue<GameEvent>();
        _listeners = new Listeners<GameEvent>?[(int)AllTypes.Max() + 1];
        foreach (var type in AllTypes)
            _listeners[(int)type] = new Listeners<GameEvent>();
    }

    public override void Release()
    {
        if (_listeners != null)
        {
            foreach (var listeners in _listeners)
                listeners?.Clear();
        }
        // What is still queued goes back to the pool unheard.
        DeliverQueue();
        _pool?.Release();
        _pool = null;
        _queue = null;
        _listeners = null;
        base.Release();
    }

    /// <summary>False when the listener was already registered for the kind, or the kind does not exist.</summary>
    public bool AddListener(GameEventType type, Action<GameEvent> listener)
    {
        if (ListenersOf(type) is not { } listeners || listeners.Contains(listener))
            return false;
        listeners.Add(listener);
        return true;
    }

    public bool RemoveListener(GameEventType type, Action<GameEvent> listener) =>
        ListenersOf(type)?.Remove(listener) ?? false;

    public void RemoveAllListeners(GameEventType type) => ListenersOf(type)?.Clear();

    /// <summary>Queues the notice for the next delivery.</summary>
    public void Send(GameEventType type, int eid = 0, GridPos? pos = null, string? context = null) =>
        RequireQueue().Enqueue(Make(type, eid, pos, context));

    /// <summary>Delivers the notice before returning; also from inside another delivery.</summary>
    public void SendImmediate(GameEventType type, int eid = 0, GridPos? pos = null, string? context = null) =>
        Deliver(Make(type, eid, pos, context));

    public override void Update() => DeliverQueue();

    /// <summary>Everything still queued is heard before any part of the game writes its save.</summary>
    public void OnBeforeSave() => DeliverQueue();

    public void OnAfterLoad() { }

    private GameEvent Make(GameEventType type, int eid, GridPos? pos, string? context)
    {
        var pool = _pool ?? throw new InvalidOperationException("The event bus is not running");
        var e = pool.Allocate();
        e.Set(type, eid, pos, context);
        return e;
    }

    private Queue<GameEvent> RequireQueue() =>
        _queue ?? throw new InvalidOperationException("The event bus is not running");

    private Listeners<GameEvent>? ListenersOf(GameEventType type) =>
        _listeners is { } all && (uint)type < (uint)all.Length ? all[(int)type] : null;

    // Notices sent while the queue drains join its end and are delivered in the same drain.
    private void DeliverQueue()
    {
        while (_queue is { Count: > 0 } queue)
            Deliver(queue.Dequeue());
    }

    private void Deliver(GameEvent e)
    {
        try
        {
            if (ListenersOf(e.type) is { } listeners)
            {
                using (FrameProfiler.Time("event", FrameProfiler.Enabled ? e.type.ToString() : ""))
                    listeners.Invoke(e);
            }
            else
                Logger.Error("Invalid game event type: " + (int)e.type);
        }
        finally
        {
            _pool?.Free(e);
        }
    }
}
