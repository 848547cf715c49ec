namespace Game.Services;

/// <summary>The catalogue of scenarios.</summary>
public class ScenarioSettings
{
    // TODO(unbuilt): the display order and the pages of the scenario map.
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
}
