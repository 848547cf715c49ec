namespace Game.Session.Sim;

/// <summary>Runs the hotel: reservations, guests, cleaning and ratings.</summary>
public class HotelManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    // TODO(unbuilt): everything but the ratings, which are only set directly until then.
    public AllRatings allratings = new();

    /// <summary>Guests' ratings over one stretch of time.</summary>
    public class Rating
    {
        public int positive;
        public int total;

        /// <summary>The share of good ratings; 0 without ratings.</summary>
        public float percent => total == 0 ? 0 : (float)positive / total;
    }

    /// <summary>The ratings of yesterday, today, recent days and all time.</summary>
    public class AllRatings
    {
        public Rating yesterday = new();
        public Rating today = new();
        public Rating recent = new();
        public Rating overall = new();
    }

    /// <summary>A booking of one room by one party of guests.</summary>
    public class ReservationEntry
    {
        /// <summary>Whether guests hold the room on that day.</summary>
        public bool IsReservedOnDay(int day) => false; // TODO(unbuilt): the booking's status and check-out day.
    }

    /// <summary>The room's live booking, or null.</summary>
    public ReservationEntry? GetRoomReservationUnsafe(Entity room) => null; // TODO(unbuilt): the reservations.

    public bool IsRoomDirty(Entity room) => false; // TODO(unbuilt): the rooms' cleaning.

    /// <summary>A front desk where guests check in and out, or null.</summary>
    public Entity? GetFrontDeskOrNull() => null; // TODO(unbuilt): the front desks, drawn with the "hotels" stream.

    public void SetRoomClean(Entity room) { } // TODO(unbuilt): the rooms' cleaning.

    /// <summary>The services a room of the template's kind asks for.</summary>
    public List<ServiceRequestConfig>? GetNeededServices(EntityTemplate room) => null; // TODO(unbuilt): the room kinds.

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoMinuteUpdate() { }

    public void DoDailyUpdate() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
