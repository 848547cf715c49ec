namespace Game.AI.Actions;

/// <summary>Claims or gives back an anchor, such as a bed or a seat, in a unit; it always succeeds.</summary>
public abstract class ActionChangeReservation : GameAction
{
    public enum Action
    {
        Set = 0,
        Clear = 1,
    }

    public Action action = Action.Set;

    /// <summary>The unit that holds the anchors.</summary>
    public abstract Entity? FindTarget();

    public abstract float getHours { get; }

    public abstract bool getSleep { get; }

    public override void OnStarted()
    {
        if (agent is { } peep && FindTarget()?.components?.reservations is { } reservations)
        {
            if (action == Action.Clear)
                reservations.UnclaimAnchor(peep);
            else
                reservations.TryClaimAnchor(peep, getHours, getSleep);
        }
        Stop(true);
    }
}
