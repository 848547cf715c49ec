namespace Game.AI.Actions;

/// <summary>Marks the attendee as at its event, or no longer there.</summary>
public class ActionSetEventAttendeeState : GameAction
{
    public bool attending;

    public override void OnStarted()
    {
        if (agent?.data?.peep is { } data)
            data.eventstate.atevent = attending;
        Stop(true);
    }

    public override GameAction Clone() => new ActionSetEventAttendeeState { attending = attending };
}
