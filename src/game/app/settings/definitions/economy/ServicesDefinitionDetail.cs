namespace Game.Services.Settings;

/// <summary>One service unit of a service group.</summary>
public class ServicesDefinitionDetail
{
    public string? template;
    public string? locname;
    public GameStateRequirements reqs = new();
    public GameStateRequirements visreqs = new();
}
