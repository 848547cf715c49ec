namespace Game.Services.Settings;

/// <summary>How tenants are found for one kind of empty space: by advertising, or at once from tagged templates.</summary>
public class MoveInsDefinition
{
    /// <summary>A kind that needs no advertising: its candidates are all templates carrying the tags.</summary>
    public class InstantSettings
    {
        public string? id;

        /// <summary>The text key of the candidate list's title.</summary>
        public string? title;

        public TagList? tags;
    }

    public string? id;
    public EmptySpaceType type;
    public GridPos size;

    /// <summary>Hours an advertisement runs before its candidates arrive.</summary>
    public GameStateModifierConfig? waithours;

    /// <summary>The daily chance (0 to 1) of one more candidate while fewer than the most are waiting.</summary>
    public GameStateModifierConfig? dailyaddprobability;

    public InstantSettings? instant;
    public List<MoveInsEntry>? entries;

    /// <summary>Bounds of the number of candidates an advertisement yields; their whole parts count.</summary>
    public GameStateModifierConfig? minresults;

    public GameStateModifierConfig? maxresults;
}
