namespace Game.Session.Sim;

/// <summary>Runs a hotel room: guests, cleaning and ratings.</summary>
public class HotelRoomComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
