namespace Game.Systems.Requirements;

/// <summary>Holds in the scenarios that carry one of the tags, or, turned round, everywhere but in them.</summary>
public class ScenarioRequirement : BaseGameStateRequirement
{
    /// <summary>Whether a matching scenario passes or fails.</summary>
    public enum ResultType
    {
        Fail = 0,
        Pass = 1,
    }

    public ResultType result = ResultType.Fail;
    public TagList? tags;

    public override bool IsSatisfied(Entity? caller)
    {
        var matches = Game.serv?.scenarios?.DoesCurrentScenarioMatchTags(tags) == true;
        return result == ResultType.Pass ? matches : !matches;
    }

    public override RequirementExplanation Explain() => new(Loc.Get("reqs.notinscenario"), !IsSatisfied(null));
}
