namespace Game.Systems.Requirements;

/// <summary>Requirements that apply only in the scenarios carrying one of the tags; elsewhere a fixed answer.</summary>
public class ScenarioMetaRequirement : BaseGameStateRequirement
{
    /// <summary>The answer outside the tagged scenarios.</summary>
    public enum ResultType
    {
        Fail = 0,
        Pass = 1,
    }

    public TagList? tags;
    public GameStateRequirements reqs = [];
    public ResultType otherwise = ResultType.Fail;

    public override bool IsSatisfied(Entity? caller)
    {
        if (Game.serv?.scenarios?.DoesCurrentScenarioMatchTags(tags) == true)
            return reqs.AllSatisfied(null);
        return otherwise == ResultType.Pass;
    }

    public override RequirementExplanation Explain()
    {
        if (IsSatisfied(null))
            return RequirementExplanation.Hidden("?");
        return reqs.FindFirstFailing(null)?.Explain() ?? Loc.Get("reqs.notinscenario");
    }
}
