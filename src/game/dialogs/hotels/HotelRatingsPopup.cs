namespace Game.UI;

/// <summary>What the hotel's guests thought of their stay.</summary>
public static class HotelRatingsPopup
{
    // TODO(unbuilt): the popup; until then the clock bar's rating button opens nothing.
    public static void Show(bool positive, bool negative) { }
}
