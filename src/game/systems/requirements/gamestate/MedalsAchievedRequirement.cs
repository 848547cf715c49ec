namespace Game.Systems.Requirements;

/// <summary>Holds once any medal of a scenario has been earned, in any game on this device.</summary>
public class MedalsAchievedRequirement : BaseGameStateRequirement
{
    public string? scenarioid;

    public override bool IsSatisfied(Entity? caller)
    {
        var scenarios = Game.serv?.scenarios;
        if (scenarios?.GetScenarioDefinition(scenarioid)?.medals is not { } medals)
            return false;
        foreach (var medal in medals)
        {
            if (scenarios.GetGlobalMedalAchieved(medal))
                return true;
        }
        return false;
    }

    public override RequirementExplanation Explain()
    {
        var scenario = Game.serv?.scenarios?.GetScenarioDefinition(scenarioid);
        return Loc.Get("reqs.needmedals", "name", scenario != null ? Loc.Get(scenario.locname) : "?");
    }
}
