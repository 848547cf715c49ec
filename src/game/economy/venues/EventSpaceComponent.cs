namespace Game.Session.Sim;

/// <summary>Runs an event space: bookings, setup and events.</summary>
public class EventSpaceComponent : BaseComponent
{
    /// <summary>What the room is doing, as its layout shows it.</summary>
    public enum State
    {
        Construction = 0,
        Ready = 1,
        Active = 2,
        Dirty = 3,
    }

    // TODO(unbuilt): the component's behaviour, and the state read from the room's current layout.
    public State state = State.Construction;

    public State GetCurrentState() => state;

    /// <summary>An attendee pays its ticket.</summary>
    public void PayToAttend(Entity peep) { } // TODO(unbuilt): the event tickets.

    /// <summary>Lets the room go once nothing stands in the way; a booked event would ask the player first.</summary>
    public void InterceptRemove(Action okCallback) => okCallback(); // TODO(unbuilt): the question about booked events.
}
