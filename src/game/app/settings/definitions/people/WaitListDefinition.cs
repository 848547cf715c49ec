namespace Game.Services.Settings;

/// <summary>One apartment wait list: which apartments it serves and how fast applicants join it.</summary>
public class WaitListDefinition
{
    public string? name;
    public string? locdesc;

    /// <summary>An apartment belongs to the first list that shares a tag with its unit.</summary>
    public TagList? tags;

    /// <summary>The hourly chance that one more applicant joins while fewer than the most are waiting.</summary>
    public GameStateModifierConfig? hourlyprob;

    public GameStateModifierConfig? maxwaiting;

    /// <summary>Names of the households a moving-in household is drawn from.</summary>
    public List<string>? archetypes;
}
