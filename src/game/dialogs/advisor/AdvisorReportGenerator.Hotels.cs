namespace Game.UI;

public static partial class AdvisorReportGenerator
{
    // TODO(unbuilt): the hotel's room types with their counts, rates and occupancy; until then a titled, empty page.
    public static ReportDataModel GetHotelRooms() => Unwritten("advrep.hotelrooms");

    // TODO(unbuilt): yesterday's revenue of each room type, in all and per room; until then a titled, empty page.
    public static ReportDataModel GetHotelRevs() => Unwritten("advrep.hotelrevs");

    // TODO(unbuilt): today's and yesterday's guest ratings of each room type; until then a titled, empty page.
    public static ReportDataModel GetHotelRoomRatings() => Unwritten("advrep.hotelroomratings");

    // TODO(unbuilt): what the hotel's guests thought of their stays; until then a titled, empty page.
    public static ReportDataModel GetHotelGuestFeedback() => Unwritten("advrep.hotelthoughts");

    // TODO(unbuilt): the event spaces with their state and performer; until then a titled, empty page.
    public static ReportDataModel GetEventRooms() => Unwritten("advrep.eventrooms");

    // TODO(unbuilt): the booked events with their tickets and spaces; until then a titled, empty page.
    public static ReportDataModel GetEventDetails() => Unwritten("advrep.eventdetails");

    private static ReportDataModel Unwritten(string title) =>
        new(Loc.Get(title), ReportDataModel.Options.InitialSortNone, []);
}
