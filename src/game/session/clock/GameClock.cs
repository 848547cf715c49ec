namespace Game.Session;

/// <summary>Simulated time: elapsed simulation seconds, one of which stands for one minute of the game.</summary>
public class GameClock
{
    public const float SIM_SECONDS_PER_CALENDAR_DAY = 1440;
    public const float SIM_SECONDS_PER_CALENDAR_HOUR = SIM_SECONDS_PER_CALENDAR_DAY / 24;

    // TODO(unbuilt): advancing, pausing, listeners and alarms; until then time stands where it was put.
    public float elapsedSimSeconds;
}
