namespace Game.Services.Settings;

/// <summary>One achievement of the settings' list: its id in the game and on each store.</summary>
public sealed class AchievementDefinition
{
    // TODO(unbuilt): the rule that grants it.
    public string id = "";
    public string? storea;
    public string? storeb;
}
