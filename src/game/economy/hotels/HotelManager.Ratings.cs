namespace Game.Session.Sim;

public partial class HotelManager
{
    /// <summary>Guests' ratings over one stretch of time.</summary>
    public class Rating
    {
        public int positive;
        public int total;

        public Rating() { }

        public Rating(int positive, int total)
        {
            this.positive = positive;
            this.total = total;
        }

        /// <summary>The share of good ratings; 0 without ratings.</summary>
        public float percent => total == 0 ? 0 : (float)positive / total;

        public static Rating operator +(Rating a, Rating b) => new(a.positive + b.positive, a.total + b.total);
    }

    /// <summary>One room's review of a day: the guest who wrote it, the thoughts and the points they came to.</summary>
    public class RoomThoughts : IObjectPoolElement
    {
        public static readonly ObjectPool<RoomThoughts> pool = MakePool();

        public string? name;
        public int roomid;
        public float score;
        public List<PeepThought> ths = [];

        public void Reset()
        {
            name = null;
            roomid = 0;
            score = 0;
            ths.Clear();
        }

        /// <summary>Fixed by the guest's name, so a review keeps its wording; 0 without a name.</summary>
        public int GetSourceId() => string.IsNullOrEmpty(name) ? 0 : StringHash.Of(name);

        private static ObjectPool<RoomThoughts> MakePool()
        {
            var made = new ObjectPool<RoomThoughts>();
            made.Initialize();
            return made;
        }
    }

    /// <summary>The ratings of yesterday, today, recent days and all time, with the review lines of two days.</summary>
    public class AllRatings
    {
        public Rating yesterday = new();
        public Rating today = new();

        /// <summary>Today and yesterday together.</summary>
        public Rating recent = new();

        public Rating overall = new();
        public List<RoomThoughts> rtsyesterday = [];
        public List<RoomThoughts> rtstoday = [];

        /// <summary>A stay of exactly 0 points counts as a good one.</summary>
        public static bool WasPeepSatisfiedWithStay(float score) => score >= 0;

        public void AddThoughtToday(Entity room, Entity guest, PeepThought thought, float score)
        {
            var line = FindOrAddRoomThoughts(rtstoday, room.id, guest.data?.peep?.name);
            line.ths.Add(thought);
            line.score += score;
        }

        public void AddScoreToday(float score)
        {
            overall.total++;
            today.total++;
            if (WasPeepSatisfiedWithStay(score))
            {
                overall.positive++;
                today.positive++;
            }
            RefreshRecentRatings();
        }

        /// <summary>The room's line of the list; a new one, named after this guest, when the room has none yet.</summary>
        public static RoomThoughts FindOrAddRoomThoughts(List<RoomThoughts> list, int roomid, string? name)
        {
            foreach (var line in list)
            {
                if (line.roomid == roomid)
                    return line;
            }
            var made = RoomThoughts.pool.Allocate();
            made.roomid = roomid;
            made.name = name;
            list.Add(made);
            return made;
        }

        public static void ClearThoughtList(List<RoomThoughts> list)
        {
            foreach (var line in list)
                RoomThoughts.pool.Free(line);
            list.Clear();
        }

        /// <summary>Today becomes yesterday and a new day starts with no votes and no lines.</summary>
        public void RotateThoughtLogsAndRatings()
        {
            (rtsyesterday, rtstoday) = (rtstoday, rtsyesterday);
            ClearThoughtList(rtstoday);
            yesterday = today;
            today = new Rating();
            RefreshRecentRatings();
        }

        public void RefreshRecentRatings() => recent = today + yesterday;
    }

    /// <summary>Hotel revenue by room kind, today and yesterday, and what today's bookings should bring.</summary>
    public class DailyRevs
    {
        public OrderedDictionary<string, int> yesterday = [];
        public OrderedDictionary<string, int> today = [];
        public int todayexpected;

        public void AddRevsToday(HotelRoomDef? def, int amount)
        {
            if (def?.id is not { } id)
                return;
            today[id] = today.GetValueOrDefault(id) + amount;
        }

        public void RotateDaily()
        {
            (yesterday, today) = (today, yesterday);
            today.Clear();
        }

        public Money GetYesterdaysRevs(HotelRoomDef? def) => def?.id is { } id ? yesterday.GetValueOrDefault(id) : 0;
    }

    /// <summary>How many rooms of a kind there are and how many are booked.</summary>
    public record struct HotelReservationSummary(string roomdefid, int roomstotal, int roomsreserved)
    {
        public readonly float occupancyrate => roomstotal == 0 ? 0 : (float)roomsreserved / roomstotal;
    }
}
