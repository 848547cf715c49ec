namespace Game.Session;

/// <summary>
/// The daily alarms in firing order: by hour, and alarms of equal hour in the order they were scheduled. The day is cut
/// into one bucket per game minute, so adding or removing an alarm touches only its own bucket, and a frame looks only
/// at the minutes it passed. Nothing here allocates while alarms fire.
/// </summary>
internal sealed class DailyAlarmSchedule
{
    private const int MinutesPerDay = 1440;
    private const double MinutesPerHour = 60;
    private const double SecondsPerHour = 60;
    private const double SecondsPerDay = 1440;

    private struct Entry
    {
        public float hour;

        // Ties in hour are broken by this, the count of alarms scheduled before.
        public long order;

        // The moment it was scheduled: an alarm scheduled by a callback must not fire for a time the frame has passed.
        public double armedFrom;

        public Action callback;
        public AlarmId id;
    }

    private readonly List<Entry>?[] _minutes = new List<Entry>?[MinutesPerDay];
    private readonly Dictionary<int, List<(float Hour, long Order)>> _entriesOf = [];
    private readonly Stack<List<(float Hour, long Order)>> _spareKeyLists = new();
    private long _nextOrder;
    private int _count;

    public int Count => _count;

    /// <summary>Adds an entry; the hour must already lie in [0, 24).</summary>
    public void Add(float hour, Action callback, AlarmId id, double now)
    {
        var entry = new Entry { hour = hour, order = _nextOrder++, armedFrom = now, callback = callback, id = id };
        var bucket = _minutes[MinuteOf(hour)] ??= [];
        // Every entry already there was scheduled earlier, so the new one goes after all of equal hour.
        bucket.Insert(FirstAfter(bucket, hour, long.MaxValue), entry);
        if (!_entriesOf.TryGetValue(id.id, out var keys))
        {
            keys = _spareKeyLists.Count > 0 ? _spareKeyLists.Pop() : [];
            _entriesOf[id.id] = keys;
        }
        keys.Add((hour, entry.order));
        _count++;
    }

    /// <summary>Takes out every entry of the id; the number taken out.</summary>
    public int Remove(AlarmId id)
    {
        if (!_entriesOf.Remove(id.id, out var keys))
            return 0;
        var removed = keys.Count;
        foreach (var (hour, order) in keys)
        {
            var bucket = _minutes[MinuteOf(hour)]!;
            var index = FirstAfter(bucket, hour, order - 1);
            bucket.RemoveAt(index);
            _count--;
        }
        keys.Clear();
        _spareKeyLists.Push(keys);
        return removed;
    }

    public void Clear()
    {
        foreach (var bucket in _minutes)
            bucket?.Clear();
        foreach (var keys in _entriesOf.Values)
        {
            keys.Clear();
            _spareKeyLists.Push(keys);
        }
        _entriesOf.Clear();
        _count = 0;
    }

    /// <summary>After the clock was set back, alarms scheduled at a later time count as scheduled now.</summary>
    public void ArmNoLaterThan(double now)
    {
        foreach (var bucket in _minutes)
        {
            if (bucket == null)
                continue;
            for (var i = 0; i < bucket.Count; i++)
            {
                var entry = bucket[i];
                if (entry.armedFrom > now)
                {
                    entry.armedFrom = now;
                    bucket[i] = entry;
                }
            }
        }
    }

    /// <summary>Every entry in firing order.</summary>
    public IEnumerable<DailyAlarm> InOrder()
    {
        foreach (var bucket in _minutes)
        {
            if (bucket == null)
                continue;
            foreach (var entry in bucket)
                yield return new DailyAlarm(entry.hour, entry.callback, entry.id);
        }
    }

    /// <summary>
    /// Fires, in order, every alarm due in [from, to) of elapsed seconds: the rest of one day, then the next day's
    /// alarms up to the end. Callbacks may add and remove alarms; the others still fire once, and a removed one not.
    /// </summary>
    public void Fire(double from, double to)
    {
        while (from < to)
        {
            var dayStart = System.Math.Floor(from / SecondsPerDay) * SecondsPerDay;
            var end = System.Math.Min(to, dayStart + SecondsPerDay);
            FireWithinDay(dayStart, (from - dayStart) / SecondsPerHour, (end - dayStart) / SecondsPerHour);
            from = end;
        }
    }

    private void FireWithinDay(double dayStart, double hourFrom, double hourTo)
    {
        // The cursor is the last alarm fired; before the first, it stands just ahead of every alarm at hourFrom.
        var cursorHour = hourFrom;
        var cursorOrder = -1L;
        var minute = MinuteOf(hourFrom);
        var lastMinute = MinuteOf(hourTo);
        while (minute <= lastMinute)
        {
            // Looked up afresh after every callback, which may have changed any bucket.
            var bucket = _minutes[minute];
            var index = bucket == null ? 0 : FirstAfter(bucket, cursorHour, cursorOrder);
            if (bucket == null || index >= bucket.Count)
            {
                minute++;
                continue;
            }
            var entry = bucket[index];
            if (entry.hour >= hourTo)
                return;
            cursorHour = entry.hour;
            cursorOrder = entry.order;
            if (dayStart + entry.hour * SecondsPerHour >= entry.armedFrom)
                Run(entry);
        }
    }

    private static void Run(in Entry entry)
    {
        try
        {
            using (FrameProfiler.Time("alarm", entry.callback))
                entry.callback();
        }
        catch (Exception e)
        {
            Logger.Error("Alarm failed: " + new DailyAlarm(entry.hour, entry.callback, entry.id) + ": " + e);
        }
    }

    private static int MinuteOf(double hour) =>
        System.Math.Clamp((int)System.Math.Floor(hour * MinutesPerHour), 0, MinutesPerDay - 1);

    /// <summary>The index of the first entry that comes after (hour, order).</summary>
    private static int FirstAfter(List<Entry> bucket, double hour, long order)
    {
        int low = 0, high = bucket.Count;
        while (low < high)
        {
            var mid = (low + high) >>> 1;
            var entry = bucket[mid];
            if (entry.hour < hour || (entry.hour == hour && entry.order <= order))
                low = mid + 1;
            else
                high = mid;
        }
        return low;
    }
}
