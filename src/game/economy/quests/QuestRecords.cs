namespace Game.Session.Sim;

/// <summary>A quest under way: when it started and the ids of its registered goals, in the definition's order.</summary>
public class QuestActiveRecord
{
    public string? id;
    public float started;
    public List<string> goalids = [];
}

/// <summary>A quest that has ended.</summary>
public class QuestCompletedRecord
{
    public string? id;
    public float started;
    public float finished;
    public bool successful;
}

/// <summary>The saved quests of one game; a quest id is in at most one of the two maps, an abandoned one in neither.</summary>
public class QuestData
{
    public OrderedDictionary<string, QuestActiveRecord> active = [];
    public OrderedDictionary<string, QuestCompletedRecord> completed = [];
}
