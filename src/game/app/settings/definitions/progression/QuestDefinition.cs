namespace Game.Services.Settings;

/// <summary>One quest: its goals, what it pays and what it runs when it starts and ends.</summary>
public class QuestDefinition
{
    public string? id;

    /// <summary>Starts by itself when a new game starts.</summary>
    public bool starter;

    /// <summary>Can be neither taken nor abandoned from the list, and is listed first.</summary>
    public bool mandatory;

    public string? locname;
    public string? locdesc;
    public string? locicon;

    /// <summary>Paid when the quest starts, unless it starts for free.</summary>
    public int startcash;

    /// <summary>Paid when the quest is completed.</summary>
    public int endcash;

    public Grants? endgrants;
    public List<GameAction>? startactions;

    /// <summary>Without these a completion message is shown instead.</summary>
    public List<GameAction>? endactions;

    public GameStateRequirements visreqs = new();
    public GameStateRequirements reqs = new();
    public List<BaseGoal> goals = [];
}
