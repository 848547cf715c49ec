namespace Game.Session.Entities;

/// <summary>The "hotelroom" section of hotel rooms.</summary>
public class HotelRoomConfig : BaseConfig
{
    /// <summary>Work hours to clean the room.</summary>
    public GameStateModifierConfig cleanhours = new();

    public override Type GetComponentType() => typeof(HotelRoomComponent);
}
