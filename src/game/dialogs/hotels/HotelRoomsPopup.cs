namespace Game.UI;

/// <summary>The hotel's rooms by type, with their rates and ratings.</summary>
public sealed class HotelRoomsPopup
{
    // TODO(unbuilt): the popup; until then opening it does nothing.
    public static void Show() { }
}
