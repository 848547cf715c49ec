namespace Game.Session.Sim;

public partial class HotelManager
{
    /// <summary>A waiting party of guests: how many they are and the event they come for (0 for none).</summary>
    public record struct HotelRoomCandidate
    {
        public const int NOEVENT = 0;

        public int count;
        public int eventid;

        public HotelRoomCandidate(int count, int eventid)
        {
            this.count = count;
            this.eventid = eventid;
        }
    }

    /// <summary>The booking of one room: who holds it, for how long, and what its guests thought of it.</summary>
    public class ReservationEntry
    {
        public enum Status
        {
            Pending = 0,
            GuestsAssigned = 1,
            GuestsNotFound = 2,
        }

        public int roomid;
        public Status status = Status.Pending;

        /// <summary>The room kind's base nightly rate; the hotel keeps its rooms sorted by it, dearest first.</summary>
        public float baseprice;

        public string? roomdefid;
        public string? guestdefid;
        public int tospawn;
        public int eventid;
        public List<int> guestids = [];

        /// <summary>What the paying guest thought during the stay, each thought once.</summary>
        public List<PeepThought> guestthoughts = [];

        public int checkinday;
        public int checkoutday;

        /// <summary>The checkout day of the last booking; -1 once every front desk has gone.</summary>
        public int lastcheckoutday;

        public bool hasReservation => status == Status.GuestsAssigned;

        public bool isReadyForSpawning => status == Status.GuestsAssigned && guestids.Count == 0;

        public bool isFinishedSpawningGuests => status == Status.GuestsAssigned && tospawn == 0;

        /// <summary>Whether guests hold the room on that day.</summary>
        public bool IsReservedOnDay(int day) => status == Status.GuestsAssigned && day < checkoutday;

        public bool IsCheckInOnDay(int day) => day == checkinday;

        public int GetReservationDaysLeft(int day) =>
            status == Status.GuestsAssigned ? System.Math.Max(checkoutday - day, 0) : 0;

        public Entity? FindRoomEntity() => Game.ctx?.entityman?.Find(roomid);

        /// <summary>The kind of the room by its template; null when the room is gone or its template has no kind.</summary>
        public HotelRoomDef? FindRoomDef() =>
            FindRoomEntity() is { } room ? Settings?.FindRoomDefByTemplate(room.config?.template) : null;

        public HotelGuestDef? FindGuestDef() => guestdefid == null ? null : Settings?.FindGuestDefById(guestdefid);

        public static bool Matcher(int id, ReservationEntry entry) => entry.roomid == id;

        /// <summary>The booking ends; with clearing (every desk gone) the room also forgets its last checkout day.</summary>
        public void ClearReservation(bool clearing)
        {
            status = Status.Pending;
            guestdefid = null;
            tospawn = 0;
            eventid = 0;
            guestids.Clear();
            checkinday = 0;
            checkoutday = 0;
            if (clearing)
                lastcheckoutday = -1;
        }

        /// <summary>The party takes the room from today for the given nights.</summary>
        public void SetReservation(HotelGuestDef pool, int guests, int eventid, int staydays, int today)
        {
            status = Status.GuestsAssigned;
            tospawn = guests;
            this.eventid = eventid;
            guestdefid = pool.id;
            checkinday = today;
            checkoutday = lastcheckoutday = today + staydays;
        }

        public void SetReservationNotFound()
        {
            ClearReservation(clearing: false);
            status = Status.GuestsNotFound;
        }

        private static HotelSettings? Settings => Game.serv?.globals?.settings?.hotels;
    }

    /// <summary>The hotel's saved record.</summary>
    public class HotelManagerData
    {
        /// <summary>Today's waiting parties by guest pool.</summary>
        public OrderedDictionary<string, List<HotelRoomCandidate>> waitlist = [];

        /// <summary>One entry per room, dearest base price first.</summary>
        public List<ReservationEntry> entries = [];

        public OrderedDictionary<string, float> roomcostmultipliers = [];
        public float globalroommultiplier = 1;
        public AllRatings allratings = new();
        public DailyRevs dailyrevs = new();

        /// <summary>
        /// The rooms today's reservation pass has still to look at; empty when no pass is under way. Kept with the
        /// game so that a pass cut short by a save goes on after loading, and rooms built after the pass began wait
        /// for the next one.
        /// </summary>
        public List<int> passrooms = [];

        private readonly Dictionary<int, ReservationEntry> _entriescache = [];

        public ReservationEntry? FindEntryForRoom(Entity? room) => room == null ? null : FindEntryForRoomId(room.id);

        public ReservationEntry? FindEntryForRoomId(int id) => _entriescache.GetValueOrDefault(id);

        public bool HasEntryForRoom(Entity? room) => room != null && _entriescache.ContainsKey(room.id);

        /// <summary>1 for a kind the player never priced.</summary>
        public float GetRoomCostMultiplier(HotelRoomDef? def) =>
            def?.id is { } id && roomcostmultipliers.TryGetValue(id, out var value) ? value : 1;

        public void SetRoomCostMultiplier(HotelRoomDef? def, float value)
        {
            if (def?.id is { } id)
                roomcostmultipliers[id] = value;
        }

        public void AddToCache(ReservationEntry entry) => _entriescache[entry.roomid] = entry;

        public void RemoveFromCache(int roomid) => _entriescache.Remove(roomid);

        public void RebuildCache()
        {
            _entriescache.Clear();
            foreach (var entry in entries)
                _entriescache[entry.roomid] = entry;
        }

        /// <summary>Dearest first; the order of rooms of one price is left as it falls.</summary>
        public void SortEntries() => entries.Sort(static (a, b) => b.baseprice.CompareTo(a.baseprice));
    }
}
