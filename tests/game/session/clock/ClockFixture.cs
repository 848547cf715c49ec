namespace Game.Tests.Session.Clock;

/// <summary>A clock outside any session, stepped by hand, with a record of what its alarms fired and when.</summary>
internal sealed class ClockFixture
{
    public const float Frame60 = 1f / 60;

    public GameClock Clock { get; } = new();

    /// <summary>The name of each fired alarm with the clock's time of firing.</summary>
    public List<(string Name, double Seconds)> Fired { get; } = [];

    public ClockFixture(double seconds = 0) => Clock.Start(seconds);

    public static double At(int day, double hour) => day * 1440.0 + hour * 60.0;

    public Action Record(string name) => () => Fired.Add((name, Clock.seconds));

    public AlarmId Daily(float hour, string name) => Clock.ScheduleDailyAlarm(hour, Record(name));

    /// <summary>Steps whole frames until the clock has reached the time.</summary>
    public void RunUntil(double seconds, float frame = Frame60)
    {
        while (Clock.seconds < seconds)
            Clock.Advance(frame);
    }

    public List<string> FiredNames() => [.. Fired.Select(f => f.Name)];
}
