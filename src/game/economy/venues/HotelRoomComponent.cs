namespace Game.Session.Sim;

/// <summary>Runs a hotel room: guests, cleaning and ratings.</summary>
public class HotelRoomComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.

    /// <summary>Lets the room go once nothing stands in the way; guests in it would make the player confirm.</summary>
    public void InterceptRemove(Action okCallback) => okCallback(); // TODO(unbuilt): the question about staying guests.
}
