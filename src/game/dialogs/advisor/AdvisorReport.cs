namespace Game.UI;

/// <summary>The Advisor's printed reports.</summary>
public static class AdvisorReport
{
    public enum Type
    {
        BudgetOverview = 0,
        BudgetDetails = 1,
        TenantOverview = 2,
        TenantListing = 3,
        Utilities = 4,
        Services = 5,
        Infrastructure = 6,
        Population = 7,
        Visitors = 8,
        PeepFeedback = 9,
        Art = 10,
        Prestige = 11,
        HotelRoomTypes = 12,
        HotelRevenues = 13,
        HotelRoomRatings = 14,
        HotelGuestThoughts = 15,
        HotelEventSpaces = 16,
        HotelEvents = 17,
    }

    /// <summary>Which set of report buttons the popup shows.</summary>
    public enum DisplayMode
    {
        Standard = 0,
        Hotels = 1,
    }

    // TODO(unbuilt): the report popup; until then the clock bar's report buttons open nothing.
    public static void Show(Type? type) { }

    // TODO(unbuilt): the report popup in a display mode; until then the hotel popup's Explain button opens nothing.
    public static void Show(DisplayMode mode, Type? type) { }
}
