namespace Game.Services;

/// <summary>One scenario: its lot, its start, its quests and its medals.</summary>
public class ScenarioDefinition
{
    /// <summary>Which art the backdrop is drawn in.</summary>
    public enum BackdropStyle
    {
        Default = 0,
        Alt = 1,
    }

    // TODO(unbuilt): the rest of the definition.
    public string? id;
    public string? locname;
    public BackdropStyle backdrop;

    /// <summary>The start money, economy and difficulty of a game started from scratch.</summary>
    public StartupSettings? starting;

    /// <summary>Matched by the scenario requirements and modifiers.</summary>
    public TagList tags = [];

    public List<MedalDefinition>? medals;

    /// <summary>The scenario's own quest catalogue; without one it offers the game's.</summary>
    public QuestSettings? quests;
}
