namespace Game.Session.Sim;

/// <summary>The registered goals by id, in the order they were registered.</summary>
public class GoalData
{
    public OrderedDictionary<string, BaseGoal> goals = [];
}
