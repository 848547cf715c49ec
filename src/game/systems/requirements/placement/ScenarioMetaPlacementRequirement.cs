namespace Game.Systems.Requirements;

/// <summary>Placement rules that apply only in the scenarios carrying one of the tags; elsewhere a fixed answer.</summary>
public class ScenarioMetaPlacementRequirement : IPlacementRequirement
{
    /// <summary>The answer outside the tagged scenarios.</summary>
    public enum ResultType
    {
        Fail = 0,
        Pass = 1,
    }

    public TagList? tags;
    public PlacementRequirements reqs = [];
    public ResultType otherwise = ResultType.Fail;

    private static bool InMatchingScenario(TagList? tags) => Game.serv?.scenarios?.DoesCurrentScenarioMatchTags(tags) == true;

    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) =>
        InMatchingScenario(tags) ? reqs.CanPlace(template, cell, root) : otherwise == ResultType.Pass;

    public RequirementExplanation Explain()
    {
        if (InMatchingScenario(tags))
            return reqs.Count > 0 ? reqs[0].Explain() : RequirementExplanation.Hidden("");
        return new RequirementExplanation(Loc.Get("reqs.notinscenario"), otherwise == ResultType.Fail);
    }
}
