namespace Game.Session.Sim;

/// <summary>Runs the hotel: reservations, guests, cleaning and ratings.</summary>
public class HotelManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    // TODO(unbuilt): everything but the ratings, which are only set directly until then.
    public AllRatings allratings = new();

    // TODO(unbuilt): fired when rooms come or go and when guests rate their stay, once the hotel keeps them.
    public Listeners OnRoomCountChanged = new();
    public Listeners OnRatingsChanged = new();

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

        /// <summary>The day the party leaves.</summary>
        public int lastcheckoutday; // TODO(unbuilt): set by the reservations.
    }

    /// <summary>The room's live booking, or null.</summary>
    public ReservationEntry? GetRoomReservationUnsafe(Entity room) => null; // TODO(unbuilt): the reservations.

    /// <summary>The nightly rate of a room of that template.</summary>
    public Money ComputeRoomRate(string template) => 0; // TODO(unbuilt): the room kinds and their rates.

    public bool IsRoomDirty(Entity room) => false; // TODO(unbuilt): the rooms' cleaning.

    public void SetRoomClean(Entity room) { } // TODO(unbuilt): the rooms' cleaning.

    /// <summary>The services a room of the template's kind asks for.</summary>
    public List<ServiceRequestConfig>? GetNeededServices(EntityTemplate room) => null; // TODO(unbuilt): the room kinds.

    /// <summary>A guest's thought counts towards its hotel's rating.</summary>
    public void OnHotelGuestLoggedThought(Entity guest, PeepThought thought, float valence) { } // TODO(unbuilt): the hotel ratings.

    /// <summary>A front desk where guests check in and out, or null.</summary>
    public bool HasAnyFrontDesk() => GetFrontDeskOrNull() != null;

    public Entity? GetFrontDeskOrNull() => null; // TODO(unbuilt): the front desks, drawn with the "hotels" stream.

    /// <summary>Lets the front desk go once nothing stands in the way; open bookings would make the player confirm.</summary>
    public void InterceptRemoveFrontDesk(Action okCallback) => okCallback(); // TODO(unbuilt): the question about bookings.

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoMinuteUpdate() { }

    public void DoDailyUpdate() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }

    public bool DoesHaveGuestsCheckedIn(Entity room) => false; // TODO(unbuilt): the guests of a room.
}
