namespace Game.AI.Actions;

/// <summary>The performer has reached its event space and tells the event manager.</summary>
public class ActionEventspaceNotify : GameAction
{
    public override void OnStarted()
    {
        if (agent is { } peep)
            Game.ctx?.sim?.eventspaces?.OnNotifiedByPerformer(peep);
        Stop(true);
    }

    public override GameAction Clone() => new ActionEventspaceNotify();
}
