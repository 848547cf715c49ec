namespace Game.Systems.Requirements;

/// <summary>A tower reaching this floor; a negative number asks for basements reaching that deep.</summary>
public class FloorCountRequirement : BaseGameStateRequirement
{
    public int atleast;

    public override bool IsSatisfied(Entity? caller)
    {
        if (Game.ctx?.board?.space?.stats is not { } stats)
            return false;
        return atleast >= 0 ? stats.maxFloor >= atleast : stats.minFloor <= atleast;
    }

    public override RequirementExplanation Explain() => atleast >= 0
        ? Loc.Get("reqs.floorcount.above", "floors", Text(atleast))
        : Loc.Get("reqs.floorcount.below", "total", Text(-atleast));
}
