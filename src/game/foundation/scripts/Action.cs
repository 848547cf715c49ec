namespace Quarnel.AI;

/// <summary>One step of a script: started once when it first runs as the head, then updated every frame until it stops.</summary>
public abstract class Action : AbstractSmartQueueElement
{
    private bool _updatedOnce;

    public bool IsStarted => IsEnqueued && IsActive && _updatedOnce;

    public Script? Script => Queue as Script;

    public virtual void OnStarted()
    {
    }

    public virtual void OnUpdate()
    {
    }

    /// <summary>Ends this step; a failure ends its whole script.</summary>
    public virtual void Stop(bool success)
    {
        if (IsActive && Queue is Script script)
            script.StopCurrentAction(success, this);
        else if (ScriptQueue.DEBUG)
            throw new Exception("Can't stop action that isn't running: " + this);
    }

    public override string ToString() => GetType().FullName ?? GetType().Name;

    /// <summary>Marks the first run of an active step; an action is started at most once in its life.</summary>
    internal bool TryBeginStart()
    {
        if (_updatedOnce || !IsActive)
            return false;
        _updatedOnce = true;
        return true;
    }
}
