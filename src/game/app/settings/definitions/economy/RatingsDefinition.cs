namespace Game.Services.Settings;

/// <summary>
/// One tower rating: each day its score is the sum over its tags of weight × (ln(units carrying the tag) + 1).
/// </summary>
public class RatingsDefinition
{
    /// <summary>The score's name.</summary>
    public string? id;

    public TagList tags = new();

    /// <summary>The text key with which a score requirement on this rating explains itself.</summary>
    public string? reqkey;
}
