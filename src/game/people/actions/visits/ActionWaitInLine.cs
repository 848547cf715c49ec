namespace Game.AI.Actions;

/// <summary>Queues in the line of the unit in the context until a seat frees up or the wait runs out.</summary>
public class ActionWaitInLine : GameAction
{
    /// <summary>How long a person stands in line before giving up.</summary>
    public static float timeoutSimSeconds = 10;

    /// <summary>One is played while waiting; the list must not be empty.</summary>
    public List<PeepAnim>? animations;

    private float _startTime;
    private float _endTime;

    public override void OnStarted()
    {
        var peep = agent!;
        peep.components?.peep?.PlayAnimation(EntityRng.Of(peep).PickElement(animations), forcerestart: true,
            randomizeFrameOnRestart: false);
        var unit = Game.ctx?.entityman?.Find(context?.targetid ?? 0);
        if (unit?.components?.service is not { } service
            || !service.AddToWaiting(peep, timeoutSimSeconds, WaitFinishedCallback))
        {
            Stop(false);
            return;
        }
        _startTime = SimTime.Now;
        _endTime = _startTime + timeoutSimSeconds;
    }

    /// <summary>The line let the person go: to a seat, or because the unit went; or its wait ran out.</summary>
    public void WaitFinishedCallback(bool timedout)
    {
        if (IsActive)
            Stop(!timedout);
    }

    public override void OnUpdate()
    {
        if (queue == null || context == null)
        {
            Logger.Warning("Lost context!");
            Stop(false);
            return;
        }
        if (SimTime.Now >= _endTime && Game.ctx?.entityman?.Find(context.targetid)?.components?.service == null)
            Stop(false);
    }

    public override GameAction Clone() => new ActionWaitInLine { animations = animations };
}
