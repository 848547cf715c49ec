namespace Game.AI.Actions;

/// <summary>Sits at the unit in the context for its service time: on the seat it holds there, or where it stands.</summary>
public class ActionWaitSeated : GameAction
{
    public static float timeoutSimSeconds = 10;

    /// <summary>Played when the person holds no seat with an animation; must not be empty then.</summary>
    public List<PeepAnim>? fallbackanims;

    private float _startTime;
    private float _endTime;

    public override void OnStarted()
    {
        var target = Game.ctx?.entityman?.Find(context?.targetid ?? 0);
        if (target?.components?.service is not { } service)
        {
            Stop(false);
            return;
        }
        PlayAnimation(target);
        service.AddToSitting(agent!, OnFinished);
        _startTime = SimTime.Now;
        _endTime = _startTime + timeoutSimSeconds;
    }

    /// <summary>The service time ran out, a visit done; else the seat went with the unit.</summary>
    public void OnFinished(bool timedout)
    {
        if (IsActive)
            Stop(timedout);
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

    public void PlayAnimation(Entity target)
    {
        if (TryUseClaimedAnchor(target) || agent is not { } peep)
            return;
        peep.components?.peep?.PlayAnimation(EntityRng.Of(peep).PickElement(fallbackanims), forcerestart: true,
            randomizeFrameOnRestart: false);
    }

    /// <summary>Moves the person onto the seat it holds and plays the seat's pose; false without one.</summary>
    public bool TryUseClaimedAnchor(Entity target)
    {
        if (agent is not { } peep || target.components?.reservations is not { } reservations
            || reservations.FindClaimedAnchorOrNull(peep) is not { } anchor
            || target.components?.placement?.GetWorldPosition() is not { } at)
            return false;
        peep.components?.placement?.MoveWorld(at.Add(anchor.dx, anchor.dy));
        var name = peep.data?.peep?.gender == Gender.F ? anchor.animf : anchor.animm;
        if (name == null)
            return false;
        peep.components?.sprite?.SetAnimation(name, forcerestart: false, null);
        return true;
    }

    public override GameAction Clone() => new ActionWaitSeated { fallbackanims = fallbackanims };
}
