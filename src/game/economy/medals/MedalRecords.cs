namespace Game.Session.Sim;

/// <summary>A medal being played for: its id and the ids of its registered goals, in the definition's order.</summary>
public class MedalActiveRecord
{
    public string? vcid;
    public List<string> goalids = [];
}

/// <summary>A medal won in this game.</summary>
public class MedalCompletedRecord
{
    public string? vcid;
    public float finished;
}

/// <summary>The saved medals of one game.</summary>
public class MedalData
{
    public OrderedDictionary<string, MedalActiveRecord> active = [];
    public OrderedDictionary<string, MedalCompletedRecord> completed = [];
}
