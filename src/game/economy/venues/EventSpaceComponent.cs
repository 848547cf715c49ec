namespace Game.Session.Sim;

/// <summary>Runs an event space: bookings, setup and events.</summary>
public class EventSpaceComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
