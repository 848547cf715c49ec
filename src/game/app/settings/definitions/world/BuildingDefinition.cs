namespace Game.Services.Settings;

/// <summary>One style of city building: the sprites it is stacked from, for one backdrop style.</summary>
public class BuildingDefinition
{
    public ScenarioDefinition.BackdropStyle backdrop;
    public string? groundfloor;
    public string? secondfloor;

    /// <summary>Repeated for every floor between the second and the roof.</summary>
    public string? repeatfloor;

    public string? roof;
    public string? rooflayers;
}
