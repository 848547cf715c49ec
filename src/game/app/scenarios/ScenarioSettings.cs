namespace Game.Services;

/// <summary>The catalogue of scenarios and the pages of the scenario map.</summary>
public class ScenarioSettings
{
    /// <summary>Scenario ids in the order the menus list them.</summary>
    public List<string> displayorder = [];

    public List<ScenarioMapDef> mapdefs = [];

    public List<ScenarioDefinition>? scenarios;

    /// <summary>The first scenario with exactly this id.</summary>
    public ScenarioDefinition? Find(string? id)
    {
        foreach (var scenario in scenarios ?? [])
        {
            if (scenario.id == id)
                return scenario;
        }
        return null;
    }

    /// <summary>The first map page with this id.</summary>
    public ScenarioMapDef? FindMap(string? id)
    {
        foreach (var map in mapdefs)
        {
            if (map.id == id)
                return map;
        }
        return null;
    }
}
