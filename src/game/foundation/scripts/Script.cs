namespace Quarnel.AI;

/// <summary>A named queue of actions run one after another; a failed or raising action ends the whole script.</summary>
public class Script : SmartQueue<Action>, ISmartQueueElement
{
    public string Name;
    public ScriptQueue? Queue;
    public bool IsActive;

    public Script(string name, List<Action>? actions) : base(actions?.Count ?? 0)
    {
        Name = name;
        if (actions != null)
            Add(actions);
    }

    public bool IsEnqueued => Queue != null;

    public virtual void OnEnqueued(object queue) => Queue = queue as ScriptQueue;

    // A script with nothing to do ends as soon as it is its queue's turn.
    public virtual void OnActivated()
    {
        IsActive = true;
        if (IsEmpty)
            StopScript(true, null);
    }

    public virtual void OnDeactivated(bool pushedback) => IsActive = false;

    // The actions are not told to stop; their leave hooks are where they clean up.
    public virtual void OnDequeued(bool poppedtail)
    {
        Clear();
        Queue = null;
    }

    public override void Add(Action action) => EnqueueElement(action);

    public void Add(List<Action> actions)
    {
        var count = actions.Count;
        for (var i = 0; i < count; i++)
            Add(actions[i]);
    }

    public override void Enqueue(Action element) =>
        throw new InvalidOperationException("Enqueue not available, use Add instead");

    public override Action? Dequeue() =>
        throw new InvalidOperationException("Dequeue not available, use one of the Stop methods instead");

    /// <summary>Ends the head action: a success moves on to the next, a failure in a running script ends the script.</summary>
    public void StopCurrentAction(bool success, object? context)
    {
        if (!IsActive || success)
        {
            DequeueElement();
            if (!IsEmpty || !IsActive)
                return;
        }
        StopScript(success, context);
    }

    public void StopScript(bool success, object? context)
    {
        if (Queue != null && IsActive)
            Queue.StopCurrentScript(success, context);
        else if (ScriptQueue.DEBUG)
            throw new InvalidOperationException("Can't stop a script that isn't running: " + this);
    }

    /// <summary>Starts or updates the head action; at most one action runs per call.</summary>
    public void OnUpdate()
    {
        if (IsEmpty)
        {
            if (ScriptQueue.DEBUG)
                throw new InvalidOperationException("Can't update an empty script, it should have been dequened already");
            StopScript(true, null);
            return;
        }
        var action = Head!;
        try
        {
            using var _ = FrameProfiler.TimeDetail("action", action.GetType());
            if (action.TryBeginStart())
                action.OnStarted();
            if (action.IsActive)
                action.OnUpdate();
        }
        catch (Exception e)
        {
            // A broken step in the content must not stop the agent, but it must be seen.
            Logger.Error("Script " + Name + " ended because its action " + action + " raised " + e);
            StopScript(false, action);
            if (ScriptQueue.DEBUG)
                throw;
        }
    }

    public override string ToString()
    {
        var placement = Queue == null || Queue.IsEmpty ? "(not in queue)" : "";
        return "Script " + Name + ": " + placement + string.Join(", ", this);
    }
}
