namespace Game.AI.Actions;

/// <summary>
/// A stretch of a walk on which the person is hidden, inside a lift car or a home's own stairs. Should the walk end
/// between the hiding and the showing (the lift is removed, the exit wait runs out, the scripts are aborted), the
/// person is shown again, so nobody stays invisible inside the tower.
/// </summary>
internal sealed class HiddenLeg
{
    private GameScriptQueue? _queue;
    private GameScript? _script;
    private Entity? _agent;

    /// <summary>The person was just hidden by the step, which runs in the walk's script.</summary>
    public void Open(GameAction hider)
    {
        if (hider.queue is not { } queue || hider.gamescript is not { } script)
            return;
        Close();
        _queue = queue;
        _script = script;
        _agent = hider.agent;
        queue.OnScriptStopped.Add(OnScriptStopped);
    }

    /// <summary>The leg ended as planned: the person is shown by its own step.</summary>
    public void Close()
    {
        _queue?.OnScriptStopped.Remove(OnScriptStopped);
        _queue = null;
        _script = null;
        _agent = null;
    }

    /// <summary>Any stop that leaves the walk's script out of its queue ends the walk early.</summary>
    private void OnScriptStopped(GameScript? stopped, bool success, object? context)
    {
        if (_script is { IsEnqueued: true })
            return;
        var agent = _agent;
        Close();
        if (agent is { destroyed: false })
            ActionChangeVisibility.Apply(agent, visible: true);
    }
}
