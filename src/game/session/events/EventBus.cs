namespace Game.Session;

/// <summary>The session's channel for game-wide notices, heard by listeners per kind.</summary>
public class EventBus
{
    // TODO(unbuilt): queued and immediate delivery, the event pool and the manager life cycle; until then listeners
    // are only kept and immediate sends reach them.
    private readonly Dictionary<GameEventType, List<Action<GameEvent>>> _listeners = [];

    public bool AddListener(GameEventType type, Action<GameEvent> listener)
    {
        if (!_listeners.TryGetValue(type, out var list))
            _listeners[type] = list = [];
        if (list.Contains(listener))
            return false;
        list.Add(listener);
        return true;
    }

    public bool RemoveListener(GameEventType type, Action<GameEvent> listener) =>
        _listeners.TryGetValue(type, out var list) && list.Remove(listener);

    public void SendImmediate(GameEventType type, int eid, GridPos? pos = null, string? context = null)
    {
        if (!_listeners.TryGetValue(type, out var list))
            return;
        var e = new GameEvent { type = type, eid = eid, pos = pos, context = context };
        foreach (var listener in list.ToArray())
            listener(e);
    }
}
