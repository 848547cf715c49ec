namespace Game.Services.Settings;

/// <summary>One type of tenant the player can advertise for.</summary>
public class MoveInsEntry
{
    public string? id;
    public string? locname;

    /// <summary>Candidates are the templates that carry these tags.</summary>
    public TagList? tags;

    /// <summary>Booked when the advertising starts; negative, rounded away from zero to whole units.</summary>
    public GameStateModifierConfig? cost;

    public GameStateRequirements? reqs;
    public GameStateRequirements? visreqs;

    public bool IsEntryVisible() => visreqs?.AllSatisfied(null) ?? true;
}
