using System.Globalization;

namespace Game.Session;

public sealed partial class GameClock
{
    private const float HoursInDay = 24;
    private const float LastHourOfDay = 23.999f;
    private const float HoursInHourlySeries = 23;

    /// <summary>Alarm entries scheduled now, all ids together.</summary>
    public int dailyAlarmCount => _alarms.Count;

    /// <summary>
    /// Fires the callback once a day, on the first running frame past the hour. Scheduled after its hour, it first
    /// fires the next day; alarms of equal hour fire in the order they were scheduled.
    /// </summary>
    public AlarmId ScheduleDailyAlarm(float hour, Action callback)
    {
        if (!IsUsableHour(hour, nameof(ScheduleDailyAlarm)))
            return AlarmId.nullAlarm;
        var id = AlarmId.Generate();
        AddAlarm(NormalizeHour(hour), callback, id);
        return id;
    }

    /// <summary>At the offset past every hour; the offset lies in [0, 1).</summary>
    public AlarmId ScheduleHourlyAlarm(float offset, Action callback) =>
        ScheduleAlarmRepeatingRange(offset, offset + HoursInHourlySeries, 1, callback);

    public AlarmId ScheduleHourlyAlarmRange(float from, float to, Action callback) =>
        ScheduleAlarmRepeatingRange(from, to, 1, callback);

    public AlarmId ScheduleAlarmRepeating(float period, float offset, Action callback) =>
        ScheduleAlarmRepeatingRange(offset, LastHourOfDay, period, callback);

    /// <summary>
    /// Entries at from, from + period, ... up to the end of the day, all under one id. A range across midnight
    /// (from after to) goes on past midnight while the hour stays before to. A range within the day runs to the end
    /// of the day whatever to says; callbacks that must stay inside it test the hour themselves.
    /// </summary>
    public AlarmId ScheduleAlarmRepeatingRange(float from, float to, float period, Action callback)
    {
        if (!(period > 0) || !float.IsFinite(period))
        {
            Logger.Error("A repeating alarm needs a period above 0, not " + period.ToString(CultureInfo.InvariantCulture));
            return AlarmId.nullAlarm;
        }
        if (!IsUsableHour(from, nameof(ScheduleAlarmRepeatingRange)) || !IsUsableHour(to, nameof(ScheduleAlarmRepeatingRange)))
            return AlarmId.nullAlarm;
        var start = NormalizeHour(from);
        var end = NormalizeHour(to);
        var id = AlarmId.Generate();
        // Counting steps rather than adding the period again and again keeps a small period from drifting.
        var step = 0;
        for (var h = (double)start; h < HoursInDay; h = start + (double)period * ++step)
            AddAlarm(NormalizeHour((float)h), callback, id);
        if (start > end)
        {
            // Past midnight the series ends before the end hour, and so before it could come round to its start.
            for (var h = start + (double)period * step - HoursInDay; h < end; h = start + (double)period * ++step - HoursInDay)
                AddAlarm(NormalizeHour((float)h), callback, id);
        }
        return id;
    }

    /// <summary>Removes every entry of the id and makes the caller's id the null alarm. Safe from a callback.</summary>
    public void UnscheduleDailyAlarm(ref AlarmId id)
    {
        if (!id.isNull)
            _alarms.Remove(id);
        id = AlarmId.nullAlarm;
    }

    /// <summary>Every entry in firing order.</summary>
    public IEnumerable<DailyAlarm> ListDailyAlarms() => _alarms.InOrder();

    private void AddAlarm(float hour, Action callback, AlarmId id)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _alarms.Add(hour, callback, id, _seconds);
    }

    private static bool IsUsableHour(float hour, string caller)
    {
        if (float.IsFinite(hour))
            return true;
        Logger.Error(caller + " was given the hour " + hour.ToString(CultureInfo.InvariantCulture) + "; no alarm is set");
        return false;
    }

    /// <summary>Into [0, 24): 24 is the next day's 0.</summary>
    private static float NormalizeHour(float hour)
    {
        var h = MathUtil.Modulus(hour, HoursInDay);
        return h >= HoursInDay ? 0 : h;
    }
}
