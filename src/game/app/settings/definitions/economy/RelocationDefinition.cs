namespace Game.Services.Settings;

/// <summary>What any relocation must satisfy, whatever the unit.</summary>
public class RelocationDefinition
{
    public GameStateRequirements reqs = new();
}
