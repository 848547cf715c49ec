namespace Game.Session;

/// <summary>
/// The session's channel for game-wide notices: a queued notice is delivered on the bus's next update, an immediate
/// one before the sender goes on. Listeners of one kind are called in the order they registered.
/// </summary>
public sealed class EventBus : BaseManager, ISaveLoadObserver
{
    // TODO(unbuilt): pooled notices and the report of a kind that does not exist.
    private static readonly Type[] Dependencies = [];

    private readonly Dictionary<GameEventType, Listeners<GameEvent>> _listeners = [];
    private readonly Queue<GameEvent> _queue = new();

    public override IReadOnlyList<Type> GetManagerDependencies() => Dependencies;

    /// <summary>Notices waiting for the next delivery.</summary>
    public int queuedCount => _queue.Count;

    public override void Release()
    {
        _listeners.Clear();
        _queue.Clear();
        base.Release();
    }

    /// <summary>False when the listener was already registered for the kind.</summary>
    public bool AddListener(GameEventType type, Action<GameEvent> listener)
    {
        if (!_listeners.TryGetValue(type, out var listeners))
            _listeners[type] = listeners = new Listeners<GameEvent>();
        if (listeners.Contains(listener))
            return false;
        listeners.Add(listener);
        return true;
    }

    public bool RemoveListener(GameEventType type, Action<GameEvent> listener) =>
        _listeners.TryGetValue(type, out var listeners) && listeners.Remove(listener);

    /// <summary>Queues the notice for the next delivery.</summary>
    public void Send(GameEventType type, int eid = 0, GridPos? pos = null, string? context = null) =>
        _queue.Enqueue(Make(type, eid, pos, context));

    /// <summary>Delivers the notice before returning.</summary>
    public void SendImmediate(GameEventType type, int eid = 0, GridPos? pos = null, string? context = null) =>
        Deliver(Make(type, eid, pos, context));

    public override void Update()
    {
        while (_queue.Count > 0)
            Deliver(_queue.Dequeue());
    }

    public void OnBeforeSave() => Update();

    public void OnAfterLoad() { }

    private static GameEvent Make(GameEventType type, int eid, GridPos? pos, string? context)
    {
        var e = new GameEvent();
        e.Set(type, eid, pos, context);
        return e;
    }

    private void Deliver(GameEvent e) => _listeners.GetValueOrDefault(e.type)?.Invoke(e);
}
