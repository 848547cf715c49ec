namespace Game.Session;

public sealed partial class GameClock
{
    /// <summary>Elapsed simulation seconds at full precision.</summary>
    public double seconds => _seconds;

    /// <summary>Elapsed simulation seconds at the start of the last frame.</summary>
    public double previousSeconds => _previous;

    /// <summary>Setting it puts the clock at that time at once, as a load does: nothing in between fires.</summary>
    public float elapsedSimSeconds
    {
        get => (float)_seconds;
        set => SetTime(value);
    }

    public float elapsedCalMinutes => (float)(_seconds / SIM_SECONDS_PER_CALENDAR_MINUTE);

    public float elapsedCalHours => (float)(_seconds / SIM_SECONDS_PER_CALENDAR_HOUR);

    public float elapsedCalDays => (float)(_seconds / SIM_SECONDS_PER_CALENDAR_DAY);

    public int currentDayNumber => (int)System.Math.Floor(_seconds / SIM_SECONDS_PER_CALENDAR_DAY);

    public int currentHourOfDay => (int)System.Math.Floor(HourOfDay(_seconds));

    public int currentMinuteOfHour => (int)System.Math.Floor(MinuteOfHour(_seconds));

    /// <summary>The fractional hour of day, from 0 up to 24.</summary>
    public float currentHourOfDayF => (float)HourOfDay(_seconds);

    public static float FindHourOfDayF(float seconds) => (float)HourOfDay(seconds);

    public static float FindMinuteOfHourF(float seconds) => (float)MinuteOfHour(seconds);

    private static double HourOfDay(double seconds) => NonNegativeModulus(seconds / SIM_SECONDS_PER_CALENDAR_HOUR, HoursPerDay);

    private static double MinuteOfHour(double seconds) =>
        NonNegativeModulus(seconds / SIM_SECONDS_PER_CALENDAR_MINUTE, MinutesPerHour);

    private static double NonNegativeModulus(double a, double b)
    {
        var r = a % b;
        return r < 0 ? r + b : r;
    }

    public bool DidSimSecondChangeOnLastFrame(float offset) =>
        System.Math.Truncate(_seconds - offset) != System.Math.Truncate(_previous - offset);

    public bool DidMinuteChangeOnLastFrame(float offset) =>
        Crossed(SIM_SECONDS_PER_CALENDAR_MINUTE, offset * SIM_SECONDS_PER_CALENDAR_MINUTE) != 0;

    /// <summary>The offset is in hours: 0.25 tests the quarter past each hour.</summary>
    public bool DidHourChangeOnLastFrame(float offset) =>
        Crossed(SIM_SECONDS_PER_CALENDAR_HOUR, offset * SIM_SECONDS_PER_CALENDAR_HOUR) != 0;

    public bool DidDayChangeOnLastFrame() => Crossed(SIM_SECONDS_PER_CALENDAR_DAY, 0) != 0;

    /// <summary>Whether the hour of day lies in the stretch [start, end) that the last frame passed.</summary>
    public bool DidLastFrameCrossHourOfDay(float hour)
    {
        if (_seconds == _previous)
            return false;
        if (_seconds - _previous >= SIM_SECONDS_PER_CALENDAR_DAY)
            return true;
        var from = HourOfDay(_previous);
        var to = HourOfDay(_seconds);
        var h = NonNegativeModulus(hour, HoursPerDay);
        return from < to ? from <= h && h < to : h >= from || h < to;
    }
}
