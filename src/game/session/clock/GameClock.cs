namespace Game.Session;

/// <summary>Simulated time: elapsed simulation seconds, one of which stands for one minute of the game.</summary>
public class GameClock
{
    // TODO(unbuilt): advancing, pausing, listeners and alarms; until then time stands at 0.
    public float elapsedSimSeconds => 0;
}
