namespace Game.Services.Settings;

/// <summary>One medal of a scenario, earned when all its goals are reached.</summary>
public class MedalDefinition
{
    public const int LEVEL_BRONZE = 0;
    public const int LEVEL_SILVER = 1;
    public const int LEVEL_GOLD = 2;

    public string? id;
    public int level;
    public string? locname;
    public string? locdesc;
    public List<BaseGoal> goals = [];
}
