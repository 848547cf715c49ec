namespace Game.Systems.Requirements;

/// <summary>Nothing above but the sky: the top of the map, or a cell where the building's outline is drawn.</summary>
public class TopFloorRequirement : IPlacementRequirement
{
    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) =>
        Cells.Neighbor(cell, 0, 1) is not { } above || above.hasEndcapAny;

    public RequirementExplanation Explain() => Loc.Get("reqs.topfloor");
}
