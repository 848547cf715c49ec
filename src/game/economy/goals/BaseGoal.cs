namespace Game.Session.Quests;

/// <summary>A figure of the game to reach, for a quest, a medal or the hotel; data files name the kind under "#type".</summary>
public abstract class BaseGoal
{
    // TODO(unbuilt): the comparison, the target, the last measurement and the subscriptions of each kind.
    public string? id;
    public string? locdesc;
}
