namespace Game.Services.Settings;

/// <summary>A named list of actions from which each task's script is made.</summary>
public class ScriptDefinition
{
    public string? name;
    public List<GameAction>? actions;
}
