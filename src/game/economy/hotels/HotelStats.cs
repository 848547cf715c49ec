namespace Game.Session.Sim;

/// <summary>A snapshot of every hotel room: booked, dirty, and the counts per room kind.</summary>
public class HotelStats
{
    public record struct Room(Entity? entity, HotelRoomDef? def, bool occupied, bool dirty);

    /// <summary>The counts of one room kind.</summary>
    public class Category
    {
        public HotelRoomDef? def;
        public int total;
        public int occupiedcount;
        public int dirtycount;

        public int cleancount => total - dirtycount;

        public float occupiedrate => total < 1 ? 0 : (float)occupiedcount / total;

        public float dirtyrate => total < 1 ? 0 : (float)dirtycount / total;

        public float cleanrate => total < 1 ? 1 : 1 - (float)dirtycount / total;
    }

    public List<Room> allrooms = [];

    /// <summary>One category per room kind of the settings, in their order, also for kinds without rooms.</summary>
    public OrderedDictionary<HotelRoomDef, Category> allcategories = [];

    public int GetTotalOccupied() => allcategories.Values.Sum(c => c.occupiedcount);

    public int GetTotalClean() => allcategories.Values.Sum(c => c.cleancount);

    public int GetTotalRooms() => allcategories.Values.Sum(c => c.total);
}
