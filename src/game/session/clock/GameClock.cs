namespace Game.Session;

/// <summary>The simulated time of a game, which stops while anything pauses it.</summary>
public sealed class GameClock
{
    // TODO(unbuilt): the clock itself; until then it keeps only who pauses it.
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

    public float elapsedSimSeconds => 0;
}
