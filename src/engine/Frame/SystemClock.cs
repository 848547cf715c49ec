namespace Talvoren.Engine;

/// <summary>The local date and time. A test host can fix it; it then runs on with the engine's real time.</summary>
public static class SystemClock
{
    private static DateTime? s_fixedAtBoot;
    private static double s_fixedAtRealtime;

    /// <summary>The local date and time; setting it fixes the clock at that moment from which it runs on.</summary>
    public static DateTime Now
    {
        get => s_fixedAtBoot is { } start
            ? start.AddSeconds(Time.RealtimeAsDouble - s_fixedAtRealtime)
            : DateTime.Now;
        set
        {
            s_fixedAtBoot = value;
            s_fixedAtRealtime = Time.RealtimeAsDouble;
        }
    }

    /// <summary>Goes back to the system's own clock.</summary>
    public static void UseSystemTime() => s_fixedAtBoot = null;
}
