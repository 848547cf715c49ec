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

    /// <summary>Compares backdrop styles by number, for tables keyed by style.</summary>
    public sealed class BackdropStyleEqualityComparer : IEqualityComparer<BackdropStyle>
    {
        public static readonly BackdropStyleEqualityComparer Instance = new();

        public bool Equals(BackdropStyle x, BackdropStyle y) => (int)x == (int)y;

        public int GetHashCode(BackdropStyle obj) => (int)obj;
    }

    /// <summary>Also the scenario id of every game started from it.</summary>
    public string? id;

    public string? locname;
    public string? locdesc;

    /// <summary>The tower's name in a game started from scratch.</summary>
    public string? buildingname;

    public int rngseed;

    /// <summary>The shipped start file, a full save, by its data-folder path.</summary>
    public string? filename;

    public BackdropStyle backdrop;

    /// <summary>Matched by the scenario requirements and modifiers.</summary>
    public TagList tags = [];

    /// <summary>The map of a game started from scratch.</summary>
    public BoardSettings? board;

    /// <summary>The start money, economy and difficulty of a game started from scratch.</summary>
    public StartupSettings? starting;

    /// <summary>The scenario's own quest catalogue; without one it offers the game's.</summary>
    public QuestSettings? quests;

    /// <summary>What the player must have done before starting it; shown in its info popup.</summary>
    public GameStateRequirements? reqs;

    /// <summary>Read from the file; nothing uses it yet.</summary>
    public GameStateRequirements? visreqs;

    public List<MedalDefinition>? medals;
}
