namespace Game.Systems.Requirements;

/// <summary>Open space on a roof: nothing in the footprint, and floor under its bottom row.</summary>
public class EmptyRooftopSpaceRequirement : IPlacementRequirement
{
    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) =>
        Cells.IsEmpty(cell) && (cell.pos.y != root.y || Cells.Neighbor(cell, 0, -1) is { hasFloor: true });

    public RequirementExplanation Explain() => Loc.Get("reqs.emptyrooftop");
}
