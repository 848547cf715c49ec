namespace Game.Services.Settings;

/// <summary>How much each unit tag weighs in the tower ratings (the settings file's "tags" section).</summary>
public class TagSettings
{
    /// <summary>Kept in file order, so the ratings add their weights up in the same order every time.</summary>
    public OrderedDictionary<string, float> all = [];
}
