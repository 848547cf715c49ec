namespace Game.UI;

/// <summary>The Advisor's printed reports about the tower.</summary>
public sealed class AdvisorReport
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

    // TODO(unbuilt): the report popup; until then opening it does nothing. No type opens its introduction page.
    public static void Show(Type? type) { }
}
