namespace Game.Session;

/// <summary>Simulated time: elapsed simulation seconds, one of which stands for one minute of the game.</summary>
public sealed class GameClock
{
    public const float SIM_SECONDS_PER_CALENDAR_DAY = 1440;
    public const float SIM_SECONDS_PER_CALENDAR_HOUR = SIM_SECONDS_PER_CALENDAR_DAY / 24;

    // TODO(unbuilt): advancing, listeners and alarms; until then time stands where it was put, and the clock keeps
    // only who pauses it.
    public float elapsedSimSeconds;

    private readonly List<object> _pausers = [];

    public bool paused => _pausers.Count > 0;

    /// <summary>Adds the pauser once.</summary>
    public void Pause(object pauser)
    {
        if (!_pausers.Contains(pauser))
            _pausers.Add(pauser);
    }

    /// <summary>Removes the pauser; false when it was not pausing.</summary>
    public bool Unpause(object pauser) => _pausers.Remove(pauser);

    public bool IsPausedBy(object pauser) => _pausers.Contains(pauser);

    /// <summary>Simulation seconds the last frame advanced; 0 while paused.</summary>
    public float deltaTimeSim => 0;

    public float elapsedCalDays => elapsedSimSeconds / SIM_SECONDS_PER_CALENDAR_DAY;

    public int currentHourOfDay => (int)(elapsedCalDays * 24 % 24);

    /// <summary>Called at the start of every clock update, paused or not.</summary>
    public Listeners onRealTick = new();

    public bool DidHourChangeOnLastFrame(float offset) => false;
}
