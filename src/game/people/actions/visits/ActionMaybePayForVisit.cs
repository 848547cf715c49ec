namespace Game.AI.Actions;

/// <summary>Pays for the visit of the unit in the context, or the ticket of its event; it always succeeds.</summary>
public class ActionMaybePayForVisit : GameAction
{
    public override void OnStarted()
    {
        if (agent is { } peep && Game.ctx?.entityman?.Find(context?.targetid ?? 0) is { } unit)
        {
            unit.components?.service?.PayForVisit(peep);
            unit.components?.eventspace?.PayToAttend(peep);
        }
        Stop(true);
    }

    public override GameAction Clone() => new ActionMaybePayForVisit();
}
